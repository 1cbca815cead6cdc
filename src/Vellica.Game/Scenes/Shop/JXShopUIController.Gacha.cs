namespace Vellica.Game.Scenes.Shop;

// The gacha page, which takes the place of the lineups, and what the scene asks of it during a draw.
public sealed partial class JXShopUIController
{
    private MyStatusDataModel myStatusDataModel = MyStatusInfo.instance.data;

    public void OnClickLineupGachaButton()
    {
        LeaveOffer();
        InitTebObjs();
        if (_IsDispHashTagData)
            return;

        ButtonLineupGachaEnable();
        CheckHashTagButton.SetActive(false);
        SetPickupType(PickupTypes.GACHA);
        IsSelectGacha = true;
        IdolGaugeCtrl.SetActiveTicket(true);

        if (Gacha.GetCurrentGachaData is { } gacha)
            SetGacha(gacha);
        else
            IdolGaugeCtrl.SetTicket(TicketsHeldFor(null));

        Gacha.UpDateGachaButton();
        HideCoordinateItemName();
    }

    public Task InitGacha(IEnumerable<GachaData> gachas, ShopGachaMileageResponse mileage, MyStatusDataModel? status)
    {
        myStatusDataModel = status ?? myStatusDataModel;
        Gacha.MileagePopupSetData(mileage, mileage.MyMileagePoint);
        return Gacha.MakeGachaUI(gachas, myStatusDataModel, SetGacha);
    }

    public void RenderIdolGauge(UserStatusDataModel status) => IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);

    public void SetMyStatusDataModel(MyStatusDataModel status)
    {
        myStatusDataModel = status;
        Gacha.SetMyStatusDataModel(status);
    }

    /// <summary>The gauge's paid gold and silver after a charge, written into the status that the gacha page reads.</summary>
    public void SetIdol(int gold, int silver)
    {
        if (myStatusDataModel is not { } status)
            return;
        (status.dollarsGold, status.dollarsSilver) = (gold, silver);
        SetMyStatusDataModel(status);
        Gacha.UpDateGachaButton();
    }

    /// <summary>
    /// On, the show takes the window and the gauge goes; off, it comes back. She is hidden behind the show, so its popups
    /// need not leave her face clear meanwhile.
    /// </summary>
    public void ChangeGachaDirection(bool isOn)
    {
        IdolGaugeCtrl.SetIdolGaugeVis(!isOn);
        _idolView.SetActive(!isOn);
    }

    /// <summary>Fills the results, hidden, with what she had before in shadow; the page keeps them for their details.</summary>
    public void GachaResultDisp(ShopGachaExecuteDataModel draw)
    {
        Gacha.ResultPopUp.MakeResult(draw.lotteryResult);
        SetGachaResultShadowMask();
        Gacha.SetLotteryResult(draw.lotteryResult);
    }

    public GachaMovieController GetGachaMovieController() => Gacha.GachaMovieController;

    public void SetActiveGachaSkipButton(bool isShown) => Gacha.SkipButtonSetActive(isShown);

    public void SetActiveGachaResultActive(bool isShown) => Gacha.ResultPopUp.SetActive(isShown);

    public void SetActiveGachaResultCloseButton(bool isShown) => Gacha.ResultPopUp.SetActiveCloseButton(isShown);

    /// <summary>Puts in shadow the results that she had before.</summary>
    public void SetGachaResultShadowMask() => Gacha.ResultPopUp.SetShadowMask();

    public void ReleaseGachaResult() => Gacha.ResultPopUp.Release();

    /// <summary>Rewrites the draws that remain of each course shown.</summary>
    public void UpdateLimitCnt() => Gacha.UpdateLimitCnt();

    public void SetMileageFlag(bool isEarned) => Gacha.SetMileageFlag(isEarned);

    public bool GetMileageFlag() => Gacha.GetMileageFlag();

    /// <summary>Fills the list of drawn items that turned into mileage, with the total before and after.</summary>
    public void InitPointChangePopup(Mileage mileage, int before, List<LotteryResult> results) =>
        Gacha.InitPointChangePopup(mileage, before, results);

    public void PointChangePopupActive(bool isShown) => Gacha.PointChangePopupActive(isShown);

    /// <param name="closed">Told each time the player closes a reward.</param>
    public void MileageAchievementPopUpSetData(
        List<ShopGachaMileageDataModel> reached, ShopGachaMileageResponse table, Action closed, int before) =>
        Gacha.MileageAchievementPopUpSetData(reached, table, closed, before);

    public void MileageAchievementPopUpActive(bool isShown) => Gacha.MileageAchievementPopUpActive(isShown);

    public void MileageAchievementPopUpUpdateView() => Gacha.MileageAchievementPopUpUpdateView();

    public void MileageAchievementPopUpAddIndex() => Gacha.MileageAchievementPopUpAddIndex();

    public bool MileageAchievementPopUpNextCheck() => Gacha.MileageAchievementPopUpNextCheck();

    public GachaData? GetCurrentDisplayGachaData() => Gacha.GetCurrentDisplayGachaData();

    public GachaCourse? GetSelectGachaCourse() => m_SelectGachaButton?.GetGachaCourse();

    public void IdolGaugeSetTicket(int count) => IdolGaugeCtrl.SetTicket(count);

    // The gauge follows the gacha in view, also one that takes no ticket: the count of the first gacha ticket is then shown,
    // as when the page opens, and not the count of the gacha that was in view before.
    private void SetGacha(GachaData gacha)
    {
        IdolGaugeCtrl.SetGachaTicketIcon(gacha);
        IdolGaugeCtrl.SetTicket(TicketsHeldFor(gacha));
    }

    private static int TicketsHeldFor(GachaData? gacha) => UserItemData.Instance.GetItemOneCnt(
        gacha?.gachaTicket is [var ticket, ..] ? ticket : MasterItems.Instance.GetItemWithTypeFirst(ItemKind.GACHA_TICKET)?.itemId);
}
