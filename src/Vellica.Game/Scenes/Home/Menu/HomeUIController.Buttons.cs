namespace Vellica.Game.Scenes.Home.Menu;

// Each button raises its flag, and only one is taken in a frame.
public sealed partial class HomeUIController
{
    public void OnClickIdolCharge() => Decide(static h => h.IsIdolCharge = true);

    public void OnClickGacha() => Decide(static h => h.IsGacha = true, SE.OK);

    public void OnClickInfo() => Decide(static h => h.IsInfo = true);

    public void OnClickOption() => Decide(static h => h.IsOption = true, SE.OK);

    public void OnClickVipTicket() => Decide(static h => h.IsVipTicket = true);

    public void OnClickPromiseListSC() => Decide(static h => h.IsPromiseListSC = true);

    public void OnClickRankingButton() => Decide(static h => h.IsRankingDialog = true);

    /// <summary>Asks the plaza to turn a place to the left (-1) or to the right (1).</summary>
    public void OnClickTurn(int side)
    {
        if (!m_modal && Decide(static _ => { }))
            TurnRequest = side;
    }

    public void OnClickBearIcon()
    {
        if (!m_modal)
            Decide(static h => h.IsBearIcon = true);
    }

    public void OnClickInfoListClose()
    {
        if (!IsDialogClose && CanPush)
            IsDialogClose = true;
    }

    public void OnLoginBounusClose()
    {
        if (!IsDialogClose && CanPush)
            IsDialogClose = true;
    }

    public void OnPresentBulkReceiveYesButton() => AnswerBulkReceive(isYes: true);

    public void OnPresentBulkReceiveNoButton() => AnswerBulkReceive(isYes: false);

    /// <summary>Raises IsDialogClose, for a layout that closes a dialog with a plain button.</summary>
    public void DialogNextCheck() => IsDialogClose = true;

    private void OnClickMainMenu(MainMenus entry)
    {
        if (m_modal || !Decide(static _ => { }, SE.OK))
            return;
        MenuIndex = entry;
        MainMenuButtonDisp(entry);
    }

    private void AnswerBulkReceive(bool isYes)
    {
        if (IsDialogClose || IsOverDialogClose || !CanPush)
            return;
        GM.PlaySE(isYes ? SE.OK : SE.BACK);
        (IsOverDialogClose, IsDialogYes, IsDialogNo) = (true, isYes, !isYes);
    }

    private bool Decide(Action<HomeUIController> raise, SE sound = SE.NONE)
    {
        if (IsModeDecision || !CanPush)
            return false;
        IsModeDecision = true;
        raise(this);
        GM.PlaySE(sound);
        return true;
    }

    private void OnClick_VipPass() => Debounce(() => OpenVipPass().Forget());

    // The panel opens whenever the list came; the scene waits on it only when it took the tap as this frame's decision.
    private async Task OpenVipPass()
    {
        GM.PlaySE(SE.OK);
        var passports = await Connecting.While(Sys.Repository.GetUserVipPassportList(
            onError: static _ => Notices.Unreachable("とじる", static () => Sys.QyxScene.ReqJump("SceneTitle"))));
        if (passports is null)
            return;
        _vipPassPanel.Init(OnPassportBought);
        Decide(static h => h.IsVipTicket = true);
    }

    private void OnPassportBought(PassportPayResponse purchase)
    {
        RenderIdolGauge(MyStatusInfo.instance.data);
        if (PassportDataList.instance.data.GetValueOrDefault(purchase.passport.passportId) is { passportReward.Count: > 0 })
            SetTolloTalkWindow(true);
    }
}
