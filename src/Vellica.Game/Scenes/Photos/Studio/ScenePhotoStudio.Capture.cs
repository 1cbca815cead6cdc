using R3;

namespace Vellica.Game.Scenes.Photos.Studio;

public sealed partial class ScenePhotoStudio
{
    public const int ALBUM_ITEMNUM_MAX = AlbumStore.Capacity;

    // The shot area of the 1280x720 layout.
    private const float CAPTURE_SIZE_X = PhotoStudioUIController.SHOT_AREA_SIZE;
    private const float CAPTURE_SIZE_Y = PhotoStudioUIController.SHOT_AREA_SIZE;
    private const float CAPTURE_POS_X = 332;

    private static readonly Vector2 CONTENT_SIZE = PhotoCapture.CONTENT_SIZE;

    // The common 3D camera films her against these while the studio borrows it.
    private static readonly Color StudioBackGroundColor = new(0, 0, 0, 0);
    private static readonly ClearMode StudioClearFlag = ClearMode.SolidColor;
    private static readonly Rect StudioRect = new(0, 0, 1, 1);

    // The borrowed camera's own settings, given back when the studio closes.
    private static Color m_BackGroundColor;
    private static ClearMode m_ClearFlag;

    private DisposableBag _cameraWatch;
    private GRender? _GRender;
    private Camera? cameraBlack;
    private Texture? m_camRollTex;
    private Vector2 m_touchOldPos;
    private bool isCapture;
    private bool isCamRoll;
    private bool isCamRollSel;
    private string m_CaptName = "";
    private bool _isSaveFailed;
    private int m_AlbumItemNum;

    /// <summary>Photographs the shot area at the end of this frame, into the album under a name made from the time.</summary>
    public void CaptureShot()
    {
        m_CaptName = AlbumStore.NameOfShot(Time.DeviceNow);
        var capture = new PhotoCapture();
        capture.SetContentSize(CONTENT_SIZE);
        capture.SetCaptureUiSize(new Vector2(CAPTURE_SIZE_X, CAPTURE_SIZE_Y));
        capture.SetCaptureBasePos(new Vector2(CAPTURE_POS_X, PhotoStudioUIController.GetShotAreaPosY()));
        _isSaveFailed = false;
        Save(capture).Forget();
        isCapture = false;
    }

    private async Task Save(PhotoCapture capture)
    {
        _isSaveFailed = !await capture.CameraScreenShot(AlbumStore.ALBUM_DATA_PATH, m_CaptName, extension: false);
        capture.Texture?.Destroy();
        capture.Release();
    }

    /// <summary>Whether the last shot is in the album; once it is, the name is forgotten.</summary>
    public bool CheckSeveCapture()
    {
        if (m_CaptName == "" || !File.Exists(AlbumStore.ALBUM_DATA_PATH + m_CaptName))
            return false;
        m_CaptName = "";
        return true;
    }

    /// <summary>The pictures in the album. A missing album is made, and counts as empty.</summary>
    public static int GetAlbumItemNum() => AlbumStore.Pictures().Length;

    /// <summary>Counts the album, and answers whether it has room for another shot.</summary>
    public bool CheckAlbumItemNum()
    {
        m_AlbumItemNum = GetAlbumItemNum();
        return m_AlbumItemNum < ALBUM_ITEMNUM_MAX;
    }

    private void StartShot()
    {
        StudioUI.EnableCaptureButton(false);
        if (!CheckAlbumItemNum())
        {
            StudioUI.OpenShotOverDialog();
            _Rno = RnoMoveStatus.ShotOverDialog_Wait;
            return;
        }

        isCapture = true;
        StudioUI.CameraFrameActive(false);
        CaptureShot();
        StudioUI.SetAlbumItemNum(m_AlbumItemNum + 1);
        StudioUI.CanPush = false;
        _Rno = RnoMoveStatus.Capture_Wait;
    }

    // A shot that could not be written is told, where the player would otherwise wait for ever.
    private void EndCapture()
    {
        if (_isSaveFailed)
        {
            (_isSaveFailed, m_CaptName) = (false, "");
            CheckAlbumItemNum();
            StudioUI.SetAlbumItemNum(m_AlbumItemNum);
            StudioUI.CanPush = true;
            StudioUI.OpenShotFailedDialog();
            _Rno = RnoMoveStatus.ShotOverDialog_Wait;
            return;
        }

        if (!CheckSeveCapture())
            return;
        StudioUI.TopFlagReset();
        StudioUI.CanPush = true;
        StudioUI.EnableCaptureButton(true);
        _Rno = RnoMoveStatus.Main_InputWait;
    }

    private void OpenCameraRoll()
    {
        (isCamRoll, isCamRollSel) = (true, false);
        PickCameraRoll().Forget();
    }

    private async Task PickCameraRoll()
    {
        try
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
            (m_camRollTex, isCamRollSel) = (picture, true);
        }
        finally
        {
            isCamRoll = false;
        }
    }

    private void EndCameraRoll()
    {
        if (isCamRollSel && m_camRollTex != null)
        {
            StudioUI.SetBgTexture(m_camRollTex);
            StudioUI.SetItemNoFrame(PhotoStudioUIController.ItemType.Bg);
            StudioUI.SetBGSelectedItem(-1);
            m_oldSelBgIdx = -1;
        }

        StudioUI.DialogFlagReset();
        StudioUI.CanPush = true;
        _Rno = RnoMoveStatus.Main_InputWait;
    }

    /// <summary>Borrows the common camera to film her against white, with a second camera for black, into the screen's image.</summary>
    private void CreateCharaRenderTexture()
    {
        var white = Sys.CmnUI.Camera3D;
        (m_BackGroundColor, m_ClearFlag) = (white.Background, white.Clear);
        (white.Clear, white.Background, white.Viewport) = (StudioClearFlag, StudioBackGroundColor, StudioRect);

        cameraBlack = new SceneObject("Camera Black", white.Owner.Parent).Add<Camera>();
        cameraBlack.CopyFrom(white);
        (white.Background, cameraBlack.Background) = (Color.White, Color.Black);
        var (from, to) = (white.Owner, cameraBlack.Owner);
        (to.LocalPosition, to.LocalEulerAngles, to.LocalScale) = (from.LocalPosition, from.LocalEulerAngles, from.LocalScale);

        _GRender = StudioUI.CreateCharaRenderTexture(white, cameraBlack);
        CheckChangeCameraValue();

        // Behind the white of the loading her picture is not seen, so she is filmed from the fade-in on.
        _GRender.IsFilming = false;
    }

    // The black camera follows every move of the white one.
    private void CheckChangeCameraValue()
    {
        var white = Sys.CmnUI.Camera3D.Owner;
        Observable.EveryValueChanged(white, static o => o.LocalPosition)
            .Subscribe(this, static (position, scene) => scene.cameraBlack?.Owner.LocalPosition = position).AddTo(ref _cameraWatch);
        Observable.EveryValueChanged(white, static o => o.LocalEulerAngles)
            .Subscribe(this, static (angles, scene) => scene.cameraBlack?.Owner.LocalEulerAngles = angles).AddTo(ref _cameraWatch);
        Observable.EveryValueChanged(white, static o => o.LocalScale)
            .Subscribe(this, static (scale, scene) => scene.cameraBlack?.Owner.LocalScale = scale).AddTo(ref _cameraWatch);
    }

    private void ReleaseCharaRenderTexture()
    {
        _cameraWatch.Dispose();
        if (_GRender == null)
            return;
        var white = Sys.CmnUI.Camera3D;
        (white.Target, white.Enabled) = (null, true);
        (white.Background, white.Clear) = (m_BackGroundColor, m_ClearFlag);
        _GRender.DestroyImmediate();
        cameraBlack?.Owner.DestroyImmediate();
        (_GRender, cameraBlack) = (null, null);
    }
}
