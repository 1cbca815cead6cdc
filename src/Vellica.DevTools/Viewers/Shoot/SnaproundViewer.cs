using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>
/// Shows any place and situation of the photo shoot, with any four official idols. Tab hides the lists. Its screen has a
/// root of its own, so that the common UI can be hidden while it shows.
/// </summary>
public sealed class SnaproundViewer : BaseBehaviour
{
    public const string Template = "dev/SnaproundViewer";

    private SnaproundViewer3DController? m_3DController;
    private SnaproundViewerStageSelectWindow m_StageSelectWindow = null!;
    private SnaproundViewerMotionSelectWindow m_MotionSelectWindow = null!;
    private TavoroViewerSelectCharaPanel m_CharaSelectWindow = null!;
    private SceneObject m_OnOffPanel = null!;

    protected override void Start()
    {
        var places = MasterDataManager.Instance.GetAllShootingPlaceMaster();
        var situations = MasterDataManager.Instance.GetAllShootingSituationMaster();
        Sys.CmnUI.SetCamera3DParent(null);
        Sys.CmnUI.UIRoot.SetActive(false);

        var view = m_3DController = new SceneObject("SnaproundViewer3D").Add<SnaproundViewer3DController>();
        view.InitSub();
        view.MakeStage(places[0].modelFilename);
        view.MakeSituation(situations[0]);
        m_StageSelectWindow.Init(view);
        m_MotionSelectWindow.Init(view);
        m_CharaSelectWindow.Init();
    }

    protected override void Update()
    {
        m_3DController?.Move(Time.Delta);
        if (Keyboard.WentDown(Key.Tab))
            m_OnOffPanel.SetActive(!m_OnOffPanel.ActiveSelf);
    }

    /// <summary>The viewer's idols and props are its own, and go with it.</summary>
    protected override void OnDestroy() => m_3DController?.Owner.Destroy();

    [Template(Template)]
    private static SceneObject Layout() => Ui.Root(nameof(SnaproundViewer)).As<SnaproundViewer>(viewer =>
    [
        Ui.Group("OnOffPanel",
            (viewer.m_StageSelectWindow = SnaproundViewerStageSelectWindow.Layout()).At(Anchor.TopLeft, 8, -16),
            (viewer.m_MotionSelectWindow = SnaproundViewerMotionSelectWindow.Layout()).At(Anchor.Right, -8).FillDown(16, 16),
            Ui.Button("SelectChara", "アイドル").At(Anchor.BottomLeft, 16, 16)
                .OnClick(viewer, static v => v.OnClickSelectCharaButton()))
            .Keep(out viewer.m_OnOffPanel),
        viewer.m_CharaSelectWindow = TavoroViewerSelectCharaPanel.Layout(SnaproundViewer3DController.m_CharaMax).Hidden().With(
            Ui.Yes("けってい").At(Anchor.BottomLeft, 32, 24).OnClick(viewer, static v => v.OnClickCloseSelectCharaButton())),
    ]).Owner;

    private void OnClickSelectCharaButton() => Debounce(() => m_CharaSelectWindow.Owner.SetActive(true));

    /// <summary>Re-dresses the slots; the situation on show plays on with its new cast.</summary>
    private void OnClickCloseSelectCharaButton() => Debounce(() =>
    {
        foreach (var (slot, idol) in m_CharaSelectWindow.GetSelectCharacters().Index())
            m_3DController!.Dress(slot, idol);
        m_CharaSelectWindow.ResetPreSelectData();
        m_CharaSelectWindow.Owner.SetActive(false);
    });
}
