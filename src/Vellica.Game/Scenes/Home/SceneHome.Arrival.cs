using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// What greets the player before she may act: tutorials, login bonuses, results, a rank-up and new friends.
public sealed partial class SceneHome
{
    private const string NewFriendDialogTitle = "あたらしいトモダチ";
    private const string NewFriendDialogMessage = "とトモダチになりました。";

    private int m_LoginBonusIdx;
    private bool IsRankUp;

    private Task MoveArrival()
    {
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
                PlazaButton.HomeIconAnim(0);
                Leave(JumpScene.PromissShop, 0);
                break;
            case Tutorial5_Start:
                HomeUI.StartTutorialAfterPromise();
                _Rno = Tutorial5_Wait;
                break;
            case Tutorial5_Wait when !HomeUI.IsViewTutorial:
                HomeUI.CharacterTalkCtrl.PlazaVoiceReload_Tutorial5_End();
                _Rno = LoginBonus_Begin;
                break;
            case LoginBonus_Begin:
                BeginLoginBonuses();
                break;
            case SpecialBonus_Check when m_LoginBonusIdx < m_PlazaDataModel.loginBonuses.Count:
                _Rno = SpecialBonus_Open;
                break;
            case SpecialBonus_Check:
                HomeUI.DestroyLoginBonusDialog();
                _Rno = PromiseReward_Start;
                break;
            case SpecialBonus_Open:
                OpenLoginBonus(m_PlazaDataModel.loginBonuses[m_LoginBonusIdx++]);
                break;
            case LoginBonus_WaitInput when HomeUI.IsDialogClose:
                (HomeUI.IsDialogClose, _Rno) = (false, SpecialBonus_Check);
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
                IsRankUp = GM.CheckRankStatus(null, m_MyStatusDataModel);
                Home3D.RefreshCharaInfo(m_PlazaCharaDataModel, m_FriendData.friend, m_IsPlazaNewBalloonList);
                _Rno = IsRankUp ? Activity_CheckWait : ApproveFriend;
                break;
            case Activity_CheckWait:
                return OpenRankUp();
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
        _Rno = _progressOnArrival switch
        {
            TutorialProgress.TTR_2 => Tutorial_Start,
            TutorialProgress.TTR_5 => Tutorial5_Start,
            _ => LoginBonus_Begin,
        };
    }

    private void BeginLoginBonuses()
    {
        HomeUI.CanPush = true;
        if (m_PlazaDataModel.loginBonuses.Count == 0)
        {
            _Rno = Activity_CheckStart;
            return;
        }

        PlayVoice("VO_ME_PLZ_013");
        Enter(SpecialBonus_Check, SE.PANEL_01);
    }

    private void OpenLoginBonus(LoginBonusesDataModel bonus)
    {
        (HomeUI.IsDialogClose, _Rno) = (false, LoginBonus_WaitInput);
        if (bonus.isLoop)
            HomeUI.OpenLoginBonusDialog(bonus, m_PlazaDataModel.nextLoginBonuses, RaiseDialogClose);
        else
            HomeUI.OpenEventLoginBonusDialog(bonus, RaiseDialogClose);
    }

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

    private async Task OpenRankUp()
    {
        Enter(RankUp_Check);
        if (await Server.CheckRankup() is not null)
            GM.OpenRankupDialog();
    }

    private async Task EndRankUp()
    {
        await Server.CheckRankup();
        await StartReadIdolData();
        _Rno = ApproveFriend;
    }

    private void AnnounceNewFriends()
    {
        Enter(m_NewFriendNameList == "" ? MainInputWait : MainDialogWait);
        if (m_NewFriendNameList != "")
            Notices.Show(NewFriendDialogTitle, m_NewFriendNameList + NewFriendDialogMessage, OnPressInputWait)
                .SetMessageRichTextEnable(false);
        m_NewFriendNameList = "";
    }

    private void OnPressInputWait() => Enter(MainInputWait);
}
