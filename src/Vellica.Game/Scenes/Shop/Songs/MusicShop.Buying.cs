/*
 * Turns the player's input into steps of the shop's machine and carries out the purchase, the gold
 * gauge and their dialogs. InputWait picks the next step from what the view reports; each branch
 * ends by returning to InputWait, leaving the shop or abandoning it. A step that opens a dialog or
 * calls the server first moves MusicStep to a waiting step, and the callback or reply moves it on.
 * m_SelectSong carries the song through a branch, and m_MyStatusDataModel holds the balances that
 * prices are checked against.
 */
namespace Vellica.Game.Scenes.Shop.Songs;

// What the player's taps lead to: a song handed back, a purchase, or gold bought through the gauge.
public sealed partial class MusicShop
{
    private const string SongBuyTitle = "楽曲販売";
    private const string SongSelectErrorTitle = "楽曲販売";
    private const string SongBuyNetErrorTitle = "購入エラー";
    private const string SongBuyNetErrorDec = "の購入に失敗しました。<BR>所持している金ポム＄が不足などの確認をしてください。<BR>所持金ポム＄：";
    private const string SongSelectErrorDec = "を所持しておりません。<BR>購入されるか、ほかの所持している曲を選択してください。";

    // Paid and free gold, as the server last told it.
    private int Gold => m_MyStatusDataModel?.GetDollarsGold ?? 0;

    private IdolGaugeController Gauge => View.m_IdolGaugeCtrl;

    /// <summary>
    /// Handles one input a frame, in this order: OK, back, a tapped song, the gauge. If none
    /// applies the step stays as it is and runs again next frame.
    /// </summary>
    private void InputWait()
    {
        if (View.GetOkReturn(out var song))
        {
            m_SelectSong = song;
            // OK hands back only a song the player owns. Without a song the click is reset and
            // input goes on; a song not owned leads to a notice.
            if (song is null)
                View.SetClickReset();
            else if (song.MySong)
                Leave(song);
            else
                MusicStep = MusicStepStatus.SongSelectError;
        }
        else if (View.GetBack(out _))
        {
            // Null means no choice, so the cancel callback will run.
            Leave(null);
        }
        else if (View.GetItemClick(out song))
        {
            m_SelectSong = song;
            MusicStep = song is null ? MusicStepStatus.TargetSongReturn : MusicStepStatus.TagetSongs;
        }
        else if (View.IsModeDecision && View.IsIdolCharge)
        {
            MusicStep = MusicStepStatus.IdolCharge_Open;
        }
    }

    private void TagetSongs()
    {
        // Never null here, since InputWait enters this step only with a song.
        var song = m_SelectSong!;
        if (song.MySong)
        {
            MusicStep = MusicStepStatus.TargetSongReturn;
            return;
        }

        // Set before the dialog opens, so that it cannot overwrite the step chosen by one of the
        // dialog's callbacks.
        MusicStep = MusicStepStatus.DialogWait;
        // The dialog gets the balance now and after the purchase: 500 gold and a price of 120 give
        // 380. With 100 gold the second figure is -20; that case is turned away in SongBuyAct,
        // after the player confirms.
        GM.OpenPurchaseDialog(PURCHASE_DIALOG_TYPE.MUSIC, View.GetCursorJacket(), SongBuyTitle,
            Money.Quoted(song.name) + "<BR>を所持しておりません。<BR>購入しますか？",
            Gold, Gold - song.dollarValue, SongBuyOut, SongBuyAct, PaymentType.MIX_GOLD_DOLLAR);
    }

    private void SongBuyOut() => MusicStep = MusicStepStatus.TargetSongReturn;

    private void SongBuyAct()
    {
        // A balance equal to the price is enough. This compares with the last known balance; the
        // server can still refuse, which OnMusicBuyError handles.
        if (Gold < m_SelectSong!.dollarValue)
        {
            MusicStep = MusicStepStatus.SongGoldNotEnough;
            return;
        }

        MusicStep = MusicStepStatus.SongBuy;
        Sys.QyxScene.ScenesTime.Init(0);
        Loading.SetConnectingDisp(true);
    }

    private void SongGoldNotEnough()
    {
        MusicStep = MusicStepStatus.SongGoldNotEnoughWait;
        GM.OpenLackingDialog(Money.Quoted(m_SelectSong!.name), m_SelectSong.dollarValue, Gold,
            PaymentType.MIX_GOLD_DOLLAR, SongBuyGoldEnough);
    }

    private void SongBuyGoldEnough() => MusicStep = MusicStepStatus.TargetSongReturn;

    private async Task SongBuy()
    {
        // Must change before the call: Awaited remembers the step it starts in and reports a
        // failure only if a null reply finds it unchanged.
        MusicStep = MusicStepStatus.SongBuyWait;
        await Awaited(Server.BuyShopSongDataModels(m_SelectSong!.shopSongId, onError: OnMusicBuyError), SongBuySuccess);
    }

    // The balances become the server's; a second purchase is weighed against them.
    private void SongBuySuccess(ShopSongsBuyDataModel reply)
    {
        Loading.SetConnectingDisp(false);
        MusicStep = MusicStepStatus.SongBuySuccess;
        if (m_MyStatusDataModel is { } status)
        {
            (status.dollarsGold, status.dollarsFreeGold) = (reply.paymentResult.balanceResult, reply.paymentResult.freeBalanceResult);
            View.RenderIdolGauge(status);
        }
        else
        {
            // With no status to update, the gauge is given the new figures directly.
            Gauge.SetGoldIdolValue(reply.paymentResult.balanceResult, reply.paymentResult.freeBalanceResult);
        }

        // The gauge now has current balances. Left true, the flag would make IdolChargeMove fetch
        // them again.
        Gauge.IsReqIdolVal = false;
    }

    private void OpenSongBuySuccess()
    {
        MusicStep = MusicStepStatus.SongBuySuccessWait;
        GM.PlaySE(SE.GET);
        GM.OpenDealDialog(View.GetCursorJacket(), Money.Quoted(m_SelectSong!.name), SongBuySuccessProc);
    }

    private void SongBuySuccessProc()
    {
        View.SongBuySetting();
        MusicStep = MusicStepStatus.TargetSongReturn;
    }

    /// <summary>
    /// Runs before the awaited call ends. Lack of funds keeps the shop open and shows a notice; any
    /// other code closes it through the error route. Either way the step leaves SongBuyWait, so
    /// Awaited adds no failure notice.
    /// </summary>
    private void OnMusicBuyError(NETWORK_ERROR_CODE code)
    {
        Loading.SetConnectingDisp(false);
        if (code != NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM)
        {
            Abandon();
            return;
        }

        Fade.Reset();
        MusicStep = MusicStepStatus.SongBuyFailuer;
    }

    private void OpenSongBuyFailuer()
    {
        MusicStep = MusicStepStatus.SongBuyFailuerWait;
        GM.OpenOkDialog(SongBuyNetErrorTitle, $"「{m_SelectSong!.name}」{SongBuyNetErrorDec}{Gold}", "とじる", SongBuyError);
    }

    private void SongBuyError() => MusicStep = MusicStepStatus.TargetSongReturn;

    private void OpenSongSelectError()
    {
        MusicStep = MusicStepStatus.SongSelectErrorWait;
        GM.OpenOkDialog(SongSelectErrorTitle, $"「{m_SelectSong!.name}」{SongSelectErrorDec}", "とじる", SongSelectClose);
    }

    private void SongSelectClose()
    {
        GM.PlaySE(SE.BACK);
        // Clears the OK press before InputWait reads the view again.
        View.SetClickReset();
        MusicStep = MusicStepStatus.InputWait;
    }

    /// <summary>
    /// Runs again for as long as the step remains IdolCharge_Move, advancing the gauge and then
    /// looking at what it asks for.
    /// </summary>
    private async Task IdolChargeMove()
    {
        await Gauge.Move();
        // The shop may have moved on or closed while the gauge was awaited; its flags then no
        // longer decide the step.
        if (MusicStep != MusicStepStatus.IdolCharge_Move)
            return;
        // Tested before the gauge's closing, so a requested refresh is not lost: the reply returns
        // to this step, which then sees the closed gauge.
        if (Gauge.IsReqIdolVal)
        {
            MusicStep = MusicStepStatus.IdolCharge_CheckStart;
        }
        else if (!Gauge.m_IsOpen)
        {
            // Once the gauge has closed, the balances are fetched again before input resumes, so
            // later prices are checked against them.
            MusicStep = MusicStepStatus.GetReDollars;
        }
        else if (Gauge.IsSelectAgeEnd)
        {
            // Cleared at once, so one selected age is sent once.
            Gauge.IsSelectAgeEnd = false;
            MusicStep = MusicStepStatus.IdolCharge_UpdateAgeInfoStart;
        }
    }

    private async Task IdolChargeCheck()
    {
        MusicStep = MusicStepStatus.IdolCharge_CheckWait;
        await Awaited(Server.GetMyStatusDataModel(onError: OnMusicShopError, isRequest: true), OnMyStatusSuccess);
    }

    private void OnMyStatusSuccess(MyStatusDataModel status)
    {
        m_MyStatusDataModel = status;
        View.RenderIdolGauge(status);
        // Without this, IdolCharge_Move would go straight back to the balance request.
        Gauge.IsReqIdolVal = false;
        MusicStep = MusicStepStatus.IdolCharge_Move;
    }

    // A refused age is left to the error callback.
    private async Task UpdateAgeInfo()
    {
        MusicStep = MusicStepStatus.IdolCharge_UpdateAgeInfoWait;
        // The reply's content is not used; the declared age is read back from the server in the
        // next step.
        await Awaited(Server.UpdatetMyAgeInfo(Gauge.SelectAge, onError: OnMusicShopError),
            _ => MusicStep = MusicStepStatus.IdolCharge_GetAgeInfoStart);
    }

    private async Task GetAgeInfoAgain()
    {
        MusicStep = MusicStepStatus.IdolCharge_GetAgeInfoWait;
        await Awaited(Server.GetMyAgeInfoDataModel(onError: OnMusicShopError), OnAgeInfoAgain);
    }

    // The gauge goes back to its opening step, now with the age declared.
    private void OnAgeInfoAgain(MyAgeInfoDataModel age)
    {
        m_AgeInfoDataModel = age;
        Gauge.SetMyAgeInfoDataModel(age);
        Gauge.ChangeSecquenceOpen();
        MusicStep = MusicStepStatus.IdolCharge_Move;
    }

    private async Task GetReDollars()
    {
        MusicStep = MusicStepStatus.GetReDollarsWait;
        await Awaited(Server.GetMyStatusDataModel(onError: OnMusicShopError, isRequest: true), MyReDollarsSuccess);
    }

    private void MyReDollarsSuccess(MyStatusDataModel status)
    {
        m_MyStatusDataModel = status;
        // Comes before the return to InputWait, which reads the view's flags to decide whether to
        // open the gauge.
        View.SetIdolGaugeFlagReset();
        View.RenderIdolGauge(status);
        MusicStep = MusicStepStatus.InputWait;
    }
}
