/*
 * Runs the studio as a state machine: each call of Move acts on the state in _Rno, then steps the
 * timer and the 3D controller. Init resets both this state and the loading state, so it has to
 * come before Load, and Load before Move. In Main_InputWait, m_itemMode decides whether the menu
 * or an open list gets the input, and the handlers start a jump, a shot or the camera roll by
 * setting _Rno. Saving and picking run as tasks of their own and report through fields that later
 * states poll. Apart from a jump, these paths lead back to Main_InputWait.
 */
using Vellica.Engine.Desktop.Sheets;
using static Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController;
using ItemType = Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController.ItemType;

namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The photo studio: the player poses her idol before a background, and takes square photos for her album.</summary>
public sealed partial class ScenePhotoStudio : PhotoScene
{
    private RnoMoveStatus _Rno;
    private JumpTarget m_jumpTarget = JumpTarget.None;
    private EditMode m_editMode;
    private ItemMode m_itemMode;
    private int m_oldSelPoseIdx;

    // -1 while a picture of her own is the background.
    private int m_oldSelBgIdx;

    /// <summary>The scene that the player asked for, which opens once the input has settled.</summary>
    public enum JumpTarget { None = -1, Album = 0, Coord = 1, Back = 2 }

    /// <summary>What a one-finger drag does.</summary>
    public enum EditMode { Move = 0, Rotation = 1 }

    /// <summary>Which list is open.</summary>
    public enum ItemMode { None = 0, Pose = 1, Bg = 2 }

    /// <summary>
    /// A state whose guard fails matches no case in Move, so it is simply tried again on the next
    /// call while the timer and the 3D controller go on.
    /// </summary>
    private enum RnoMoveStatus
    {
        Start = 0,
        InputStart = 2,
        Main_InputWait = 100,
        JumpScene = 200,
        JumpWait = 201,
        CameraRoll_Wait = 300,
        Capture_Wait = 400,
        Capture_Fade = 401,
        Capture_FadeWait = 402,
        ShotOverDialog_Wait = 900,
        HelpDialogMessage = 1000,
        HelpDialogMessageWait = 1001,
        HelpDialog = 1002,
        HelpDialogWait = 1003,
    }

    /// <summary>The pose list's current row.</summary>
    public int SelectedPose => m_oldSelPoseIdx;

    /// <summary>The background list's current row; -1 while a picture of her own is shown.</summary>
    public int SelectedBackground => m_oldSelBgIdx;

    private static ScenesTimeManager Timer => Sys.QyxScene.ScenesTime;

    public override void Init()
    {
        base.Init();
        (_Rno, _RnoLoad, m_oldSelPoseIdx, m_oldSelBgIdx) = (RnoMoveStatus.Start, RnoLoadStatus.UICtrlLoad, 0, 0);
        (m_jumpTarget, m_editMode, m_itemMode, m_CaptName) = (JumpTarget.None, EditMode.Move, ItemMode.None, "");
        TavoroChara3DManager.Instance.SetOutlineMenu();
        Light.AmbientColor = new Color(0.5f, 0.5f, 0.5f, 1);
    }

    public override async Task Move()
    {
        switch (_Rno)
        {
            case RnoMoveStatus.Start when !Timer.IsStandbyFlg:
                // The flag is set by Load in HelpDialogInit. The help states end in InputStart
                // too, so both ways prepare the input alike.
                _Rno = m_IsEnableHelpDialog ? RnoMoveStatus.HelpDialogMessage : RnoMoveStatus.InputStart;
                break;
            case RnoMoveStatus.InputStart:
                // Main_InputWait is held back by this standby, so no press is acted on for the
                // first 0.2 seconds.
                Timer.Standby(0.2f);
                buttonInput.ReStart();
                StudioUI.TopFlagReset();
                StudioUI.CanPush = true;
                _Rno = RnoMoveStatus.Main_InputWait;
                break;
            case RnoMoveStatus.Main_InputWait when !Timer.IsStandbyFlg:
                InputWait();
                break;
            case RnoMoveStatus.JumpScene when !Timer.IsStandbyFlg:
                JumpScenes();
                // JumpWait has no case, so the jump is requested once and no further input is
                // read.
                _Rno = RnoMoveStatus.JumpWait;
                break;
            case RnoMoveStatus.CameraRoll_Wait when !isCamRoll:
                EndCameraRoll();
                break;
            // StartShot sets isCapture and CaptureShot clears it before returning, so this passes
            // on the next call. The wait for the file itself is in EndCapture.
            case RnoMoveStatus.Capture_Wait when !isCapture:
                Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
                _Rno = RnoMoveStatus.Capture_Fade;
                break;
            case RnoMoveStatus.Capture_Fade:
                Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f, imgShow: true);
                // The standby is longer than the half-second fade, so EndCapture is first asked
                // when the white has gone. While there is neither a file nor a failure it leaves
                // _Rno alone, and is asked again on each call.
                Timer.Standby(1);
                StudioUI.CameraFrameActive(true);
                _Rno = RnoMoveStatus.Capture_FadeWait;
                break;
            case RnoMoveStatus.Capture_FadeWait when !Timer.IsStandbyFlg:
                EndCapture();
                break;
            // Both the full album and the failed save end here, so this is where the capture
            // button that StartShot turned off comes back.
            case RnoMoveStatus.ShotOverDialog_Wait when StudioUI.IsDialogClose:
                StudioUI.DialogFlagReset();
                StudioUI.EnableCaptureButton(true);
                StudioUI.CloseShotOverDialog();
                _Rno = RnoMoveStatus.Main_InputWait;
                break;
            case RnoMoveStatus.HelpDialogMessage:
                _TutorialUI!.OpenTalk("HelpScene5", true);
                _Rno = RnoMoveStatus.HelpDialogMessageWait;
                break;
            case RnoMoveStatus.HelpDialogMessageWait when !_TutorialUI!.IsPlayingTalk:
                _Rno = RnoMoveStatus.HelpDialog;
                break;
            case RnoMoveStatus.HelpDialog:
                _TutorialUI!.OpenHelp("PhotoStudio");
                _Rno = RnoMoveStatus.HelpDialogWait;
                break;
            case RnoMoveStatus.HelpDialogWait when !_TutorialUI!.IsOpenHelp:
                // The state moves on only after the update, so one that throws leaves it here. The
                // return skips the timer and 3D step for this call.
                await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_5);
                _Rno = RnoMoveStatus.InputStart;
                return;
        }

        // The standby guards above depend on this timer, so a case that returns early also holds
        // back its time.
        Timer.StopTimeManagement(Time.Delta);
        Studio3D.Move(Time.Delta);
    }

    /// <summary>Opens the scene that the player asked for; without one it stays.</summary>
    public void JumpScenes()
    {
        switch (m_jumpTarget)
        {
            case JumpTarget.Album:
                JumpAlbum();
                break;
            case JumpTarget.Coord:
                JumpCoord();
                break;
            case JumpTarget.Back:
                JumpBack();
                break;
        }
    }

    private static void JumpAlbum() => Sys.QyxScene.ReqJump("SceneAlbum");

    private static void JumpCoord()
    {
        SceneCoordSelect.SetNormalMode();
        Sys.QyxScene.ReqJump("SceneCoordSelect");
    }

    private static void JumpBack() => Sys.QyxScene.ReqJump("SceneHome");

    private void InputWait()
    {
        // Brings her back after ChangePose hid her in an earlier call.
        if (!StudioUI.IsShowRenderTexture())
            StudioUI.ShowRenderTexture(true);
        switch (m_itemMode)
        {
            case ItemMode.None:
                MenuInput();
                break;
            case ItemMode.Pose:
                PoseListInput();
                break;
            case ItemMode.Bg:
                BgListInput();
                break;
        }
    }

    private void MenuInput()
    {
        // Without a menu button the call belongs to dragging and zooming, and the flags are left
        // as they are.
        if (!StudioUI.IsModeDecision || StudioUI.SelMenuButton == -1)
        {
            EditInputMove();
            return;
        }

        switch ((MenuButton)StudioUI.SelMenuButton)
        {
            case MenuButton.Back:
                Leave(JumpTarget.Back);
                break;
            case MenuButton.Coord:
                Leave(JumpTarget.Coord);
                break;
            case MenuButton.Album:
                Leave(JumpTarget.Album);
                // Only the album keeps the arrangement. RestoreStudio has already cleared the
                // cache of this visit, so leaving by Coord or Back makes the next one start
                // afresh.
                CacheStudio();
                break;
            // Move and Rot name the mode that is being left: pressing Move turns dragging into
            // rotation, and Rot turns it back.
            case MenuButton.Move:
                m_editMode = EditMode.Rotation;
                StudioUI.ChangeEditButtonMode(EditType.Rotate);
                break;
            case MenuButton.Rot:
                m_editMode = EditMode.Move;
                StudioUI.ChangeEditButtonMode(EditType.Move);
                break;
            case MenuButton.Capture:
                StartShot();
                break;
            case MenuButton.Reset:
                Studio3D.CharaReset();
                break;
            case MenuButton.Pose:
                StudioUI.SetItemListDisp(ItemType.Pose, isInitial: true);
                m_itemMode = ItemMode.Pose;
                break;
            case MenuButton.Bg:
                // The backgrounds are reached through the tab of the open lists.
                break;
        }

        // Runs after each button, including those that changed _Rno, so the press is not left over
        // for a later call.
        StudioUI.TopFlagReset();
    }

    /// <summary>
    /// Only records the target. Move opens it through JumpScenes once the timer's standby is over,
    /// and meanwhile neither the menu nor the lists are read.
    /// </summary>
    private void Leave(JumpTarget target)
    {
        m_jumpTarget = target;
        StudioUI.CanPush = false;
        _Rno = RnoMoveStatus.JumpScene;
    }

    private void EditInputMove()
    {
        var input = StudioUI.Input;
        if (!StudioUI.CanPush)
            return;
        // Needs a press in the previous frame too, because the first one only stores its position.
        // A press at (400, 300) moves nothing; at (410, 295) in the next frame she is moved by
        // (10, -5). Without this check the first step would be measured from zero and she would
        // leap.
        if (input is { IsPress: true, IsOldPress: true })
        {
            if (m_editMode == EditMode.Rotation)
                Studio3D.CharaRot(Mouse.Position - m_touchOldPos);
            else
                Studio3D.CharaMove(Mouse.Position - m_touchOldPos);
        }
        else if (Touches.Pinch != 0 && Pointers.PressTargetAt(Mouse.Position) == input.Owner)
        {
            // Reached only when no drag is going on and the pointer is over the input area itself,
            // so a pinch above another control does not zoom. The sign is turned: a pinch of 5
            // passes -5.
            Studio3D.CharaZoom(-Touches.Pinch);
        }

        m_touchOldPos = input.IsPress ? Mouse.Position : Vector2.Zero;
        input.Move();
        input.ResetDelta();
    }
}
