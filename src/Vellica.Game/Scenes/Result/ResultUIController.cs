namespace Vellica.Game.Scenes.Result;

/// <summary>
/// The result screen and the photo selection before it. The scene starts each animation, and polls for its end.
/// </summary>
public sealed partial class ResultUIController : UIController
{
    public const string Template = "ui/ResultUIController";

    // Narrower than the rig's own lens, so that she fills her picture and stays sharp.
    private const float Lens = 20;

    // Where the rig films her from, in the units of the screen's layout, so that she has one size at every window shape.
    private static readonly Vector3 RigPlace = new(0, 3300, 21500);

    private float timeElapsed;
    private PromiseResultDataModel m_ResultDataModel = new();
    private string m_NickName = "";
    private GRender? _rig;

    /// <summary>A timed animation runs, and the scene takes no decision meanwhile.</summary>
    public bool IsAnimation { get; private set; }

    public bool IsDecision { get; private set; }

    public bool IsSkip { get; private set; }

    public bool IsPlayTutorial { get; private set; }

    private static float StepSeconds => Sys.DataStore.LiveData.IsWatchMode ? 1 : 3;

    private bool IsBonusListShown => ResultBonusList.Owner.ActiveSelf;

    public void SetUpGameResult(
        PromiseDataModel promise, PromiseResultDataModel reply, RankUpDataModel? rankUp, Action onScoreGetTiming,
        List<HashTagMasterDataModel> ownedTags, HeartMedalCounter medals, Dictionary<string, UserCharacterDataModel> idols,
        Dictionary<string, ProfileDataModel> profiles, MyStatusDataModel before)
    {
        var me = LocalStorage.UserID;
        var tags = MasterDataManager.Instance.GetHashTagDataList(promise.hashTagIds.Intersect(ownedTags.Select(tag => tag.id)));
        (m_ResultDataModel, m_NickName) = (reply, idols[me].name);
        ResultBaseReward.SetResultStatus();
        ResultBonusList.SetResultStatus(
            reply.bonusInfos ?? [], before.rank, promise.promise.DressCodeCoordinateItem, tags, medals,
            profiles[me].thumbnailImage);
        ResultNickname.SetResultStatus(m_NickName);

        // A developer's live has no bonuses, and an empty panel would look like a list that failed to load.
        ResultBonusList.Owner.SetActive(reply.bonusInfos is { Count: > 0 });
        ResultReward.SetResultStatus(onScoreGetTiming);
        ResultCompleteDialog.SetResultStatus(reply, rankUp, before, m_NickName);
        ResultMemberDialog.SetResultStatus(promise, idols, profiles);
    }

    public void Init()
    {
        // The screen is whole as laid out; the scene's results come with SetUpGameResult.
    }

    public void LateLoad() => ResultBonusList.CreateBonusList();

    public bool IsLateLoadEnd() => ResultBonusList.IsCreateBonusList;

    /// <summary>Makes the rig that films her into her picture. It films nothing until her picture is shown.</summary>
    public GRender CreateCharaRenderTexture()
    {
        var root = GetInParents<UiRoot>()!;
        var rig = GRender.Create("Chara Name", RigPlace, new Vector3(0, 180, 0), new Vector2(1024), imageChara, root.Owner);
        rig.GetAllInChildren<Camera>().ForEach(camera => camera.FieldOfView = Lens);
        rig.IsFilming = false;
        return _rig = rig;
    }

    public void PhotoSelectInit(string folder, int count, int maximum) => PhotoSelectUI.MakePhotoList(folder, count, maximum);

    public void PhotoSelectStart() => ShowGroup(isResult: false);

    public void ResultStart()
    {
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_PMS_011");
        ShowGroup(isResult: true);
    }

    public void StartInAnim()
    {
        ResultTitle.SetActive(true);
        ResultCharaModel.SetActive(true);
        _rig?.IsFilming = true;
        ResultNickname.StartAnim();
        ResultReward.StartAnim();
        timeElapsed = StepSeconds;
    }

    public void StartBaseScoreAnim()
    {
        ResultBaseReward.StartAnim(m_NickName, m_ResultDataModel.baseScore);
        ResultReward.AddPoint(m_ResultDataModel.baseScore, isSkip: false);
        ResultSkipButton.OpenButton();
        timeElapsed = StepSeconds;
    }

    public bool IsResultStartAnim(float seconds) => CountDown(seconds);

    public void CompleteResultStartAnim() => timeElapsed = 0;

    public bool IsBaseScoreAnim(float seconds) => CountDown(seconds);

    public void CompleteBaseScoreAnim() => timeElapsed = 0;

    public bool IsMovingAnimation() => IsAnimation;

    /// <summary>Lets the bonuses fly into the score. A list that is not shown has none, and is over at once.</summary>
    public void StartBonusScoreAnim()
    {
        if (IsBonusListShown)
            ResultBonusList.ScrollAnimStart(ResultReward, ResultBaseReward);
    }

    public bool IsBonusScoreAnim() => !IsBonusListShown || ResultBonusList.IsScrollAnimEnd();

    public void CompleteBonusScoreAnim() => ResultBonusList.CompleteBonusScoreAnim();

    public void ChangeBaseScore() =>
        ResultBaseReward.ChangeScore(
            m_ResultDataModel.addEvaluation, m_ResultDataModel.addSilver, m_ResultDataModel.gameEventBonus);

    public void OpenCompleteDialog()
    {
        ResultCompleteDialog.OpenDialog();
        ResultSkipButton.CloseButton();
    }

    public void StartChangeScore() => ResultCompleteDialog.StartChange();

    public bool IsCloseCompleteDialog() => ResultCompleteDialog.IsCloseDialog;

    public void OpenMemberDialog()
    {
        GM.PlaySE(SE.PANEL_01);
        ResultSkipButton.CloseButton();
        ResultMemberDialog.OpenDialog();
    }

    public bool IsCloseMemberDialog() => ResultMemberDialog.IsCloseDialog;

    public Dictionary<string, int> GetEvaluationInfo() => ResultMemberDialog.GetEvaluationInfo();

    /// <summary>Hides the member dialog and its background for a capture of the result, or shows them again.</summary>
    public void SetActiveScreenshot(bool isOn) => ResultMemberDialog.SetActiveScreenshot(isOn);

    public void OpenEndWait() => ResultEndButton.OpenButton();

    public void SetScrollActive(bool isOn) => ResultBonusList.SetScrollActive(isOn);

    public void BeforeAnimTutorialStart() => StartTutorial("Result1");

    public void AfterAnimTutorialStart() => StartTutorial("Result2");

    public void PhotoSelectTutorialStart() => StartTutorial("PhotoSelect");

    public void TutorialPopupOpen() => StartTutorial("Popup");

    public void OnEndTutorial() => IsPlayTutorial = false;

    public void OnClickEndButton() => IsDecision = true;

    public void OnClickSkipButton() => IsSkip = true;

    /// <summary>Holds the scene's decisions for 4 s with a chime halfway, then decides. The wait is always the same.</summary>
    public async Task IsEndDecideAnim(SceneResult scene, float waitTime)
    {
        IsAnimation = true;
        await Wait.Seconds(2, Owner.Lifetime);
        GM.PlaySE(SE.RESULT_02);
        await Wait.Seconds(2, Owner.Lifetime);
        IsAnimation = false;
        await scene.Decide(IsPlaySe: false);
    }

    public override void Release()
    {
        ResultCompleteDialog.Release();
        PhotoSelectUI.Release();
        TavoroChara3DManager.Instance.Destroy();
        base.Release();
    }

    /// <returns>Whether the time of the title, or of the base score, is up.</returns>
    private bool CountDown(float seconds)
    {
        timeElapsed -= seconds;
        IsAnimation = timeElapsed > 0;
        return !IsAnimation;
    }

    private void ShowGroup(bool isResult)
    {
        ResultUIObjGroup.SetActive(isResult);
        PhotoSelectUIObjGroup.SetActive(!isResult);
    }

    private void StartTutorial(string id)
    {
        IsPlayTutorial = true;
        m_TutorialManager.Init(id);
    }
}
