/*
 * Sells ticket packs and songs, and guards the way to creating a promise. Both purchases compare
 * the price with the gold in the held status, ask the player, send the request and end in
 * CompletePurchase, which stores the new balances. OnNewButton leads into the ticket purchase when
 * she has no ticket. Input is held during a purchase, so each way out has to release it through
 * Unlock or CloseModal.
 */
namespace Vellica.Game.Scenes.Promises.Lobby;

// Tickets, the way to a new promise, and songs.
public sealed partial class PromiseShopJoinUIController
{
    /// <summary>
    /// The limit is tested before buying, not after: with 99 tickets another pack can still be
    /// bought, with 100 it cannot.
    /// </summary>
    private const int MostTicketsToBuyMore = 99;
    private const PaymentType Payment = PaymentType.MIX_GOLD_DOLLAR;

    private static MyStatusDataModel Status => MyStatusInfo.instance.data;

    private static int Gold => Status.GetDollarsGold;

    private void OnClickTicketPlusButton(int ticketNum)
    {
        if (!IsIdle)
            return;

        (CanPush, IsModal) = (false, true);
        var (count, price) = (Status.shopPromiseTicketQuantity, Status.shopPromiseTicketDollarValue);
        var pack = $"プロミスチケットx{count}枚";
        if (ticketNum > MostTicketsToBuyMore)
        {
            Notices.Show("チケット購入", "これ以上購入することはできません。", Unlock);
        }
        else if (Gold < price)
        {
            // Only a shortfall comes here. Gold equal to the price goes on to the purchase and
            // would leave 0.
            GM.OpenLackingDialog($"<size=30>「{pack}」</size>", price, Gold, Payment, Unlock);
        }
        else
        {
            GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.TICKET, null, pack, $"プロミスチケットx{count}枚を購入しますか？", Gold, Gold - price,
                Unlock, () => BuyTickets(count, pack).Forget(), Payment);
        }
    }

    private async Task BuyTickets(int count, string pack)
    {
        Loading.SetConnectingDisp(true);
        // The invariant culture keeps the number's text the same whatever the device's language. A
        // null reply ends the method before any ticket is added.
        var reply = await Server.BuyPromiseTickets(count.ToString(CultureInfo.InvariantCulture), onError: OnPurchaseRefused);
        if (reply is null)
            return;

        PromiseTicket.SetTicketNum(PromiseTicket.GetTicketNum() + count);
        CompletePurchase(reply.paymentResult, null, pack, Unlock);
    }

    private void OnNewButton() => WhenIdle(() =>
    {
        var tickets = PromiseTicket.GetTicketNum();
        // The reserve limit is checked before the tickets, so she is not offered a ticket that she
        // could not use yet.
        if (IsReserveFull)
            Notices.Show("新規作成", "予約できる数が上限に達しているため\n新規作成できません。");
        else if (tickets < 1)
            Notices.Ask("新規作成", "新規作成に必要なプロミスチケットが足りません。\nプロミスチケットを購入しますか？", () => OnClickTicketPlusButton(tickets));
        else
            SetJumpScene("ScenePromiseNewCreate");
    });

    /// <summary>
    /// OnDetailDecisionButton has already set IsModal, so each dialog opened here gets a closing
    /// action that releases it.
    /// </summary>
    private void OpenPurchaseSongDialog(SongMasterDataModel song)
    {
        // Missing shop data is treated like a song without an offer: both lead to the notice that
        // it is not on sale.
        if (GM.GetShopSongsInfo()?.Find(entry => entry.songId == song.id) is not { } offer)
        {
            Notices.Show("楽曲販売", Money.Quoted(song.name) + "<BR>は現在販売されていません。", Unlock);
            return;
        }

        if (Gold < offer.dollarValue)
        {
            GM.OpenLackingDialog(Money.Quoted(song.name), offer.dollarValue, Gold, Payment, CloseModal);
            return;
        }

        var musicId = MasterDataManager.Instance.GetSongInformation(song.id)?.musicId ?? 0;
        var jacket = QyxUtil.CreateSprite(Server.GetShopSongJacketImage(musicId, ""));
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.MUSIC, jacket, "楽曲販売",
            Money.Quoted(song.name) + "<BR>を所持しておりません。<BR>購入しますか？", Gold, Gold - offer.dollarValue,
            CloseModal, () => BuySong(offer, jacket, song.name).Forget(), Payment);
    }

    private async Task BuySong(ShopSongsDataModel offer, Sprite? jacket, string name)
    {
        Loading.SetConnectingDisp(true);
        var refused = (NETWORK_ERROR_CODE code) =>
        {
            // Input is cleared while the refusal is handled; OnPurchaseRefused passes on Unlock as
            // the callback that gives it back.
            CanPush = false;
            OnPurchaseRefused(code);
        };
        if (await Server.BuyShopSongDataModels(offer.shopSongId, onError: refused) is not { } reply)
            return;

        // The song is added before the detail reopens, because OpenPromiseDetail checks
        // m_MySongIds to tell the detail whether she owns it. ClosePromiseDetail leaves
        // m_NowSelItem alone, so the same promise opens again.
        m_MySongIds.Add(reply.songId);
        CompletePurchase(reply.paymentResult, jacket, name, CloseModal);
        ClosePromiseDetail();
        OpenPromiseDetail(m_NowSelItem);
    }

    // The held status prices the next purchase, so it takes the balances that the server left.
    private void CompletePurchase(PaymentResult paid, Sprite? picture, string name, Action closed)
    {
        (Status.dollarsGold, Status.dollarsFreeGold) = (paid.balanceResult, paid.freeBalanceResult);
        // The gauge gets the same two balances as the held status, so what is shown agrees with
        // what the next purchase is checked against.
        IdolGaugeCtrl.SetGoldIdolValue(paid.balanceResult, paid.freeBalanceResult);
        Loading.SetConnectingDisp(false);
        GM.OpenDealDialog(picture, Money.Quoted(name), closed);
    }

    private void OnPurchaseRefused(NETWORK_ERROR_CODE code) => Server.OnErrorPromise(code, _ => Unlock());

    private void OnClickSongThumbnail() => WhenIdle(() =>
    {
        // Does nothing when no promise is selected or the promise has no song.
        if (Selected?.promise.Song is { } song)
            PromiseMusic.TogglePreview(song);
    });
}
