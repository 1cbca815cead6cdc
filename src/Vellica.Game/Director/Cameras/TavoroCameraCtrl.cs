namespace Vellica.Game.Director.Cameras;

/// <summary>Makes the 3D camera follow a bank of camera clips, around the point that the director wants looked at.</summary>
public sealed class TavoroCameraCtrl : TestCameraCtrl
{
    // Camera clips look along -z.
    private static readonly Quaternion HalfTurn = Rotations.Euler(0, 180, 0);

    private Following _following;

    private enum Following { Nothing, Live, Viewer, ModelViewer }

    public EffectCameraAnime CameraAnime { get; private set; } = null!;

    public Camera CameraObject { get; private set; } = null!;

    /// <summary>The idol whom the camera follows.</summary>
    public SceneObject? ModelObj { get; set; }

    public int MotionNo { get; private set; }

    public bool AnimeExec { get; private set; }

    /// <summary>The live's placement has run since it was asked for; asking again changes nothing until it is let go.</summary>
    public bool InitRx { get; private set; }

    /// <summary>Set by the live for the two Zenth lives; the camera follows its clips the same way in every live.</summary>
    public bool IsZenthlive { get; set; }

    /// <summary>The live writes its frame time here.</summary>
    public float DeltaTime { get; set; }

    public static TavoroCameraCtrl AddTo(Camera camera) =>
        camera.Owner.Add(new TavoroCameraCtrl { CameraObject = camera, CameraAnime = EffectCameraAnime.Layout(camera.Owner) });

    public override void Init()
    {
        base.Init();
        (AnimeExec, InitRx, IsZenthlive) = (false, false, false);
    }

    public void InitCameraAnime() => CameraAnime.Init();

    /// <summary>Readies the camera for a developer's viewer, after its bank is set up.</summary>
    public void InitViewer()
    {
        // A viewer's camera starts as a live's does; how it then follows is chosen by SetUpdateForViewer or SetUpdateForModelViewer.
    }

    public void AddAnimationClip(AnimationClip? clip) => CameraAnime.AddAnimationClip(clip);

    public void RemoveAnimationClip() => CameraAnime.Remove();

    public float GetNowFrame() => CameraAnime.GetNowFrame();

    public void SetNowFrame(float frame) => CameraAnime.SetNowFrame(frame);

    public override void StartAnime(int anime_idx, bool is_loop)
    {
        StartAnime2(anime_idx, is_loop);
        CameraAnime.PlayAnime();
    }

    /// <summary>Starts a clip, which moves only if the bank is already running.</summary>
    public void StartAnime2(int anime_idx, bool is_loop)
    {
        Begin(anime_idx);
        CameraAnime.StartAnime(anime_idx, is_loop);
    }

    /// <summary>Counts a clip as current while the one before goes on.</summary>
    public void NotStartAnime(int anime_idx)
    {
        Begin(anime_idx);
        CameraAnime.NotStartAnime(anime_idx);
    }

    public void EndAnime() => (CameraObject.FieldOfView, AnimeExec) = (Fov, false);

    public void StopAnime() => CameraAnime.Stop();

    public void SetUpdate()
    {
        if (!InitRx)
            _following = Following.Live;
    }

    public void SetUpdateForViewer() => _following = Following.Viewer;

    /// <summary>As for a viewer, but the camera goes back to manual control when a clip has ended.</summary>
    public void SetUpdateForModelViewer() => _following = Following.ModelViewer;

    public void StreamDispose() => (_following, InitRx) = (Following.Nothing, false);

    protected override void LateUpdate()
    {
        if (_following == Following.Live)
        {
            InitRx = true;
            ModelObj = TavoroChara3DManager.Instance.GetActiveFirstChara();
            Follow(DeltaTime, TavoroChara3DManager.Instance.GetCameraFocusPosition());
        }
        else if (_following == Following.Viewer || (_following == Following.ModelViewer && !EnableDebugCamera))
        {
            Follow(Time.Delta, Vector3.Zero);
            Owner.Position += ModelObj?.Position ?? Vector3.Zero;
            EnableDebugCamera = _following == Following.ModelViewer && CameraAnime is { IsLast: true, Loop: false };
        }
    }

    private void Begin(int motion) => (Fov, MotionNo, AnimeExec) = (CameraObject.FieldOfView, motion, true);

    private void Follow(float seconds, Vector3 focus)
    {
        CameraAnime.UpdateSub(seconds);
        Owner.LocalPosition = focus + CameraAnime.GetPosition();
        Owner.LocalRotation = CameraAnime.GetRotation() * HalfTurn;
        CameraObject.FieldOfView = CameraAnime.GetFovEx();
        EnableDebugCamera = false;
    }
}
