/*
 * Handles ticket offers in the dressing room: the ticket count, the exchange button and the
 * exchange itself. While the item tried on in the active slot is an offer, the exchange button
 * takes the place of the decision button. A confirmed exchange goes to the server, and only its
 * result changes the tickets and the lists.
 */
namespace Vellica.Game.Scenes.Outfits;

// Items that are on offer for tickets stand in the lists among her own, and can be tried on but not kept.
public sealed partial class CoordSelectUIController
{
    private int m_ExchangeTicketNum;

    public int ExchangeTicketNum => m_ExchangeTicketNum;

    /// <summary>
    /// Null both for an empty slot and for an item that is not on offer.
    /// </summary>
    private ExchangeCoordinateItemDataModel? TriedOffer => m_NewCoordinateItem[ActiveType]?.exchangeData;

    private void SetExchangeTicket()
    {
        var offer = IsFavouriteMode ? null : Master.GetAllAvailableExchangeCoordinateItemMaster().FirstOrDefault();
        _ExchangeTicket.SetActive(offer is not null);
        // Among the favourites there is no offer, so the count is asked for a null id and the
        // ticket display is hidden.
        m_ExchangeTicketNum = UserItemData.Instance.GetItemOneCnt(offer?.itemId);
        _TextExchangeTicket.Text = $"{m_ExchangeTicketNum}";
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
        // If she came in a dress and tried an offered skirt, this leaves no bottoms over lesson
        // tops, and the second case below brings the dress back.
        var outfit = m_NewCoordinateItem.With(ActiveType, m_OldCoordinateItem[ActiveType]);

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
        // Holding exactly the price is enough: 3 tickets pay for an offer of 3.
        if (TriedOffer is { } offer && m_ExchangeTicketNum >= offer.consumeCount)
            Notices.Ask("アイテムの交換", "選択したアイテムを交換します。\nよろしいですか？", () => Send(() => Exchange(m_SelectExchangeCoordId)).Forget());
        else
            Notices.Show("交換チケット不足", "交換チケットが足りません。");
    }

    private async Task<bool> Exchange(string exchangeCoordId)
    {
        var result = await Sys.Repository.ExchangeCoordinateItem(
            exchangeCoordId, onError: code => SysErrorCtrl.Instance.SetNetErrorDialog(code));
        // A null result leaves tickets and lists untouched, and the caller gets false.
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
            Wardrobe.ChangeCoordItemForOwn(item, all, m_SearchItemDataList);
            // Without a filter the list becomes a fresh copy of the whole type, so adding to or
            // removing from one does not alter the other.
            if (!m_IsSearchFilter)
                m_SearchItemDataList = [.. all];
            ShowLineup();
        }

        // Runs after SubItem, so that the count read again is the reduced one, and even when the
        // item is not in the master data.
        SetExchangeTicket();
        CheckExchangeButton();
    }
}
