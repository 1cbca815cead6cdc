namespace Vellica.Game.Scenes.Making;

/// <summary>The looks screen: eight tabs of parts, tried on as they are tapped.</summary>
public sealed partial class CharaMakeUIController : MakingScreen
{
    private CharacterPartsDataModel[] _chosen = [];
    private UserCharacterDataModel _userCharacterDataModel = null!;

    public bool IsExchange { get; set; }

    /// <summary>The open tab.</summary>
    public PartsTabType Phase { get; private set; }

    public int ExchangeTicketNum { get; private set; }

    public string? SelectExchangePartsId => Offer?.exchangeItemCharacterPartId;

    public bool IsExchangeEnough => Offer is not null && ExchangeTicketNum >= Offer.consumeCount;

    public CharacterDataModel ChosenLooks => new()
    {
        skinColor = Chosen(PartsTabType.SkinColor),
        hairStyle = Chosen(PartsTabType.Hair),
        hairColor = Chosen(PartsTabType.HairColor),
        face = Chosen(PartsTabType.Face),
        eyeColor = Chosen(PartsTabType.EyeColor),
        voice = Chosen(PartsTabType.Voice),
        glass = Chosen(PartsTabType.Glasses),
        onePoint = Chosen(PartsTabType.OnePoint),
    };

    public MyCharaPartInfo SelectPartInfo => new()
    {
        SkinColorId = NumberAt(PartsTabType.SkinColor),
        HairStyleId = NumberAt(PartsTabType.Hair),
        HairColorId = NumberAt(PartsTabType.HairColor),
        FaceTypeId = NumberAt(PartsTabType.Face),
        EyeColorId = NumberAt(PartsTabType.EyeColor),
        Voice = NumberAt(PartsTabType.Voice),
        GlassesId = NumberAt(PartsTabType.Glasses),
        FaceAccentId = NumberAt(PartsTabType.OnePoint),
    };

    protected override Vector3 ViewPoint => new(0, 13.9f, 18.5f);

    /// <summary>The offer for the part that she is trying on, if it is not hers. Only the open tab can hold such a part.</summary>
    private ExchangeCharacterPartsDataModel? Offer => Chosen(Phase).exchangeData;

    public void SubInit(
        List<CharacterPartsDataModel> owned, UserCharacterDataModel character, UserStatusDataModel status, bool isFirstMake)
    {
        _userCharacterDataModel = character;
        _chosen = Array.ConvertAll(PartsTab.All, tab => tab.Of(character));
        var offers = isFirstMake ? [] : MasterDataManager.Instance.GetAllAvailableExchangeCharacterPartsMaster();
        foreach (var (index, page) in ItemList.Index())
        {
            page.InitParts(PartsTab.All[index].Choices(owned, offers, status.rank), OnClickItem);
            page.SetItemStatus(_chosen[index]);
        }

        exchangeTicketObject.SetActive(!isFirstMake);
        SetExchangeTicket();
        ShowTab(PartsTabType.SkinColor);
    }

    public void OpenYesNoDialog(Action yesAction, Action noAction) =>
        Notices.Ask("マイキャラ確認", "これでいいですか？", yesAction, noAction);

    public void OpenExchangeVertifyDialog(Action yesAction, Action noAction) =>
        Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", yesAction, noAction);

    public void OpenUpdateStartDialog(Action okAction, Action cancelAction) =>
        Templates.Instantiate(UpdateStartDialog.Template, Owner).Require<UpdateStartDialog>()
            .Init(DownloadAssets.Instance.GetDownloadVolume(), okAction, cancelAction);

    public void ExchangePartsChangeData(ExchangeResultCharacterPartsDataModel result)
    {
        Array.ForEach(ItemList, page => page.SetItemOwn(result.exchange.characterPartId));
        SetExchangeTicket();
        CheckExchangeButton();
    }

    /// <summary>Shows how many exchange tickets she holds.</summary>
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

    private CharacterPartsDataModel Chosen(PartsTabType tab) => _chosen[(int)tab];

    private uint NumberAt(PartsTabType tab) => PartsTab.NumberOf(Chosen(tab));

    private void ChangeParts(CharacterPartsDataModel part)
    {
        var tab = PartsTab.All[(int)Phase];
        _chosen[(int)Phase] = part;
        ItemList[(int)Phase].SetItemStatus(part);
        if (tab.State is { } state && tab.GetModelName(part) is { } model)
            CharaMake3D!.ChangeParts(state, model);
    }

    private void CheckExchangeButton()
    {
        ApplyButton.SetActive(Offer is null);
        ExchangeButton.SetActive(Offer is not null);
    }

    private void ShowTab(PartsTabType tab)
    {
        Phase = tab;
        foreach (var (index, page) in ItemList.Index())
            page.Owner.SetActive(index == (int)tab);
        CheckExchangeButton();
    }

    private void OnCharaMakeTabValueChanged(int index)
    {
        if (Offer is not null)
            ChangeParts(PartsTab.All[(int)Phase].Of(_userCharacterDataModel));
        Sys.Atom.StopVoiceAll();
        ShowTab((PartsTabType)index);
        GameManager.Instance.PlaySE(SE.SELECT_03);
    }

    private void OnClickItem(CharacterPartsDataModel part)
    {
        ChangeParts(part);
        CheckExchangeButton();
        _ShowPartsNameLabel.Text = part.Name ?? "";
        _ShowPartsNameAnimator.Play("In");
        if (Phase == PartsTabType.Voice)
            CharaMakeVoiceItem.PlayVoice(part);
        else
            GameManager.Instance.PlaySE(SE.COORD_01);
    }

    private void OnClick_SampleVoice()
    {
        if (Sys.Atom.IsPlayingVoice())
            Sys.Atom.StopVoiceAll();
        else
            CharaMakeVoiceItem.PlayVoice(Chosen(PartsTabType.Voice));
    }

    private void OnClick_Apply()
    {
        if (!TakePush())
            return;
        IsDecision = true;
        CharaMakeVoiceItem.PlayVoice(Chosen(PartsTabType.Voice));
    }

    private void OnClick_Exchange()
    {
        if (IsExchangeEnough)
            IsExchange |= TakePush();
        else if (CanPush)
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
    }

    private void OnClick_Back()
    {
        if (CanPush)
            Notices.Ask("終了確認", "マイキャラを変更しないで\n「マイキャラ編集画面」を終了します。\nよろしいですか？", () => IsBackPress = TakePush());
    }
}
