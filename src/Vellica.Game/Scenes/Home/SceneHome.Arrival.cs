/*
 * Runs what happens on arrival as a state machine on _Rno, where a call of MoveArrival takes at
 * most one step. Start leads through a tutorial, if one is due, to the login bonuses. If there are
 * bonuses, the auto-match rewards follow and the path goes on to FirstInfo_Start; if not, it goes
 * to Activity_CheckStart. From there it loads data, shows a rank-up if there is one, announces new
 * friends and reaches MainInputWait.
 */
using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// What greets the player before she may act: tutorials, login bonuses, results, a rank-up and new friends.
public sealed partial class SceneHome
{
    private const string NewFriendDialogTitle = "あたらしいトモダチ";
    private const string NewFriendDialogMessage = "とトモダチになりました。";

    /// <summary>
    /// Index of the bonus to show next; once it equals the length of the list, the bonuses are
    /// over.
    /// </summary>
    private int m_LoginBonusIdx;
    private bool IsRankUp;

    private Task MoveArrival()
    {
        // Cases are tried from the top, so one with a condition must stand above the plain case of
        // the same state. Where no case fits, the state stays as it is and is tried again on the
        // next call.
        switch (_Rno)
        {
            case RnoStatus.Start when !Timer.IsStandbyFlg:
                ShowHub();
                break;
            case Tutorial_Start:
                HomeUI.StartHomeTutorial();
                Enter(Tutorial_Wait);
                break;
            case Tutorial_Wait when !HomeUI.IsViewTutorial:
                PlazaButton.CanPush = true;
                _Rno = Tutorial_End;
                break;
            case Tutorial_End:
                PlazaButton.HomeIconAnim(0);
                Leave(JumpScene.PromissShop, 0);
                break;
            case Tutorial5_Start:
                HomeUI.StartTutorialAfterPromise();
                _Rno = Tutorial5_Wait;
                break;
            case Tutorial5_Wait when !HomeUI.IsViewTutorial:
                _Rno = Tutorial5_End;
                break;
            case Tutorial5_End:
                HomeUI.CharacterTalkCtrl.PlazaVoiceReload_Tutorial5_End();
                _Rno = LoginBonus_Begin;
                break;
            case LoginBonus_Begin:
                BeginLoginBonuses();
                break;
            // With two bonuses, the index is 0 and then 1 here, and each opens a dialog; at 2 the
            // check fails and the case below moves on.
            case SpecialBonus_Check when CheckSpecialBonus():
                _Rno = SpecialBonus_Open;
                break;
            case SpecialBonus_Check:
                HomeUI.DestroyLoginBonusDialog();
                _Rno = PromiseReward_Start;
                break;
            case SpecialBonus_Open:
                OpenLoginBonus(m_SpecialBonusList[m_LoginBonusIdx]);
                break;

            // The bonus shown counts as done only once its dialog has closed.
            case LoginBonus_WaitInput when HomeUI.IsDialogClose:
                (HomeUI.IsDialogClose, _Rno) = (false, SpecialBonus_Check);
                m_LoginBonusIdx++;
                break;
            case PromiseReward_Start when m_PlazaDataModel.autoMatchingResult.Count == 0:
                _Rno = FirstInfo_Start;
                break;
            case PromiseReward_Start:
                HomeUI.OpenAutoMatchResultDialog(m_PlazaDataModel.autoMatchingResult);
                Enter(PromiseReward_OpenDialog, SE.PANEL_01);
                break;
            case PromiseReward_OpenDialog when HomeUI.IsClickAutoMatchDialogClose():
                return CollectAutoMatchRewards();
            case Activity_CheckStart:
                return CheckActivity();
            // When this condition fails, the case below calls WaitReadFavoData again, so the
            // method has to bear two calls in one pass.
            case Activity_CheckWait when WaitReadFavoData() && IsRankUp:
                return OpenRankUp();
            case Activity_CheckWait when WaitReadFavoData():
                _Rno = ApproveFriend;
                break;
            case RankUp_Check when !GM.IsOpenRankupDialog():
                return EndRankUp();
            case ApproveFriend:
                AnnounceNewFriends();
                break;
        }

        return Task.CompletedTask;
    }

    private void ShowHub()
    {
        HomeUI.DisplayDefaultUI();
        HomeUI.SetEventRankingButtonActive(MasterDataManager.Instance.GetValidGameEventMaster().Count > 0);
        // If both tutorials are enabled, the first one wins.
        _Rno = m_IsEnableTutorial ? Tutorial_Start : m_IsEnableTutorial5 ? Tutorial5_Start : LoginBonus_Begin;
    }

    private void BeginLoginBonuses()
    {
        HomeUI.CanPush = true;
        if (!ChecLoginData())
        {
            // Without bonuses the auto-match rewards are passed over as well, since only the bonus
            // path leads to them.
            _Rno = Activity_CheckStart;
            return;
        }

        PlayVoice("VO_ME_PLZ_013");
        Enter(SpecialBonus_Check, SE.PANEL_01);
    }

    /// <summary>
    /// The close flag is lowered before a dialog opens, so that an earlier closing is not taken for
    /// this one's. A bonus that does not loop has a dialog of its own; a looping one uses the
    /// shared dialog, which is initialised, given its data and then opened.
    /// </summary>
    private void OpenLoginBonus(LoginBonusesDataModel bonus)
    {
        (HomeUI.IsDialogClose, _Rno) = (false, LoginBonus_WaitInput);
        if (!bonus.isLoop)
        {
            HomeUI.OpenEventLoginBonusDialog(bonus, HomeUI.OnLoginBounusClose);
            return;
        }

        HomeUI.LoginBonusDialogInit(HomeUI.OnLoginBounusClose);
        HomeUI.SetLoginBonusData(bonus, m_SpecialBonusNextList);
        HomeUI.OpenLoginBonusDialog();
    }

    /// <summary>
    /// The state changes only after the reply, so the caller must await this task before the next
    /// step, or the rewards could be requested twice. With no reply the totals stay as they were,
    /// and the dialog still closes.
    /// </summary>
    private async Task CollectAutoMatchRewards()
    {
        if (await Connecting.While(Server.ReceiveAutoMatchResult()) is { } reward)
        {
            HomeUI.IdolGaugeCtrl.SetSilverIdolValue(reward.silverResult.totalSilverCount);
            m_MyStatusDataModel.evaluationAmount = reward.evaluationResult.totalEvaluationCount;
        }

        HomeUI.CloseAutoMatchResultDialog();
        _Rno = FirstInfo_Start;
    }

    private async Task CheckActivity()
    {
        await StartReadFavoData();
        Home3D.RefreshCharaInfo(m_PlazaCharaDataModel, m_FriendData.friend, m_IsPlazaNewBalloonList);
        _Rno = Activity_CheckWait;
    }

    private async Task OpenRankUp()
    {
        // If the request brings nothing, no dialog opens, and the next pass through RankUp_Check
        // goes straight on to EndRankUp.
        Enter(RankUp_Check);
        if (await Server.CheckRankup() is not null)
            GM.OpenRankupDialog();
    }

    private async Task EndRankUp()
    {
        // The reply is not used here; the idol data is read again before the arrival goes on.
        await Server.CheckRankup();
        await StartReadIdolData();
        _Rno = ApproveFriend;
    }

    private void AnnounceNewFriends()
    {
        // Reads the names before they are cleared below. With names, the scene waits in
        // MainDialogWait until the notice calls OnPressInputWait.
        Enter(m_NewFriendNameList == "" ? MainInputWait : MainDialogWait);
        if (m_NewFriendNameList != "")
        {
            var dialog = Notices.Show(NewFriendDialogTitle, m_NewFriendNameList + NewFriendDialogMessage, OnPressInputWait);
            // Player names go into the message, so markup in a name is shown as plain text.
            dialog.SetMessageRichTextEnable(false);
            dialog.SetEmblem(Icon.Friend);
        }

        // Cleared so that another pass through ApproveFriend does not announce the same friends
        // again.
        m_NewFriendNameList = "";
    }

    private void OnPressInputWait() => Enter(MainInputWait);

    private bool ChecLoginData() => m_SpecialBonusList.Count > 0;

    private bool CheckSpecialBonus() => m_LoginBonusIdx < m_SpecialBonusList.Count;
}
