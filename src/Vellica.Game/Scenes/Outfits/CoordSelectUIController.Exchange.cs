namespace Vellica.Game.Scenes.Outfits;

// Items that are on offer for tickets stand in the lists among her own, and can be tried on but not kept.
public sealed partial class CoordSelectUIController
{
    public int ExchangeTicketNum { get; private set; }

    private ExchangeCoordinateItemDataModel? TriedOffer => SelectCoordinateItem[ActiveType]?.exchangeData;

    private void SetExchangeTicket()
    {
        var offer = IsFavouriteMode ? null : Master.GetAllAvailableExchangeCoordinateItemMaster().FirstOrDefault();
        _ExchangeTicket.SetActive(offer is not null);
        ExchangeTicketNum = UserItemData.Instance.GetItemOneCnt(offer?.itemId);
        _TextExchangeTicket.Text = $"{ExchangeTicketNum}";
    }

    private void CheckExchangeButton()
    {
        _ButtonExchange.SetActive(TriedOffer is not null);
        m_ButtonDecision.Owner.SetActive(TriedOffer is null);
    }

    /// <summary>Takes off an item that is only on offer, in favour of what she came in.</summary>
    private void ReturnToBeforeCoordinate()
    {
        if (TriedOffer is null)
            return;
        var outfit = SelectCoordinateItem.With(ActiveType, m_OldCoordinateItem[ActiveType]);

        // The offer may have pushed off her bottoms, or her dress.
        if (ActiveType == CoordinateType.TOPS && outfit.bottoms is null && !ItemDef.IsDress(outfit.tops))
            outfit = outfit with { bottoms = m_OldCoordinateItem.bottoms };
        else if (ActiveType == CoordinateType.BOTTOMS && outfit.bottoms is null && ItemDef.IsLessonCoord(outfit.tops?.id))
            outfit = outfit with { tops = m_OldCoordinateItem.tops };
        TryOn(outfit);
        ShowChoice();
        CheckExchangeButton();
    }

    private void OnClickExchange()
    {
        GM.PlaySE(SE.OK);
        if (TriedOffer is { } offer && ExchangeTicketNum >= offer.consumeCount)
            Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", () => Send(() => Exchange(offer)).Forget());
        else
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
    }

    private async Task<bool> Exchange(ExchangeCoordinateItemDataModel offer)
    {
        var result = await Sys.Repository.ExchangeCoordinateItem(
            offer.exchangeItemCoordinateItemId, onError: code => SysErrorCtrl.Instance.SetNetErrorDialog(code));
        if (result is not null)
            ExchangeCoordinateItemChangeData(result);
        return result is not null;
    }

    private void ExchangeCoordinateItemChangeData(ExchangeResultCoordinateItemDataModel result)
    {
        UserItemData.Instance.SubItem(result.payment.paymentItemId, result.payment.paymentResult.payResult);
        Log.Info("result coord id : " + result.exchange.coodinateItemId);
        if (Master.GetCoordinateItemData(result.exchange.coodinateItemId) is { } item)
        {
            var all = _wardrobe![item.coordinateType];
            Wardrobe.ChangeCoordItemForOwn(item, all, _lineup);
            ShowLineup(_wardrobe.IsSearchFilter(_search) ? _lineup : [.. all]);
        }

        SetExchangeTicket();
        CheckExchangeButton();
    }
}
