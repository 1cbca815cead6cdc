/*
 * Turns the player's input on the plaza into the next step or an exit. MoveMainInput first
 * separates swipes from presses, then hands a press to AnswerMenu or, without one, lets
 * AnswerPlaza look at the plaza. HomeUI raises flags, and the method that answers a flag lowers
 * it, so that a press counts once. The selected user's fields are shared with the talk, the like
 * and the jumps, which read them after this step has been left.
 */
using static Vellica.Game.Scenes.Home.RnoStatus;

namespace Vellica.Game.Scenes.Home;

// The main input step: swipes, the menu's buttons and taps on the plaza.
public sealed partial class SceneHome
{
    /// <summary>
    /// Null until BuildScreens has made it, so the main input must not run before loading has come
    /// that far.
    /// </summary>
    private PlazaView? _view;
    /// <summary>
    /// The number by which Home3D knows an idol of the plaza; the server knows the same person by
    /// m_SelectUserID.
    /// </summary>
    private int m_SelFriendId;
    private string m_SelectUserID = "";
    private string m_SelectUserName = "";

    private async Task MoveMainInput()
    {
        // Returns before IsModeDecision is cleared, so a press made while the timer runs is kept
        // for later.
        if (Timer.IsStandbyFlg)
            return;
        var isSwipe = HomeUI.ScrInput.IsSwipe;
        // Buttons are shut during a swipe, so that dragging the view does not press one.
        HomeUI.CanPush = PlazaButton.CanPush = !isSwipe;
        if (isSwipe)
        {
            _view!.MoveCamAndPlayer();
        }
        else
        {
            await (HomeUI.IsModeDecision ? AnswerMenu() : AnswerPlaza());
            _view!.GoBackPitch();
            _view.Fling();
        }

        // Cleared after a swipe too: a decision noted during one is dropped, not answered later.
        HomeUI.IsModeDecision = false;
        // Left alone once an exit is chosen or while the menu is open; ToggleMenu refreshes the
        // window itself on opening.
        if (jumpIndex == JumpScene.None && !HomeUI.IsMenuOpen)
            PromiseApprovalWindow();
    }

    // The first flag in this order wins.
    private Task AnswerMenu()
    {
        var menu = HomeUI;
        if (menu.IsIdolCharge)
        {
            (menu.IsIdolCharge, menu.CanPush) = (false, false);
            Enter(IdolCharge_Open);
        }
        else if (menu.IsGacha)
        {
            (GM.IsGachaBanner, menu.IsGacha) = (true, false);
            Leave(JumpScene.JXShop);
        }
        else if (menu.IsInfo)
        {
            menu.IsInfo = false;
            Enter(Info_StartReqData);
        }
        else if (menu.IsOption)
        {
            menu.IsOption = false;
            Leave(JumpScene.Option);
        }
        else if (menu.IsVipTicket)
        {
            menu.IsVipTicket = false;
            Enter(VipTicket_StartReq);
        }
        else if (menu.IsPromiseListSC)
        {
            menu.IsPromiseListSC = false;
            OpenPromiseList(SE.PANEL_01);
        }
        else if (menu.TurnRequest != 0)
        {
            // Zero stands for no request, so the value is handed on before it is reset.
            _view!.TurnAPlace(menu.TurnRequest);
            menu.TurnRequest = 0;
        }
        else if (menu.IsBearIcon)
        {
            menu.IsBearIcon = false;
            ToggleMenu();
        }
        else
        {
            return AnswerMainMenu();
        }

        return Task.CompletedTask;
    }

    private async Task AnswerMainMenu()
    {
        // Copied and reset before the await below, so the same choice is not taken twice while the
        // server's answer is due.
        var entry = HomeUI.MenuIndex;
        HomeUI.MenuIndex = MainMenus.None;
        PlazaButton.Reset();
        switch (entry)
        {
            case MainMenus.Profile:
                LeaveForOwnProfile();
                break;
            case MainMenus.CharaEdit:
                Leave(JumpScene.CharaEdit);
                break;
            case MainMenus.Coordinat:
                Leave(JumpScene.Coordinat);
                break;
            // When the promises are not open, the guard fails, no other case matches and the press
            // has no effect.
            case MainMenus.PromiseList when await IsOpen("Promise"):
                OpenPromiseList(SE.NONE);
                break;
            case MainMenus.FriendList:
                Enter(FriendList_StartReq);
                break;
            case MainMenus.ItemList:
                Enter(ItemList_Start);
                break;
            case MainMenus.Present:
                Enter(Present_CheckStart);
                break;
        }
    }

    private void ToggleMenu()
    {
        HomeUI.ChangeMenuVis();
        PlazaButton.Reset();
        // ChangeMenuVis has already switched the menu, so this returns when it was just closed;
        // voice and marks belong to the opening.
        if (!HomeUI.IsMenuOpen)
            return;
        PromiseApprovalMarkVoice();
        PromiseApprovalMark();
        PromiseApprovalWindow();
    }

    private void PromiseApprovalWindow() => HomeUI.SetPromiseReActiveWindow(m_PlazaPromiseApproval);

    private void PromiseApprovalMark() => HomeUI.SetPromiseResActive(m_PlazaPromiseApproval);

    private void PromiseApprovalMarkVoice()
    {
        if (m_PlazaPromiseApproval)
            PlayVoice("VO_ME_NFC_005");
    }

    /// <summary>Lets the step that waits for a dialog go on, for a layout that binds it to a button.</summary>
    public void DialogNextCheck() => HomeUI.IsDialogClose = true;

    /// <summary>Notes whether the first voice line speaks, for a layout that waits for it.</summary>
    public void CheckPlayingVoice() => voiceFlag = Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_1);
}
