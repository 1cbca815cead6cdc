namespace Vellica.Game.UI.Dialogs;

/// <summary>Celebrates a new idol rank.</summary>
public sealed class CommonRankupController : Component
{
    public const string Template = "system/cmn/CommonRankupDialog";

    private Label MessageText = null!;
    private IdolRankRibbon _now = null!;
    private IdolRankRibbon _next = null!;

    public void RankupDialog(RankUpStatusData? data)
    {
        if (data is null)
            return;
        MessageText.Text = "ランクアップ報酬をプレゼントボックスに送りました。";
        _now.SetRank(data.NowRank, ColorOf(data.NowGrade));
        _next.SetRank(data.NextRank, ColorOf(data.NextGrade));
        Owner.SetActive(true);
        GameManager.Instance.PlaySE(SE.PANEL_03);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PMS_013");
    }

    public void OnCloseButton()
    {
        Owner.SetActive(false);
        GameManager.Instance.CloseRankupDialog();
    }

    private static RIBBON_COLOR ColorOf(int grade) => grade is 0 or 1 ? (RIBBON_COLOR)grade : RIBBON_COLOR.GOLD;

    [Template(Template)]
    private static SceneObject Layout() => Ui.Dialog<CommonRankupController>("ランクアップ！", 840, 520, dialog =>
    [
        Ui.Rays(340).At(Anchor.Centre, 144, 72),
        dialog._now = IdolRankRibbon.Layout("NowRank", 160).At(Anchor.Centre, -192, 56),
        Ui.Icon("Arrow", Icon.Next, 72).At(Anchor.Centre, -40, 72),
        dialog._next = IdolRankRibbon.Layout("NextRank", 232).At(Anchor.Centre, 144, 56).Pulsing(),
        Ui.Sparkles(640, 260).At(Anchor.Centre, 0, 72),
        dialog.MessageText = Ui.Label("Message").Sized(744, 56).At(Anchor.Bottom, 0, 120),
        Ui.Footer(Ui.No("とじる").Cmn(SE.BACK).OnClick(dialog, static d => d.OnCloseButton())),
    ]).Box.OnCanvas(UiOrder.Dialog).Hidden().Owner;
}
