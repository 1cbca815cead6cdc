namespace Vellica.Game.Scenes.Shop.Songs;

// What the player's taps lead to.
public sealed partial class MusicShop
{
    private const string SongBuyTitle = "楽曲販売";
    private const string SongBuyNetErrorDec = "の購入に失敗しました。<BR>所持している金ポム＄が不足などの確認をしてください。<BR>所持金ポム＄：";
    private const string SongSelectErrorDec = "を所持しておりません。<BR>購入されるか、ほかの所持している曲を選択してください。";

    private static int Gold => MyStatusInfo.instance.data.GetDollarsGold;

    private void ResumeInput()
    {
        View.SetClickReset();
        MusicStep = MusicStepStatus.InputWait;
    }

    private void TakeInput()
    {
        if (View.bOkReturn)
            Decide(View.Cursor);
        else if (View.bBack)
            Leave(null);
        else if (View.bItemClick)
            Offer(View.Cursor!);
        else if (View.IsIdolCharge)
            OpenCharge();
    }

    private void Decide(SongsItemList? song)
    {
        MusicStep = MusicStepStatus.DialogWait;
        if (song is null)
            ResumeInput();
        else if (song.MySong)
            Leave(song);
        else
            Notices.Show(SongBuyTitle, $"「{song.name}」{SongSelectErrorDec}", ResumeInput);
    }

    private void Offer(SongsItemList song)
    {
        if (song.MySong)
        {
            ResumeInput();
            return;
        }

        (m_SelectSong, MusicStep) = (song, MusicStepStatus.DialogWait);
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.MUSIC, View.CursorJacket, SongBuyTitle,
            Money.Quoted(song.name) + "<BR>を所持しておりません。<BR>購入しますか？",
            Gold, Gold - song.dollarValue, ResumeInput, () => SongBuyAct(song), PaymentType.MIX_GOLD_DOLLAR);
    }

    private void SongBuyAct(SongsItemList song)
    {
        if (Gold >= song.dollarValue)
            MusicStep = MusicStepStatus.SongBuy;
        else
            GM.OpenLackingDialog(Money.Quoted(song.name), song.dollarValue, Gold, PaymentType.MIX_GOLD_DOLLAR, ResumeInput);
    }

    private async Task Buy(SongsItemList song)
    {
        MusicStep = MusicStepStatus.DialogWait;
        Loading.SetConnectingDisp(true);
        if (await Sys.Repository.BuyShopSongDataModels(song.shopSongId, onError: OnMusicBuyError) is not { } reply)
            return;

        Loading.SetConnectingDisp(false);
        View.m_IdolGaugeCtrl.SetGoldIdolValue(reply.paymentResult.balanceResult, reply.paymentResult.freeBalanceResult);
        View.SongBuySetting();
        GM.PlaySE(SE.GET);
        GM.OpenDealDialog(View.CursorJacket, Money.Quoted(song.name), ResumeInput);
    }

    private void OnMusicBuyError(NETWORK_ERROR_CODE code)
    {
        Loading.SetConnectingDisp(false);
        if (code == NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
            Notices.Show("購入エラー", $"「{m_SelectSong!.name}」{SongBuyNetErrorDec}{Gold}", ResumeInput);
        else
            Abandon();
    }

    private void OpenCharge()
    {
        View.m_IdolGaugeCtrl.Open();
        MusicStep = MusicStepStatus.IdolCharge_Move;
    }

    private async Task Charge()
    {
        if (!await View.m_IdolGaugeCtrl.Drive(OnMusicShopError) && MusicStep == MusicStepStatus.IdolCharge_Move)
            ResumeInput();
    }
}
