namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The form of a new promise. Its scene watches its flags and sends the result.</summary>
public sealed partial class PromiseNewCreateUIController : UIController
{
    private const string HelpId = "Popup";

    private List<HashTagMasterDataModel> _hashTagDataModels = [];
    private List<PromiseUserCharacterDataModel> m_ActiveUsers = [];
    private CoordinateItemMasterDataModel? _wornTops;
    private MyStatusDataModel m_MyStatusDataModel = new();
    private bool canPush = true;

    public PromiseToCreate PromiseToCreate { get; } = new();

    /// <summary>The player has confirmed the promise.</summary>
    public bool _promiseSettingEnd { get; private set; }

    public bool _isPromiseBackPress { get; private set; }

    public bool openKeyBord { get; private set; }

    public bool IsOpenTutorialPopup => _TutorialManager.CurrentIndex >= 0;

    public bool IsEndAnim => _PromiseCreateSuccessAnim.NormalizedTime >= 1;

    private static MasterDataManager Master => MasterDataManager.Instance;

    public async Task InitData()
    {
        var server = Sys.Repository;
        m_MyStatusDataModel = await server.GetMyStatusDataModel(isRequest: true) ?? MyStatusInfo.instance.data;
        PromiseToCreate.Title = m_MyStatusDataModel.name + "のプロミス";
        _wornTops = (await server.GetMyCharacterDataModel())?.tops?.MasterData;
        _hashTagDataModels = await server.GetMyHashTagDataModels();
        SetActiveUser(await server.GetPromiseUserDatas(await server.GetActiveUsers()) ?? []);
        await m_JoinLimitationDialog.Init(m_ActiveUsers);
    }

    public void Render()
    {
        _tickets.Text = $"{m_MyStatusDataModel.promiseTicketNum}";
        (_inputFieldTitle.Text, _inputFieldComment.Text) = (PromiseToCreate.Title, PromiseToCreate.Description);
        RenderGenre();
        RenderPromiseContent();
        RenderMembers();
        RenderRegulation();
    }

    public void StartTutorial() => _TutorialManager.Init(HelpId);

    public void PlayAnim()
    {
        _PromiseCreateSuccessAnim.Owner.SetActive(true);
        _successPicture.Texture = _ContentImage.Texture;
        _successTitle.Text = PromiseToCreate.Title;
        GM.PlaySE(SE.SUCCESS);
    }

    public void OpenNextSceneSelectDialog(Action onCounter, Action onCoordinate, Action onPromise)
    {
        m_ToCounterButton.Setup(onCounter);
        m_ToCoordinateButton.Setup(onCoordinate);
        m_ToPromisebutton.Setup(onPromise);
        m_NextSceneSelectDialog.SetActive(true);
    }

    private void SetActiveUser(List<PromiseUserCharacterDataModel> users) =>
        m_ActiveUsers = [.. users.OrderByDescending(user => user.isFriend).ThenBy(user => user.userId, StringComparer.Ordinal)];

    private void RenderGenre()
    {
        _GenreText.Text = PromiseToCreate.PromiseGenre.Title;
        _genreIcon.Sprite = _placeholderIcon.Sprite = Chrome.Sticker(PromiseToCreate.IsLive ? Icon.Microphone : Icon.Camera, 160);
        _GenreButtonArrowImage.Sprite = Chrome.Sign(PromiseToCreate.IsLive ? Icon.Down : Icon.Up);
    }

    private void RenderPromiseContent()
    {
        (_ContentText.Text, _ContentImage.Texture) = PromiseToCreate switch
        {
            { Song: { } song } => (song.name, PromiseToCreate.SongImage),
            { ShootingPlace: { } place } => (place.name + "で撮影会", PromiseToCreate.ShootingPlaceImage),
            _ => ("", null),
        };
        _ContentImage.Enabled = _ContentImage.Texture != null;
        _contentPrompt.Text = PromiseToCreate.IsLive ? "曲をえらぶ" : "撮影地をえらぶ";
        _contentPrompt.Owner.SetActive(_ContentText.Text == "");
    }

    private void RenderMembers()
    {
        var members = PromiseToCreate.Members;
        m_RecruitmentTypeText.Text = (members.IsCommitment ? "予約して集める" : "すぐに始める") + $"（{PromiseToCreate.RequiredMemberNum}人）";
        m_JoinLimitationText.Text = members.JoinLimitation switch
        {
            JoinLimitation.ALL => JoinLimitationDialog.AllText,
            JoinLimitation.FRIEND => JoinLimitationDialog.FriendText,
            JoinLimitation.OFFICIAL => JoinLimitationDialog.OfficialText,
            _ => members.IsAutoSelectActiveUsers ? JoinLimitationDialog.RandomText : JoinLimitationDialog.ActiveUserText,
        };
    }

    private void RenderRegulation()
    {
        _DressCordMenuIcon.Sprite = PromiseToCreate.DressCodeCoordinateItemId is null || _wornTops is null
            ? Chrome.Sticker(Icon.Top, 96, Tone.Silver)
            : Sys.Repository.GetCoordinateItemSprite(_wornTops.filename);
        _HashTagText.Text = "ハッシュタグ\n" + (PromiseToCreate.RegulatedHashTags.Count > 0 ? "あり" : "なし");
    }

    /// <summary>Runs a menu's action with the form locked. Whatever the action opens unlocks it again.</summary>
    private void Locking(Action action)
    {
        if (!canPush)
            return;

        canPush = false;
        action();
    }

    private void Unlock()
    {
        Render();
        canPush = true;
    }
}
