namespace Vellica.Game.Scenes.Making;

/// <summary>The looks screen: eight tabs of parts, tried on as they are tapped.</summary>
public sealed partial class CharaMakeUIController : MakingScreen
{
    private readonly MyCharaPartInfo _newPartInfo = new();
    private List<CharacterPartsDataModel> _myCharacterPartDataModels = [];
    private List<CharacterPartsDataModel> _myFaceParts = [];
    private List<CharacterPartsDataModel> _myHairStyleParts = [];
    private List<CharacterPartsDataModel> _myHairColorParts = [];
    private List<CharacterPartsDataModel> _myEyeColorParts = [];
    private List<CharacterPartsDataModel> _myVoiceParts = [];
    private List<CharacterPartsDataModel> _myOnePointParts = [];
    private List<CharacterPartsDataModel> _myGlassParts = [];
    private List<CharacterPartsDataModel> _mySkinColorParts = [];
    private UserStatusDataModel _statusDataModel = null!;
    private UserCharacterDataModel _userCharacterDataModel = null!;

    /// <summary>Where in her voices is the one that she will keep; -1 when her voice is not among them.</summary>
    private int _HandleVoiceID = -1;

    public bool IsExchange { get; set; }

    /// <summary>The open tab.</summary>
    public PartsTabType Phase { get; private set; }

    public int ExchangeTicketNum { get; private set; }

    /// <summary>The exchange id of the part not yet hers that she tried on last; null after one of hers.</summary>
    public string? SelectExchangePartsId { get; set; }

    /// <summary>Her tickets pay for the part that she tried on last.</summary>
    public bool IsExchangeEnough { get; private set; }

    /// <summary>The voice that she tapped last; -1 until she taps one.</summary>
    public int DecideVoiceID { get; private set; } = -1;

    /// <summary>The numbers of the parts that she has chosen; the voice is filled in when they are saved.</summary>
    public MyCharaPartInfo SelectPartInfo => _newPartInfo;

    /// <summary>The number of the voice that she keeps.</summary>
    public uint ChosenVoiceNumber => Number(ChosenVoice);

    protected override string RigName => "Chara Make";

    /// <summary>The voice that she keeps: the one listed that she chose, else her own if she owns it, else the first voice that she owns.</summary>
    private CharacterPartsDataModel ChosenVoice =>
        _HandleVoiceID >= 0 && _HandleVoiceID < _myVoiceParts.Count ? _myVoiceParts[_HandleVoiceID]
        : _myCharacterPartDataModels.Find(part => part.characterPartId == _userCharacterDataModel.voice.characterPartId)
            ?? _myCharacterPartDataModels.Find(part => part.PartType == PartType.VOICE) ?? _userCharacterDataModel.voice;

    /// <param name="isFirstMake">She is made for the first time, so nothing is offered for tickets.</param>
    public void SubInit(
        List<CharacterPartsDataModel> characterPartDataModels, UserCharacterDataModel userCharacterDataModel,
        UserStatusDataModel statusDataModel, bool isFirstMake)
    {
        // A copy: the scene keeps its own list of her parts, and each adds the parts that she is given.
        (_statusDataModel, _userCharacterDataModel, _myCharacterPartDataModels) =
            (statusDataModel, userCharacterDataModel, [.. characterPartDataModels]);
        var offers = isFirstMake ? [] : MasterDataManager.Instance.GetAllAvailableExchangeCharacterPartsMaster();
        foreach (var tab in Enum.GetValues<PartsTabType>())
            SetPartsOf(tab, PartsTab.All[(int)tab].Choices(_myCharacterPartDataModels, offers, _statusDataModel.rank));
        exchangeTicketObject.SetActive(!isFirstMake);

        VoiceTabUI.Init(_myVoiceParts, OnClickVoiceItem);
        _newPartInfo.SetFrom(_userCharacterDataModel);
        InitPartsItemObject();
        InitBanners();
        ShowTab(PartsTabType.SkinColor);
        _HandleVoiceID = _myVoiceParts.FindIndex(voice => voice.Filename == _userCharacterDataModel.voice.Filename);
        CharMakeBG.SetActive(true);
        CharMakeBG_Front.SetActive(true);
        StartRoutine(FaceSelectInit());
        SetExchangeTicket();
    }

    public override void SetActiveBackButton(bool active) => BackButton.SetActive(active);

    public void OpenYesNoDialog(Action yesAction, Action noAction) =>
        Notices.Ask("マイキャラ確認", "これでいいですか？", yesAction, noAction);

    public void OpenExchangeVertifyDialog(Action yesAction, Action noAction) =>
        Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", yesAction, noAction);

    public void OpenUpdateStartDialog(Action? okAction, Action? cancelAction) =>
        Templates.Instantiate(UpdateStartDialog.Template, Owner).Require<UpdateStartDialog>()
            .Init(DownloadAssets.Instance.GetDownloadVolume(), okAction, cancelAction);

    /// <summary>Makes the part that she has just been given hers on its page, after those that she owned before.</summary>
    public void ExchangePartsChangeData(ExchangeResultCharacterPartsDataModel result)
    {
        if (SelectExchangePartsId is null || string.IsNullOrEmpty(result.exchange.characterPartId))
            return;
        var part = new CharacterPartsDataModel { characterPartId = result.exchange.characterPartId };
        _myCharacterPartDataModels.Add(part);
        if (PartsTab.TabOf(part.PartType) is { } tab)
            ChangePartsItemForOwn(tab, PartsOf(tab), part.characterPartId);
        SetExchangeTicket();
        ExchangeButton.SetActive(false);
        ApplyButton.SetActive(true);
    }

    /// <summary>Keeps her choices in her idol's local record.</summary>
    public void SetUpMycharaPartsInfo()
    {
        var idol = Sys.DataStore.UserData.MyCharaList[SysTemDataDef.GetMyCharaIndex((int)SceneCharaRemakeFace.SelectingChara)];
        idol.PartInfo = _newPartInfo;

        // The same voice as the server is sent, so that the two records agree.
        idol.PartInfo.Voice = ChosenVoiceNumber;
    }

    /// <summary>Shows how many exchange tickets she holds. Every offer is taken to be paid with the first one's ticket.</summary>
    public void SetExchangeTicket()
    {
        if (MasterDataManager.Instance.GetAllExchangeCharacterPartsMaster() is not [var offer, ..])
        {
            exchangeTicketObject.SetActive(false);
            return;
        }

        ExchangeTicketNum = UserItemData.Instance.GetItemOneCnt(offer.itemId);
        exchangeTicketCount.Text = $"{ExchangeTicketNum}";
    }
}
