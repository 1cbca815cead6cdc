using Vellica.Engine.Desktop.Sheets;
using static Vellica.Game.Scenes.Photos.Studio.PhotoStudioUIController;

namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The photo studio: the player poses her idol before a background, and takes square photos for her album.</summary>
public sealed partial class ScenePhotoStudio : PhotoScene
{
    private readonly PhotoCapture _capture = new(ShotAreaPos, new Vector2(SHOT_AREA_SIZE));
    private Texture? m_camRollTex;
    private Vector2 m_touchOldPos;

    public override async Task Move()
    {
        if (m_IsEnableHelpDialog)
            await ShowHelp();
        if (StudioUI.SelMenuButton is not { } button)
        {
            StudioUI.CanPush = true;
            EditInputMove();
            return;
        }

        StudioUI.CanPush = false;
        await Act(button);
        StudioUI.SelMenuButton = null;
    }

    // She goes on moving while a step waits.
    protected override void Update()
    {
        if (IsLoaded && !IsFinalized)
            Studio3D.Move(Time.Delta);
    }

    private async Task Act(MenuButton button)
    {
        switch (button)
        {
            case MenuButton.Back:
                Sys.QyxScene.ReqJump("SceneHome");
                break;
            case MenuButton.Coord:
                SceneCoordSelect.SetNormalMode();
                Sys.QyxScene.ReqJump("SceneCoordSelect");
                break;
            case MenuButton.Album:
                _cache = new(StudioUI.Poses.Selected, StudioUI.BgTexId, Studio3D.CameraPosition, Studio3D.CharaRotation);
                Sys.QyxScene.ReqJump("SceneAlbum");
                break;
            case MenuButton.Move or MenuButton.Rot:
                StudioUI.IsRotating = button == MenuButton.Move;
                break;
            case MenuButton.Capture:
                await CaptureShot();
                break;
            case MenuButton.Reset:
                Studio3D.CharaReset();
                break;
            case MenuButton.Pose:
                StudioUI.OpenLists();
                break;
            case MenuButton.CamRoll:
                await OpenCameraRoll();
                break;
        }
    }

    private void EditInputMove()
    {
        var input = StudioUI.Input;
        if (input is { IsPress: true, IsOldPress: true })
        {
            if (StudioUI.IsRotating)
                Studio3D.CharaRot(Mouse.Position - m_touchOldPos);
            else
                Studio3D.CharaMove(Mouse.Position - m_touchOldPos);
        }
        else if (Touches.Pinch != 0 && Pointers.PressTargetAt(Mouse.Position) == input.Owner)
        {
            Studio3D.CharaZoom(-Touches.Pinch);
        }

        m_touchOldPos = Mouse.Position;
        input.Move();
        input.ResetDelta();
    }

    private async Task CaptureShot()
    {
        if (CountAlbum() >= AlbumStore.Capacity)
        {
            Notices.Show("", "アルバムの保存枚数が一杯です。\n撮影するにはアルバム内の画像を整理してください。");
            return;
        }

        StudioUI.CameraFrameActive(false);
        var isSaved = await _capture.CameraScreenShot(AlbumStore.ALBUM_DATA_PATH);
        StudioUI.CameraFrameActive(true);
        CountAlbum();
        if (!isSaved)
        {
            PhotoCapture.ReportFailure();
            return;
        }

        // The flash.
        Sys.CmnUI.CmnFade.SetFilter(FADE_COLOR.WHITE);
        await Wait.NextFrame(Token);
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0.5f);
        await Wait.Seconds(1, Token);
    }

    private int CountAlbum()
    {
        var count = AlbumStore.Pictures().Length;
        StudioUI.SetAlbumItemNum(count);
        return count;
    }

    private async Task OpenCameraRoll()
    {
        if (await Gallery.PickPicture() is not { } path)
            return;
        if (Gallery.LoadPicture(path) is not { } picture)
        {
            Log.Info("Couldn't load texture from " + path);
            Notices.Show("エラー", "この画像は読み込めませんでした。");
            return;
        }

        m_camRollTex?.Destroy();
        StudioUI.SetBgTexture(m_camRollTex = picture);
    }

    private async Task ShowHelp()
    {
        m_IsEnableHelpDialog = false;
        _TutorialUI = TutorialUIController.Create();
        _TutorialUI.OpenTalk("HelpScene5", true);
        await Wait.While(() => _TutorialUI.IsPlayingTalk, Token);
        _TutorialUI.OpenHelp("PhotoStudio");
        await Wait.While(() => _TutorialUI.IsOpenHelp, Token);
        await Sys.Repository.UpdateMyHelpDialog(HelpDialogScene.HELP_5);
    }
}
