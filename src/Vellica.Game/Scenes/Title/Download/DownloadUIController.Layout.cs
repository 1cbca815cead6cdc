/*
 * Builds the node tree of the download screen and keeps the nodes that change later in the
 * controller's fields. The controller's other methods show, hide and fill those nodes; its Init
 * has to run before the screen is used, since no panel is switched off here. The buttons do no
 * work themselves: their handlers only raise flags, which SceneDownload polls from Move.
 */
namespace Vellica.Game.Scenes.Title.Download;

public sealed partial class DownloadUIController
{
    [Template("ui/DownloadUIController")]
    private static SceneObject Layout() => Ui.Screen<DownloadUIController>(ui =>
    [
        Ui.Group("DownloadRoot",
            Ui.Backdrop(),
            Ui.Group("MovieParent").Fill().Keep(out ui._movieParent),
            Ui.Blocker("DialogMask").Keep(out ui.dialogMask),
            Ui.Card("UpdateStart", 800, 400)
                .With(UpdateStartDialog.Question(ui, out ui._downloadVolumeTxt, static (u, answer) => u.OnClickUpdateDialog(answer)))
                .At(Anchor.Centre).Popping().Keep(out ui._updateStartDialog),
            // The bars stand on the foot of the movie, which shows whole and so leaves a margin in a tall window.
            Ui.Group("OnMovie").Also(new KeepsShape()).With(
                Bar("UpdateGauge",
                    Ui.Label("Heading", "ダウンロードちゅう…", Theme.StrongLeft).At(Anchor.TopLeft, 32, -16),
                    ui._updateSizeTxt = Ui.Label("Files", Theme.Caption).Sized(200, 32).At(Anchor.TopLeft, 320, -18),
                    ui._downloadProgressTxt = Ui.Label("Megabytes", Theme.Caption).Sized(240, 32).At(Anchor.TopLeft, 520, -18),
                    ui._downloadProgressScaleTxt = Ui.Label("Percent", Theme.Number).Sized(144, 36).At(Anchor.TopLeft, 768, -14),
                    ImageGage.Layout("Gauge", 880, out ui._progressBar).At(Anchor.BottomLeft, 32, 22),
                    Ui.No("キャンセル").Small().At(Anchor.Right, -24).Cmn(SE.BACK).OnClick(ui, static u => u.OnClick_CanelDownload()))
                    .Keep(out ui._updateGaugeDialog),
                Bar("UpdateEnd",
                    Ui.Icon("Done", Icon.Check, 64).At(Anchor.Left, 28),
                    Ui.Label("Heading", "ダウンロードがおわりました！", Theme.Heading).At(Anchor.Left, 104),
                    Ui.Row("Choices", Theme.Gap,
                        Ui.No("さいごまでみる").Cmn(SE.OK).OnClick(ui, static u => u.OnClickWaitOpening()),
                        Ui.Yes("スキップ").Cmn(SE.OK).OnClick(ui, static u => u.OnClickSkipOpening())).At(Anchor.Right, -24))
                    .Popping().Keep(out ui._updateEndDialog))).Fill().Keep(out ui._downloadRoot),
    ]);

    /// <summary>
    /// Both bars get this same size and place, so they would cover each other if shown together;
    /// OpenUpdateEndDialog therefore closes the gauge before it shows the end bar. Offsets given to
    /// the children count within this 1136 by 112 card.
    /// </summary>
    private static Image Bar(string name, params ReadOnlySpan<UiNode> children) =>
        Ui.Card(name, 1136, 112).CentredAt(Anchor.Bottom, 0, 72).With(children);
}
