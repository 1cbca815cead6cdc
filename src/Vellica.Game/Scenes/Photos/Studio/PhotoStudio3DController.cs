namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>The idol of the studio on a pivot at her waist, and the camera that pans and zooms about her.</summary>
public sealed class PhotoStudio3DController : Common3DController
{
    private const string MODEL_WAIST_BONE = "Global_SRT/hip/waist";
    private const float ROT_SPEED = 0.5f;
    private const float ROT_X_MAX = 30;
    private const float ROT_X_MIN = 330;
    private const float ROT_Z_MAX = 30;
    private const float ROT_Z_MIN = 330;

    // The camera's place is kept in these finer units. So many to one of the world's, she just fits the default view.
    private const float UnitsPerWorldUnit = 540;
    private const float MOVE_SPEED = 2;
    private const float MOVE_SPEED_OFFSET = 4;
    private const float SCALE_SPEED = 30;
    private const float MOVE_X_LIMIT = 4250;
    private const float MOVE_Y_LIMIT_UP = 4250;
    private const float MOVE_Y_LIMIT_DOWN = 6250;
    private const float CAM_DIST_DEF = 14000;
    private const float CAM_DIST_MIN = 8000;
    private const float CAM_DIST_MAX = 15000;
    private const float CAM_DEFPOS_Y = 450;

    // The shot area of the 1280x720 layout, which the camera films.
    private const float CAMRECT_UIPOS_X = 332;
    private const float CAMRECT_UIPOS_Y = 51;
    private const float CAMRECT_SIZE_X = 618;
    private const float CAMRECT_SIZE_Y = 618;

    private static readonly Vector3 CamPos = new(0, CAM_DEFPOS_Y, CAM_DIST_DEF);
    private static readonly Vector3 CamRot = new(0, 180, 0);
    private static readonly Vector3 Pivot = new(0, 500, 0);

    private SceneObject? m_PlayerObj;
    private RendEventHelper? m_rendEvent;

    /// <summary>The tag of her pose.</summary>
    public string AnimName { get; private set; } = "";

    private Vector3 CameraPosition
    {
        get;
        set => Lens.Owner.LocalPosition = (field = value) / UnitsPerWorldUnit;
    }

    private static Camera Lens => Sys.CmnUI.Camera3D;

    [field: NotCloned]
    private SceneObject m_PlayerRoot => field ??= new SceneObject("PlayerRoot", Owner) { LocalPosition = Pivot / UnitsPerWorldUnit };

    public void InitSub(UserCharacterDataModel character, ItemSetData outfit)
    {
        EffectManager.Existing?.Finish();
        Init(1);
        var idol = (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex);
        ChangeCharaModel(0, idol, outfit);
        for (var i = 0; i < Director.Charas.Count; i++)
            Director.SetActive(i, i == 0);
        SetCharacterPartsFromUserCharacterModel(character);
        m_PlayerObj = Characters[0];
        m_PlayerObj.SetParent(m_PlayerRoot);
        m_PlayerObj.LocalPosition = new Vector3(0, -10, 0) / UnitsPerWorldUnit;
        CameraSetup();
        MotionInit("photoStudio_listsheet1");
    }

    /// <summary>Puts the camera at its default place, filming the shot area of the screen.</summary>
    public void CameraSetup()
    {
        InitCamera(CamPos / UnitsPerWorldUnit, CamRot, DEFAULT_FOV, DEFAULT_FAR);
        CharaReset();
        Lens.Viewport = ShotAreaViewport();
    }

    /// <summary>The shot area as a part of the screen, within the 16:9 area that the layout fills.</summary>
    public static Rect ShotAreaViewport() => ScreenInfoHelper.ToViewport(
        new(CAMRECT_UIPOS_X, CAMRECT_UIPOS_Y), new(CAMRECT_SIZE_X, CAMRECT_SIZE_Y), PhotoCapture.CONTENT_SIZE);

    /// <summary>Gives the camera its whole view and its stored place back.</summary>
    public void FinalCamera()
    {
        Lens.Viewport = new Rect(0, 0, 1, 1);
        InitCamera();
    }

    /// <summary>Gives the camera and the idol back.</summary>
    public void Final()
    {
        FinalCamera();
        m_rendEvent?.Destroy();
        if (m_PlayerObj == null)
            return;
        m_PlayerObj.SetParent(Director.Owner);
        StopMotion();
    }

    public void StartTopAnim(string tag)
    {
        AnimName = tag;
        ChangeMotion(0, tag, isLoop: true, Chara3DAnimeBlend.NONE);
        CharaPosAutoAdjust();
    }

    /// <summary>0 when the camera is nearest, 1 when it is farthest.</summary>
    public float GetZoomRate() => (CameraPosition.Z - CAM_DIST_MIN) / (CAM_DIST_MAX - CAM_DIST_MIN);

    public Vector3 GetCamPos() => CameraPosition;

    /// <summary>Euler angles of her pivot.</summary>
    public Vector3 GetCharaRot() => m_PlayerRoot.LocalEulerAngles;

    /// <summary>Her pivot's place, in the camera's units.</summary>
    public Vector3 GetPlayerPos() => m_PlayerRoot.LocalPosition * UnitsPerWorldUnit;

    public void SetPlayerPos(float x, float y, float z) => m_PlayerRoot.LocalPosition = new Vector3(x, y, z) / UnitsPerWorldUnit;

    public void SetCacheTransform(Vector3 camPos, Vector3 charaRot) => (CameraPosition, m_PlayerRoot.LocalEulerAngles) = (camPos, charaRot);

    /// <summary>Pans by a drag, in pixels, the less far the nearer the camera is.</summary>
    public void CharaMove(Vector2 drag)
    {
        var depth = CameraPosition.Z;
        var speed = GetZoomRate() * MOVE_SPEED_OFFSET + MOVE_SPEED;
        var reach = depth / CAM_DIST_MAX;
        var x = Math.Clamp(CameraPosition.X + drag.X * speed, -MOVE_X_LIMIT * reach, MOVE_X_LIMIT * reach);
        var y = Math.Clamp(CameraPosition.Y - drag.Y * speed, -MOVE_Y_LIMIT_UP * reach, MOVE_Y_LIMIT_DOWN * reach);
        CameraPosition = new(x, y, depth);
    }

    /// <summary>Backs away along the line from her waist; comes closer for a negative amount.</summary>
    /// <remarks>
    /// The rig stands in the world, not under the UI's root, so its distances keep to the same limits in a window of any
    /// shape.
    /// </remarks>
    public void CharaZoom(float amount)
    {
        var depth = Math.Clamp(CameraPosition.Z + amount * SCALE_SPEED, CAM_DIST_MIN, CAM_DIST_MAX);
        var pivot = GetPlayerPos();
        CameraPosition = pivot + (CameraPosition - pivot) * depth / (CameraPosition.Z - pivot.Z);
    }

    /// <summary>Turns her by a drag, in pixels: freely about her upright axis, and a little about the others.</summary>
    public void CharaRot(Vector2 drag)
    {
        var length = drag.Length();
        var axis = length > 0.00001f ? drag / length : Vector2.Zero;
        AddPlayerRotAxis(length * ROT_SPEED, new Vector3(-axis.Y, -axis.X, 0));
    }

    /// <summary>Turns her pivot about a world axis, then holds her tilt within 30 degrees.</summary>
    public void AddPlayerRotAxis(float angle, Vector3 axis)
    {
        if (axis == Vector3.Zero)
            return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(angle));
        m_PlayerRoot.Rotation = Quaternion.Concatenate(m_PlayerRoot.Rotation, turn);
        var (x, y, z) = (m_PlayerRoot.LocalEulerAngles.X, m_PlayerRoot.LocalEulerAngles.Y, m_PlayerRoot.LocalEulerAngles.Z);
        m_PlayerRoot.LocalEulerAngles = new(Tilt(x, ROT_X_MAX, ROT_X_MIN), y > 180 ? y - 360 : y, Tilt(z, ROT_Z_MAX, ROT_Z_MIN));

        static float Tilt(float degrees, float most, float least) => degrees switch
        {
            > ROT_X_MAX and < 180 => most,
            > 180 and < ROT_X_MIN => least,
            _ => degrees,
        };
    }

    public void CharaReset() => (CameraPosition, m_PlayerRoot.LocalEulerAngles) = (CamPos, Vector3.Zero);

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
            m_rendEvent?.Destroy();
            m_rendEvent = null;
        });
    }
}
