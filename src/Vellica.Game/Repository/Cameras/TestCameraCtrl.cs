namespace Vellica.Game.Repository.Cameras;

/// <summary>A camera that orbits the origin and zooms with a pinch; the base of the live's camera.</summary>
public class TestCameraCtrl : Component
{
    public float SpeedX = 5;
    public float SpeedY = 5;
    public float Distance = 24;
    public float OffsetY = 5;
    public float ZoomMin = 5;
    public float ZoomMax = 300;

    /// <summary>The change of distance for each pixel of pinch.</summary>
    public float ZoomSpeed = 0.1f;

    public float WheelSpeed = 1;

    /// <summary>Yaw, in degrees.</summary>
    public float AngleX;

    /// <summary>Pitch, in degrees.</summary>
    public float AngleY;

    public float Fov = 30;

    private bool enableDebugCamera = true;

    // The spread of the first two touches at the last pinch sample, in pixels.
    private float ZoomDist;

    public bool EnableDebugCamera { get => enableDebugCamera; set => enableDebugCamera = value; }

    public bool IsPinch { get; private set; }

    public virtual void StartAnime(int anime_idx, bool is_loop)
    {
        // This camera has no animations; the live's camera does.
    }

    public void MoveCamera()
    {
        Owner.Rotation = Rotations.Euler(AngleY, AngleX, 0);
        Owner.Position = Owner.Rotation.Rotate(new Vector3(0, OffsetY, -Distance));
    }

    /// <summary>Two fingers zoom by how far apart they move; the wheel is a pinch too.</summary>
    public void Pinch()
    {
        if (Touches.Count >= 2)
        {
            var (first, second) = (Touches.Get(0), Touches.Get(1));
            var spread = Vector2.Distance(first.Position, second.Position);
            if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
                ZoomDist = spread;
            else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
                (Distance, ZoomDist) = (Math.Clamp(Distance - (spread - ZoomDist) * ZoomSpeed, ZoomMin, ZoomMax), spread);
            IsPinch = true;
            return;
        }

        var wheel = Touches.Pinch;
        IsPinch = wheel != 0;
        if (IsPinch)
            Distance = Math.Clamp(Distance - wheel * ZoomSpeed, ZoomMin, ZoomMax);
    }

    public virtual void Init()
    {
        AngleX = Owner.EulerAngles.Y;
        AngleY = Owner.EulerAngles.X;
        Fov = Get<Camera>()?.FieldOfView ?? Fov;
    }

    protected override void Awake() => Init();
}
