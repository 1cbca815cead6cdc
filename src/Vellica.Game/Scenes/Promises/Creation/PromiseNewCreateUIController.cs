/*
 * Holds the form's state and draws it from PromiseToCreate. Init resets the flags, and InitData
 * then fetches the data and starts a new promise. Menus, dialogs and text fields change that
 * record and share one lock, canPush: Locking closes it, and Unlock renders the form and opens it
 * again. Once the promise is made, PlayAnim shows the success scene and OpenNextSceneSelectDialog
 * offers the ways on.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The form of a new promise. Its scene watches its flags and sends the result.</summary>
public sealed partial class PromiseNewCreateUIController : UIController
{
    /// <summary>
    /// Names the help both in the layout's TutorialData and in StartTutorial; the two must agree.
    /// </summary>
    private const string HelpId = "Popup";

    // The immediate promise's success scene holds on its last pose: this long after it starts, it counts as over.
    private const float ImmediateAnimSeconds = 6.5f;

    private List<ShootingPlaceMasterDataModel> _shootingPlaceDataModels = [];
    private List<ShootingSituationMasterDataModel> _shootingSituationDataModels = [];
    private List<HashTagMasterDataModel> _hashTagDataModels = [];
    private List<PromiseUserCharacterDataModel> m_ActiveUsers = [];
    private CoordinateItemMasterDataModel? _currentMyCharacterTopsItemDataModel;
    private MyStatusDataModel m_MyStatusDataModel = new();
    /// <summary>
    /// False while a dialog, an edit or a confirmed promise holds the form; menu taps are ignored
    /// then.
    /// </summary>
    private bool canPush = true;
    private bool _IsOpenTutorialPopup;

    /// <summary>
    /// SetStatus puts a new object here, so a reference taken before InitData goes stale.
    /// </summary>
    public PromiseToCreate PromiseToCreate { get; private set; } = new();

    /// <summary>The player has confirmed the promise.</summary>
    public bool _promiseSettingEnd { get; private set; }

    public bool _isPromiseBackPress { get; private set; }

    public bool openKeyBord { get; private set; }

    public bool IsOpenTutorialPopup => _IsOpenTutorialPopup;

    /// <summary>
    /// Either is enough: the clip has run through once, or PlayAnim's timer has set the speed to 0.
    /// </summary>
    public bool IsEndAnim => _PromiseCreateSuccessAnim.NormalizedTime >= 1 || _PromiseCreateSuccessAnim.Speed == 0;

    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>Readies the form before its data arrive.</summary>
    public void Init()
    {
        _TopMenue.SetActive(true);
        foreach (var field in (TextField[])[_inputFieldTitle, _inputFieldComment])
        {
            field.Unfocus();
            field.Owner.GetInChildren<Caret>()!.Color = Color.Black;
        }

        (_promiseSettingEnd, openKeyBord, _isPromiseBackPress, canPush) = (false, false, false, true);
        // Must precede ShowCosts, whose arguments are read by an indexer that throws for an absent
        // rank. TicketCostsOf enters each rank of its table, so the three are there.
        SetPromiseTikectConsumeCount();
        _PromiseCreateMenu.ShowCosts(
            m_PromiseTicketConsumptionCount[PromiseRank.EVALUATION],
            m_PromiseTicketConsumptionCount[PromiseRank.SILVER_DOLLAR],
            m_PromiseTicketConsumptionCount[PromiseRank.PREMIUM]);
        _PromiseCreateSuccessParent.SetActive(false);
    }

    public async Task InitData()
    {
        _shootingPlaceDataModels = Master.GetAllShootingPlaceMaster();
        _shootingSituationDataModels = Master.GetAllShootingSituationMaster();
        await SetStatus();
        await SetCurrentMyCharaTopsData();
        await SetHashTagDatas();
        await SetActiveUserDataList();
        // Has to come after SetActiveUserDataList, which assigns a new list rather than filling
        // the old one; any earlier, the dialog would get the list from before the fetch.
        await m_JoinLimitationDialog.Init(m_ActiveUsers);
    }

    /// <summary>
    /// Writes the stored title and comment back into the fields, so text that has not been stored
    /// yet is overwritten.
    /// </summary>
    public void Render()
    {
        _tickets.Text = $"{m_MyStatusDataModel.promiseTicketNum}";
        (_inputFieldTitle.Text, _inputFieldComment.Text) = (PromiseToCreate.Title, PromiseToCreate.Description);
        RenderGenre();
        RenderPromiseContent();
        RenderMembers();
        RenderRegulation();
    }

    public void StartTutorial()
    {
        _TutorialManager.Init(HelpId);
        // A help that could not start, or that ended at once, leaves nothing open.
        _IsOpenTutorialPopup = _TutorialManager.CurrentIndex >= 0;
    }

    /// <param name="immediately">The promise starts at once, so the player is asked where to go next.</param>
    public void PlayAnim(bool immediately)
    {
        _PromiseCreateSuccessParent.SetActive(true);
        // Taken from the form's own picture, so Render must have shown the final choice before.
        _successPicture.Texture = _ContentImage.Texture;
        _successTitle.Text = PromiseToCreate.Title;
        GM.PlaySE(SE.SUCCESS);
        if (immediately)
            Tween.After(ImmediateAnimSeconds, () => _PromiseCreateSuccessAnim.Speed = 0, this);
    }

    public void OpenNextSceneSelectDialog(Action onCounter, Action onCoordinate, Action onPromise)
    {
        // The actions are set before the dialog appears, so that no tile can be tapped without
        // one.
        m_ToCounterButton.Setup(onCounter);
        m_ToCoordinateButton.Setup(onCoordinate);
        m_ToPromisebutton.Setup(onPromise);
        m_NextSceneSelectDialog.SetActive(true);
    }

    private void OnEndTutorial() => _IsOpenTutorialPopup = false;

    /// <summary>Takes the status that the game holds when it cannot be fetched, so that the form stays usable.</summary>
    private async Task SetStatus()
    {
        m_MyStatusDataModel = await Sys.Repository.GetMyStatusDataModel(isRequest: true) ?? MyStatusInfo.instance.data;
        PromiseToCreate = new() { Title = m_MyStatusDataModel.name + "のプロミス" };
        (_inputFieldTitle.Text, _inputFieldComment.Text) = (PromiseToCreate.Title, PromiseToCreate.Description);
    }

    private async Task SetCurrentMyCharaTopsData() =>
        _currentMyCharacterTopsItemDataModel = (await Sys.Repository.GetMyCharacterDataModel())?.tops?.MasterData;

    private async Task SetHashTagDatas() => _hashTagDataModels = await Sys.Repository.GetMyHashTagDataModels();

    private async Task SetActiveUserDataList()
    {
        // Null ids leave m_ActiveUsers as it was, while null data for the ids empties it.
        if (await Sys.Repository.GetActiveUsers() is { } userIds)
            SetActiveUser(await Sys.Repository.GetPromiseUserDatas(userIds) ?? []);
    }

    private void RenderGenre()
    {
        _GenreText.Text = PromiseToCreate.PromiseGenre.Title;
        _genreIcon.Sprite = _placeholderIcon.Sprite = Chrome.Sticker(PromiseToCreate.IsLive ? Icon.Microphone : Icon.Camera, 160);
        _GenreButtonArrowImage.Sprite = PromiseToCreate.IsLive ? _DownArrowSprite : _UpArrowSprite;
    }

    /// <summary>
    /// Without a song or place for the current genre, the text is empty and the prompt shows. A
    /// song without a jacket still shows its name, and the placeholder is seen in the picture's
    /// spot.
    /// </summary>
    private void RenderPromiseContent()
    {
        (_ContentText.Text, _ContentImage.Texture) = PromiseToCreate switch
        {
            { IsLive: true, Song: { } song } => (song.name, PromiseToCreate.SongImage),
            { IsLive: false, ShootingPlace: { } place } => (place.name + "で撮影会", PromiseToCreate.ShootingPlaceImage),
            _ => ("", null),
        };
        _ContentImage.Enabled = _ContentImage.Texture != null;
        _contentPrompt.Text = PromiseToCreate.IsLive ? "曲をえらぶ" : "撮影地をえらぶ";
        _contentPrompt.Owner.SetActive(_ContentText.Text == "");
    }

    private void RenderRegulation()
    {
        var hasDressCode = PromiseToCreate.DressCodeCoordinateItemId is not null;
        _DressCordMenuIcon.Sprite = hasDressCode && _currentMyCharacterTopsItemDataModel is { } tops
            ? Sys.Repository.GetCoordinateItemSprite(tops.filename)
            : null;
        _DressCordMenuIcon.Enabled = hasDressCode;
        _HashTagText.Text = "ハッシュタグ\n" + (PromiseToCreate.RegulatedHashTags.Count > 0 ? "あり" : "なし");
    }

    /// <summary>Runs a menu's action with the form locked. Whatever the action opens unlocks it again.</summary>
    private void Locking(Action action)
    {
        if (!canPush)
            return;

        // Set before the action, because an action such as the genre menu's unlocks before it
        // returns, and the form would then be locked again for good.
        canPush = false;
        action();
    }

    private void Unlock()
    {
        // Drawn first, so that the form takes taps again once its labels match the record.
        Render();
        canPush = true;
    }
}
