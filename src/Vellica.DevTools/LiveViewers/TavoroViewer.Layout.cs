/*
 * Builds the live viewer's screen and the tool entry that opens it. Layout stores the controls in
 * the viewer's fields while it makes the tree, and the rest of the class fills, reads, hides and
 * shows them through those fields. Of the three selection panels, the idols' is the one not hidden
 * at first.
 */
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Editing;
using Vellica.DevTools.LiveViewers.Glow;
using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.LiveViewers;

public sealed partial class TavoroViewer
{
    private const int IdolSlots = 6;

    /// <summary>
    /// Hidden for the length of a live and shown again by ReturnToSelection. The toolbar and the
    /// parts column lie outside it, so hiding it leaves them alone.
    /// </summary>
    private SceneObject m_SelectPanelParent = null!;
    private TavoroViewerSelectMusicPanel m_SelectMusicPanel = null!;
    /// <summary>
    /// An appeal picked here plays with the first song of the master table.
    /// </summary>
    private TavoroViewerSelectDramorphPanel m_SelectDramorphPanel = null!;
    private TavoroViewerSelectCharaPanel m_SelectCharaPanel = null!;
    /// <summary>
    /// Read once a live, after loading and before the first move.
    /// </summary>
    private Toggle m_AutoPlayToggle = null!;

    /// <summary>The first idol's part button, shown while a live runs.</summary>
    private SceneObject m_EditPartsColumn = null!;

    /// <summary>
    /// Link reads the three panel fields, so it has to run after the children have assigned them.
    /// The lights are gathered once, when the layout is made.
    /// </summary>
    [Template("dev/LiveViewer")]
    private static SceneObject Layout() => Ui.Group(MainCtrl.Name).As<TavoroViewer>(viewer =>
    [
        Ui.Group("Selection",
            ScreenTool.Frame("Live viewer"),
            Placed(viewer.m_SelectCharaPanel = TavoroViewerSelectCharaPanel.Layout(IdolSlots)),
            Placed(viewer.m_SelectMusicPanel = TavoroViewerSelectMusicPanel.Layout()).Hidden(),
            Placed(viewer.m_SelectDramorphPanel = TavoroViewerSelectDramorphPanel.Layout()).Hidden(),
            viewer.m_AutoPlayToggle = Ui.CheckBox("AutoPlay", "オートプレイ").At(Anchor.Centre, 460, 214)
                .Set(toggle => toggle.SetWithoutNotify(true))).Keep(out viewer.m_SelectPanelParent),
        Toolbar(),
        // The faces are the slot of which the edit database lists more than one model without a download.
        Ui.Column("EditParts", 8, TavoroPartsEditButton.Layout(Chara3DModel.Face, "かお")).At(Anchor.Left, 16, 0)
            .OnCanvas(UiOrder.Tutorial).Hidden().Keep(out viewer.m_EditPartsColumn),
    ]).Set(static viewer => ViewerPanel.Link(viewer.m_SelectCharaPanel, viewer.m_SelectMusicPanel, viewer.m_SelectDramorphPanel))
        .Also(new TavoroLumiflareChange())
        .Also(new TavoroLumiflareLight { Lights = [.. Sys.CmnUI.Camera3D.GetAllInChildren<Light>()] })
        .Also(new TavoroRimLight()).Owner;

    /// <summary>
    /// All three panels share one spot, so showing two at once would overlap them.
    /// </summary>
    private static ViewerPanel Placed(ViewerPanel panel) => panel.WithTabs().At(Anchor.Centre, 0, -60);

    private static LineLayout Toolbar() => Ui.Row("Toolbar", 8,
        Tool<TavoroAnimButton>("Pause", "停止"),
        Tool<TavoroAnimButton>("Step", "コマ"),
        Tool<TavoroAnimButton>("Camera", "カメラ"),
        Tool<TavoroAnimButton>("Dramorph", "アピール"),
        Tool<TavoroAnimButton>("Shadow", "影"),
        Tool<TavoroAnimButton>("Stage", "ステージ"),
        Tool<TavoroAnimButton>("PostEffect", "効果"),
        Tool<TavoroViewerUI>("Lumiflare", "蛍光")).At(Anchor.Bottom, 0, 6).OnCanvas(UiOrder.Tutorial);

    /// <summary>
    /// Seven of the toolbar's buttons share one component type; only name and text set them apart.
    /// </summary>
    private static T Tool<T>(string name, string text) where T : Component, new() =>
        Ui.Button(name, text, Theme.Secondary).Small().Sized(132, 48).As<T>();

    /// <summary>
    /// Opening ends with StartedUp, so a failed sign-in or table load reaches whoever awaits it.
    /// </summary>
    [DevTool("live-viewer", "one live after another, with a choice of idols, songs and special appeals")]
    public sealed class Entry : DevTool
    {
        public override bool NeedsLogin => false;

        // The viewer signs in itself, once it is made and has turned the sound down.
        public override Task Open() => Templates.Instantiate("dev/LiveViewer", Sys.CmnUI.GeneralUI).Require<TavoroViewer>().StartedUp;
    }
}
