namespace Vellica.Game.Scenes.Shop;

// The gacha page, which takes the place of the lineups, and what the scene asks of it during a draw.
public sealed partial class JXShopUIController
{
    private MyStatusDataModel? myStatusDataModel;

    // The last draw earned mileage.
    private bool _isMileageEarned;

    public void OnClickLineupGachaButton()
    {
        LeaveOffer();
        InitTebObjs();
        if (_IsDispHashTagData)
            return;

        Gacha.SetOpen(true);
        ShowLineup(false);
        _hashTags.Owner.SetActive(false);
        SetPickupType(PickupTypes.GACHA);
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_GAC_001");
        IsSelectGacha = true;
        IdolGaugeCtrl.SetActiveTicket(true);

        var gacha = Gacha.GetCurrentGachaData;
        if (gacha?.gachaTicket is [var ticket, ..])
        {
            IdolGaugeCtrl.SetGachaTicketIcon(gacha.gachaTicket);
            IdolGaugeCtrl.SetTicket(UserItemData.Instance.GetItemOneCnt(ticket));
        }
        else
        {
            IdolGaugeCtrl.SetTicket(UserItemData.Instance.GetItemOneCnt(
                MasterItems.Instance.GetItemWithTypeFirst(ItemKind.GACHA_TICKET)?.itemId));
        }

        Gacha.UpDateGachaButton();
        HideCoordinateItemName();
    }

    public void InitGacha(IEnumerable<GachaData> gachas, ShopGachaMileageResponse mileage, MyStatusDataModel? status)
    {
        myStatusDataModel = status ?? myStatusDataModel;
        Gacha.MakeGachaUI(gachas, mileage, SetGacha);
    }

    public void RenderIdolGauge(UserStatusDataModel status) => IdolGaugeCtrl.UpdateDollarsByUserStatusDataModel(status);

    public void SetMyStatusDataModel(MyStatusDataModel status) => myStatusDataModel = status;

    /// <summary>The gauge's balances after a charge, written into the status that the gacha page reads.</summary>
    public void SetIdol(int gold, int silver)
    {
        if (myStatusDataModel is null)
            return;
        (myStatusDataModel.dollarsGold, myStatusDataModel.dollarsSilver) = (gold, silver);
        Gacha.UpDateGachaButton();
    }

    /// <summary>On, the show takes the window and the gauge goes; off, it comes back.</summary>
    public void ChangeGachaDirection(bool isOn) => IdolGaugeCtrl.SetIdolGaugeVis(!isOn);

    public void GachaResultDisp(ShopGachaExecuteDataModel draw) => Gacha.ResultPopUp.MakeResult(draw.lotteryResult);

    public void ReleaseGachaResult() => Gacha.ResultPopUp.Release();

    /// <summary>Rewrites the courses' buttons, with the draws that remain of each.</summary>
    public void UpdateLimitCnt() => Gacha.UpDateGachaButton();

    public void SetMileageFlag(bool isEarned) => _isMileageEarned = isEarned;

    public bool GetMileageFlag() => _isMileageEarned;

    /// <summary>Fills the list of drawn items that turned into mileage, with the total before and after.</summary>
    public void InitPointChangePopup(Mileage mileage, int before, List<LotteryResult> results) =>
        Gacha.PointChange.SetData(mileage, before, results);

    public void PointChangePopupActive(bool isShown) => Gacha.PointChange.OnOff(isShown);

    /// <param name="closed">Told each time the player closes a reward.</param>
    public void MileageAchievementPopUpSetData(
        List<ShopGachaMileageDataModel> reached, ShopGachaMileageResponse table, Action closed, int before) =>
        Gacha.Achievement.SetData(reached, table, before, closed);

    public void MileageAchievementPopUpActive(bool isShown) => Gacha.Achievement.OnOff(isShown);

    /// <summary>Shows the next reward; false when every one has been shown.</summary>
    public bool MileageAchievementPopUpUpdateView() => Gacha.Achievement.ShowNext();

    public bool MileageAchievementPopUpNextCheck() => Gacha.Achievement.HasNext;

    public GachaData? GetCurrentDisplayGachaData() => Gacha.GetCurrentGachaData;

    public GachaCourse? GetSelectGachaCourse() => m_SelectGachaButton?.Course;

    public void IdolGaugeSetTicket(int count) => IdolGaugeCtrl.SetTicket(count);

    private void SetGacha(GachaData gacha)
    {
        IdolGaugeCtrl.SetGachaTicketIcon(gacha.gachaTicket);
        if (gacha.gachaTicket is [var ticket, ..])
            IdolGaugeCtrl.SetTicket(UserItemData.Instance.GetItemOneCnt(ticket));
    }
}
