using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.Viewers.Shoot;

/// <summary>Shows any place and situation of the photo shoot, with any four official idols. Tab hides the lists.</summary>
public sealed class SnaproundViewer : BaseBehaviour
{
    public const string Template = "dev/SnaproundViewer";

    private SnaproundViewer3DController? m_3DController;
    private ScrollView m_StageSelectWindow = null!;
    private ScrollView m_MotionSelectWindow = null!;
    private TavoroViewerSelectCharaPanel m_CharaSelectWindow = null!;
    private SceneObject m_OnOffPanel = null!;

    protected override void Start()
    {
        var places = MasterDataManager.Instance.GetAllShootingPlaceMaster();
        var situations = MasterDataManager.Instance.GetAllShootingSituationMaster();
        Sys.DataStore.UserData.InitMyCharacter();
        Sys.CmnUI.SetCamera3DParent(null);
        m_CharaSelectWindow.Init();

        var view = m_3DController = new SceneObject("SnaproundViewer3D").Add<SnaproundViewer3DController>();
        view.Cast(m_CharaSelectWindow.GetSelectCharacters());
        view.MakeStage(places[0].modelFilename);
        view.MakeSituation(situations[0]);
        foreach (var place in places)
            List(m_StageSelectWindow, Ui.Button("Place", place.name, Theme.Plain).Sized(232, 56), () =>
                view.MakeStage(place.modelFilename));
        foreach (var situation in situations)
            List(m_MotionSelectWindow, MotionButton(situation), () => view.MakeSituation(situation));
    }

    protected override void Update()
    {
        m_3DController?.Move(Time.Delta);
        if (Keyboard.WentDown(Key.Tab))
            m_OnOffPanel.SetActive(!m_OnOffPanel.ActiveSelf);
    }

    [Template(Template)]
    private static SceneObject Layout() => Ui.Screen<SnaproundViewer>(viewer =>
    [
        Ui.Group("OnOffPanel",
            viewer.m_StageSelectWindow = Ui.Scroll("Places", 272, 560).At(Anchor.TopLeft, 8, -16),
            viewer.m_MotionSelectWindow = Ui.Scroll("Situations", 216, 0).At(Anchor.Right, -8).FillDown(16, 16),
            Ui.Button("SelectChara", "アイドル").At(Anchor.BottomLeft, 16, 16)
                .OnClick(viewer, static v => v.OnClickSelectCharaButton()))
            .Keep(out viewer.m_OnOffPanel),
        viewer.m_CharaSelectWindow = TavoroViewerSelectCharaPanel.Layout(SnaproundViewer3DController.m_CharaMax).Hidden().With(
            Ui.Yes("けってい").At(Anchor.BottomLeft, 32, 24).OnClick(viewer, static v => v.OnClickCloseSelectCharaButton())),
    ]);

    private static Button MotionButton(ShootingSituationMasterDataModel situation) =>
        Ui.Card("Situation", 176, 176).Tappable().With(
        Ui.Image("Thumbnail", Sys.Repository.GetSnaproundThumbnail_Motion(situation.mtNumber)).Sized(136, 124)
            .At(Anchor.Top, 0, -12),
        Ui.Label("Title", situation.name, Theme.Caption).Sized(160, 32).At(Anchor.Bottom, 0, 8));

    private void List(ScrollView list, Button button, ExecutorDelegate show) =>
        button.In(list.Content.Owner).Clicked.AddListener(() => Debounce(show));

    private void OnClickSelectCharaButton() => Debounce(() => m_CharaSelectWindow.Owner.SetActive(true));

    private void OnClickCloseSelectCharaButton() => Debounce(() =>
    {
        m_3DController!.Cast(m_CharaSelectWindow.GetSelectCharacters());
        m_CharaSelectWindow.ResetPreSelectData();
        m_CharaSelectWindow.Owner.SetActive(false);
    });
}
