namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The idol of the studio on a pivot at her waist, and the camera that pans and zooms about her.</summary>
public sealed class PhotoStudio3DController : Common3DController
{
    private const string MODEL_WAIST_BONE = "Global_SRT/hip/waist";
    private const float ROT_SPEED = 0.5f;
    private const float MostTilt = 30;

    // The camera's place is kept in these finer units. So many to one of the world's, she just fits the default view.
    private const float UnitsPerWorldUnit = 540;
    private const float MOVE_SPEED = 2;
    private const float MOVE_SPEED_OFFSET = 4;
    private const float SCALE_SPEED = 30;
    private const float CAM_DIST_MIN = 8000;
    private const float CAM_DIST_MAX = 15000;

    private static readonly Vector3 CamPos = new(0, 450, 14000);
    private static readonly Vector3 Pivot = new(0, 500, 0);

    // How far the camera may pan when it is farthest away.
    private static readonly Vector2 LeastPan = new(-4250, -4250);
    private static readonly Vector2 MostPan = new(4250, 6250);

    private SceneObject? m_PlayerObj;
    private RendEventHelper? m_rendEvent;
    private GRender? _GRender;
    private Camera? cameraBlack;
    private (ClearMode Clear, Color Background) _lentCamera;

    public Vector3 CameraPosition
    {
        get;
        set => Lens.Owner.Position = (field = value) / UnitsPerWorldUnit;
    }

    /// <summary>Euler angles.</summary>
    public Vector3 CharaRotation
    {
        get => m_PlayerRoot.LocalEulerAngles;
        set => m_PlayerRoot.LocalEulerAngles = value;
    }

    private static Camera Lens => Sys.CmnUI.Camera3D;

    [field: NotCloned]
    private SceneObject m_PlayerRoot => field ??= new SceneObject("PlayerRoot", Owner) { Position = Pivot / UnitsPerWorldUnit };

    public void InitSub(UserCharacterDataModel character)
    {
        EffectManager.Existing?.Finish();
        Init(1);
        var idol = (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex);
        ChangeCharaModel(0, idol, ItemSetData.WornBy(character));
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        SetCharacterPartsFromUserCharacterModel(character);
        m_PlayerObj = Characters[0];
        m_PlayerObj.SetParent(m_PlayerRoot);
        InitCamera(Vector3.Zero, DEFAULT_FOV, DEFAULT_FAR);
        CharaReset();
        MotionInit("photoStudio_listsheet1");
    }

    /// <summary>Borrows the common camera to film her, with a clear ground, into an image.</summary>
    public void CreateCharaRenderTexture(RawImage image)
    {
        _lentCamera = (Lens.Clear, Lens.Background);
        (Lens.Clear, Lens.Background) = (ClearMode.SolidColor, Color.White);
        cameraBlack = new SceneObject("Camera Black", Lens.Owner).Add<Camera>();
        cameraBlack.CopyFrom(Lens);
        cameraBlack.Background = Color.Black;
        _GRender = GRender.Create(image.Owner, new Vector2(1024), image, Lens, cameraBlack, releaseCamera: false);
    }

    /// <summary>Gives the camera and the idol back.</summary>
    public void Final()
    {
        if (_GRender != null)
        {
            (Lens.Clear, Lens.Background) = _lentCamera;
            Lens.Target = null;
            cameraBlack!.Owner.DestroyImmediate();
        }

        m_rendEvent?.Destroy();
        if (m_PlayerObj == null)
            return;
        m_PlayerObj.SetParent(Director.Owner);
        StopMotion();
        Director.Destroy();
    }

    public void StartTopAnim(string tag)
    {
        ChangeMotion(0, tag, isLoop: true, Chara3DAnimeBlend.NONE);
        CharaPosAutoAdjust();
    }

    /// <summary>Pans by a drag, in pixels.</summary>
    public void CharaMove(Vector2 drag)
    {
        var depth = CameraPosition.Z;
        var speed = (depth - CAM_DIST_MIN) / (CAM_DIST_MAX - CAM_DIST_MIN) * MOVE_SPEED_OFFSET + MOVE_SPEED;
        var panned = CameraPosition.AsVector2() + new Vector2(drag.X, -drag.Y) * speed;
        CameraPosition = new(Vector2.Clamp(panned, LeastPan * depth / CAM_DIST_MAX, MostPan * depth / CAM_DIST_MAX), depth);
    }

    /// <summary>Backs away along the line from her waist; comes closer for a negative amount.</summary>
    public void CharaZoom(float amount)
    {
        var depth = Math.Clamp(CameraPosition.Z + amount * SCALE_SPEED, CAM_DIST_MIN, CAM_DIST_MAX);
        CameraPosition = Pivot + (CameraPosition - Pivot) * depth / CameraPosition.Z;
    }

    /// <summary>Turns her by a drag, in pixels: freely about her upright axis, and a little about the others.</summary>
    public void CharaRot(Vector2 drag)
    {
        if (drag == Vector2.Zero)
            return;
        var axis = Vector3.Normalize(new Vector3(-drag.Y, -drag.X, 0));
        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(drag.Length() * ROT_SPEED));
        var angles = Quaternion.Concatenate(m_PlayerRoot.Rotation, turn).ToEuler();
        CharaRotation = new(Tilt(angles.X), angles.Y, Tilt(angles.Z));

        static float Tilt(float degrees) => Math.Clamp(degrees > 180 ? degrees - 360 : degrees, -MostTilt, MostTilt);
    }

    public void CharaReset() => (CameraPosition, CharaRotation) = (CamPos, Vector3.Zero);

    // The new pose is known only once the clips have been sampled, just before the camera draws.
    private void CharaPosAutoAdjust()
    {
        m_rendEvent?.Destroy();
        m_rendEvent = Lens.Owner.Add<RendEventHelper>();
        m_rendEvent.SetEventType(RendEventHelper.EventType.OnPreRender);
        m_rendEvent.SetAction(() =>
        {
            if (m_PlayerObj!.Find(MODEL_WAIST_BONE) is { } waist)
                m_PlayerObj.Position += m_PlayerRoot.Position - waist.Position;
        });
    }
}
