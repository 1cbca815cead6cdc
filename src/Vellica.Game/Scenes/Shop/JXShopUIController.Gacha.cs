namespace Vellica.Game.Scenes.Shop;

// The gacha page, which takes the place of the lineups, and what the scene asks of it during a draw.
public sealed partial class JXShopUIController
{
    private MyStatusDataModel? myStatusDataModel;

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
