/*
 * Runs the balloon talk as a chain of steps held in _Rno. MoveBalloonTalk does the work of the
 * current step and writes the next one; a step whose guard fails changes nothing and is tried
 * again on the next call. The screens are swapped behind a fade, on opening and on closing.
 * m_PrevRno ties the two ends together: it decides what is hidden on opening and whether the close
 * leads to the friend list or the plaza.
 */
using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

public sealed partial class SceneHome
{
    // The step from which balloon talk was opened.
    private RnoStatus m_PrevRno;

    [field: NotCloned]
    public BalloonTalkUIController BalloonTalkUI { get; private set; } = null!;

    private void EnterBalloonTalk(RnoStatus step, SE sound)
    {
        // Taken before Enter changes the step; later the compare with FriendList_Move would fail
        // and the talk would always close to the plaza.
        m_PrevRno = _Rno;
        Fade(FADE_TYPE.OUT);
        Enter(step, sound);
    }

    private async Task MoveBalloonTalk()
    {
        switch (_Rno)
        {
            case BalloonTalk_StartReq or BalloonTalk_1on1_StartReq:
                BalloonTalkUI.IsDirectTalk = _Rno == BalloonTalk_StartReq;
                Indicator.SetDisp(true);
                _Rno = BalloonTalk_AsyncModelLoad;
                break;
            // This guarded case must stand before the plain one for the same step: until the
            // friend's model is ready it asks for priority and stays here.
            case BalloonTalk_AsyncModelLoad when !Home3D.IsApproveFriendReady():
                Home3D.SetHighPrioritySetupCharaType(CharaType.ApproveFriend);
                break;
            case BalloonTalk_AsyncModelLoad:
                _Rno = BalloonTalk_WaitReq;
                break;
            // Waits for the fade to end too, so that the change of screens is not seen.
            case BalloonTalk_WaitReq when Home3D.IsHomeOtherSetting() && !Sys.CmnUI.CmnFade.IsFade():
                await OpenBalloonTalk();
                _Rno = BalloonTalk_Start;
                break;
            case BalloonTalk_Start:
                Fade(FADE_TYPE.IN);
                Home3D.SetCameraVisible(false);
                _Rno = BalloonTalk_Move;
                break;
            case BalloonTalk_Move:
                AnswerBalloonTalk();
                break;
            case BalloonTalk_ReloadFriend:
                // IsReloadFriend is cleared only after the reload, together with the return to
                // BalloonTalk_Move, where a flag still set would start another.
                await Connecting.While(StartGetFriendListData());
                await SetUpPartner();
                (BalloonTalkUI.IsReloadFriend, _Rno) = (false, BalloonTalk_Move);
                break;
            case BalloonTalk_End when !Sys.CmnUI.CmnFade.IsFade():
                await CloseBalloonTalk();
                break;
        }
    }

    // From the plaza the talk is read now, so its partner's label loses its new-talk mark.
    private async Task OpenBalloonTalk()
    {
        if (m_PrevRno == FriendList_Move)
        {
            UIFriendList.CloseFriendList();
        }
        else
        {
            Home3D.SetActiveNewTalkIcon(m_SelFriendId, false);
            HomeUI.Off();
        }

        // Read before SetUpPartner, which looks the partner up in the list this fills.
        await StartGetFriendListData();
        Home3D.InitCameraRender();
        BalloonTalkUI.SetActive(true);
        BalloonTalkUI.SetText(m_MyCharaDataModel.name, m_SelectUserName);
        await GetFriendDataModel(m_SelectUserID);
        Home3D.StartRenderTexPos(m_BalloonTalkFriendDataModel);
        await SetUpPartner();
        if (BalloonTalkUI.IsDirectTalk)
            await BalloonTalkUI.OpenTalk();
        Indicator.SetDisp(false);
    }

    private Task SetUpPartner() =>
        BalloonTalkUI.SetupMenu(
            m_FriendListData.Find(entry => entry.PlayerId == m_SelectUserID), m_SelectUserID, m_SelectUserName);

    /// <summary>
    /// Going back wins over a jump, and a jump over a reload. CanPush is raised on each pass, so
    /// the way back has to lower it again after that.
    /// </summary>
    private void AnswerBalloonTalk()
    {
        BalloonTalkUI.CanPush = true;
        if (BalloonTalkUI.IsBack)
        {
            (BalloonTalkUI.IsBack, BalloonTalkUI.CanPush, _Rno) = (false, false, BalloonTalk_End);
            Fade(FADE_TYPE.OUT);
        }
        else if (BalloonTalkUI.JumpScene != JumpScene.None)
        {
            // The plaza is set back behind the fade, as a closed talk leaves it.
            Fade(FADE_TYPE.OUT);
            Leave(BalloonTalkUI.JumpScene, 0);
            Home3D.SetCameraVisible(true);
            Home3D.EndRenderTexPos();
            Home3D.InitCameraPlaza();
        }
        else if (BalloonTalkUI.IsReloadFriend)
        {
            _Rno = BalloonTalk_ReloadFriend;
        }
    }

    private async Task CloseBalloonTalk()
    {
        BalloonTalkUI.ClearData();
        BalloonTalkUI.SetActive(false);
        Home3D.SetCameraVisible(true);
        Home3D.EndRenderTexPos();
        Home3D.InitCameraPlaza();
        // A talk opened from FriendList_Move returns to FriendList_StartReq, which reads the
        // friends itself; only the way to the plaza may need the read below.
        _Rno = m_PrevRno == FriendList_Move ? FriendList_StartReq : Activity_CheckStart;
        if (_Rno == Activity_CheckStart)
        {
            HomeUI.On();
            if (BalloonTalkUI.IsDirectTalk)
                await Connecting.While(StartGetFriendListData());
        }

        Fade(FADE_TYPE.IN);
    }
}
