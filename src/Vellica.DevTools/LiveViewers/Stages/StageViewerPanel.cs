using Vellica.DevTools.LiveViewers.Panels;

namespace Vellica.DevTools.LiveViewers.Stages;

/// <summary>The stage viewer's lists of stages and of their scenes. Tab hides and shows them.</summary>
public sealed class StageViewerPanel : Component
{
    private const string Hint = "right drag: orbit    middle drag: pan    wheel: dolly    Tab: panels";
    private const float ListWidth = 250;

    private readonly List<StageViewerButton> m_StageButtonObjectList = [];
    private readonly List<StageViewerButton> m_SceneButtonObjectList = [];
    private Label m_DisplayStageName = null!;
    private Label m_DisplaySceneName = null!;
    private ScrollView m_StageSelectScroller = null!;
    private ScrollView m_SceneSelectScroller = null!;
    private SceneObject m_OnOffPanel = null!;
    private Action? m_OnChangeStageOrScene;

    private static StageManager Stage => StageManager.Instance;

    private static StageData Data => Stage.Require<StageData>();

    public static string GetStageTitleFromModelName(string modelName) => modelName.Split('_')[0];

    /// <summary>Call it once the first stage is loaded. Its scenes are listed, and the labels set, in the next frame.</summary>
    public void Init(Action onChange)
    {
        m_OnChangeStageOrScene = onChange;
        StartRoutine(NextFrame(() =>
        {
            SetSceneInfo();
            ChangeStage();
        }));
    }

    protected override void Awake() => SetStageInfo();

    protected override void Update()
    {
        if (Keyboard.WentUp(Key.Tab))
            m_OnOffPanel.SetActive(!m_OnOffPanel.ActiveSelf);
    }

    [Template("dev/StageViewer")]
    private static SceneObject Layout() => Ui.Screen<StageViewerPanel>(panel =>
    [
        Ui.Group("Panels",
            List("Stages", out panel.m_DisplayStageName, out panel.m_StageSelectScroller).At(Anchor.Left, 16),
            List("Scenes", out panel.m_DisplaySceneName, out panel.m_SceneSelectScroller).At(Anchor.Right, -16),
            Ui.Label("Hint", Hint, Theme.OnPicture with { Size = 20 }).At(Anchor.Bottom, 0, 12)).Keep(out panel.m_OnOffPanel),
    ]);

    private static Image List(string name, out Label title, out ScrollView list) => Ui.Card(name, ListWidth, 660).Blocking().With(
        title = Ui.Label("Current", Theme.Heading).Sized(ListWidth - 24, 48).At(Anchor.Top, 0, -12),
        list = Ui.Scroll("List", ListWidth - 16, 580).At(Anchor.Bottom, 0, 14));

    private static StageViewerButton AddButton(ScrollView list, Tone tone) =>
        StageViewerButton.Layout(ListWidth - 50, tone).In(list.Content);

    private static string SceneName(int scene) => $"scene{scene:00}";

    /// <summary>A stage whose data is missing goes by the data's name.</summary>
    private static string TitleOfLoaded(int type) =>
        Data.GetLocationParameter(0) is [var first, ..] ? GetStageTitleFromModelName(first.Name) : StageData.StageFileName[type];

    // The panel goes first when it is destroyed, and takes the wait with it.
    private static System.Collections.IEnumerator NextFrame(Action then)
    {
        yield return null;
        then();
    }

    /// <summary>The stages are listed once, however often the panel wakes.</summary>
    private void SetStageInfo()
    {
        if (m_StageButtonObjectList.Count > 0)
            return;
        for (var type = 0; type < StageData.StageFileName.Length; type++)
        {
            Data.Load(type);
            var button = AddButton(m_StageSelectScroller, Tone.Pink);
            button.SetData(TitleOfLoaded(type), position => ExecutorPool.Instance.Execute(() => SelectStage(position)));
            m_StageButtonObjectList.Add(button);
            Data.Release();
        }
    }

    // Location 0 is no scene: it lists all the models of the stage.
    private void SetSceneInfo()
    {
        var scenes = Data.GetNumberOfLocationParameter() - 1;
        while (m_SceneButtonObjectList.Count < scenes)
        {
            m_SceneButtonObjectList.Add(AddButton(m_SceneSelectScroller, Tone.Sky));
            m_SceneButtonObjectList[^1].SetData(
                SceneName(m_SceneButtonObjectList.Count),
                position => ExecutorPool.Instance.Execute(() => SelectScene(position + 1)));
        }

        foreach (var (index, button) in m_SceneButtonObjectList.Index())
            button.Owner.SetActive(index < scenes);
    }

    private void SelectStage(int type)
    {
        if (Stage.StageType == type)
            return;

        Stage.Release();
        Stage.StageType = type;
        Stage.LoadForViewer();
        Stage.InitializedForViewer();
        SetSceneInfo();
        StartRoutine(NextFrame(ChangeStage));
    }

    private void SelectScene(int scene)
    {
        if (Stage.StageScene == scene)
            return;

        Stage.SetLocation(scene);
        ChangeScene();
    }

    // The stage goes by the name of its first model; one without models, by the name of its data.
    private void ChangeStage()
    {
        m_DisplayStageName.Text = Stage.Owner.Children.FirstOrDefault() is { } model
            ? GetStageTitleFromModelName(model.Name)
            : StageData.StageFileName[Stage.StageType];
        ChangeScene();
    }

    private void ChangeScene()
    {
        m_DisplaySceneName.Text = SceneName(Stage.StageScene);
        m_OnChangeStageOrScene?.Invoke();
    }
}
