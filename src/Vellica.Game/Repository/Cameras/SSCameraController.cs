/*
 * Moves and turns its object from the pad in each Update. The zoom buttons change Distance first;
 * then TpsCamera places the camera on a sphere around the target and looks at it, while the other
 * types look along EyeAxis, and all but FpsCamera fly as well. Both pairs of angles go through
 * Turn and GetSphericalCoordinate. Start must run before the orbit, which takes its height and
 * scale from the starting position.
 */
namespace Vellica.Game.Repository.Cameras;

/// <summary>The viewers' camera, steered with the pad: it orbits a target, looks around, or flies freely.</summary>
public sealed class SSCameraController : Component
{
    /// <summary>In half turns a second.</summary>
    private const float TurnRate = 0.45f;

    public SceneObject? Target;
    public float DistanceMin = 0.175f;
    public float DistanceMax = 1;

    /// <summary>The orbit's radius, as a share of the distance at which the camera started.</summary>
    public float Distance = 0.6f;

    public float DistanceSpeed = 1;
    public float RotSpeed = 1;
    public float TransSpeedKey = 3.5f;

    /// <summary>The direction of the gaze, in half turns.</summary>
    public Vector2 EyeAxis;

    /// <summary>The place on the orbit, in half turns.</summary>
    public Vector2 LockAtAxis;

    public float scroll = 0.01f;
    public TypeOfCamera CameraType;
    public Vector3 LookAtOffset = new(0, 10, 0);

    /// <summary>
    /// The position at Start, not the current one: Y is the orbit's height above the target and Z
    /// scales its radius, so a start at Z 10 with Distance 0.6 orbits at 6.
    /// </summary>
    private Vector3 nowPos;

    public enum TypeOfCamera
    {
        FreeCamera,
        TpsCamera,
        FpsCamera,
        MaxCamera,
    }

    /// <summary>
    /// X turns around the vertical and Y rises from straight down at 0 to straight up at 1. For
    /// (0.5, 0.5) the result is (0, 0, -1) times the distance.
    /// </summary>
    public static Vector3 GetSphericalCoordinate(Vector2 v, float distance) =>
        new Vector3(float.CosPi(v.X) * float.SinPi(v.Y), -float.CosPi(v.Y), -float.SinPi(v.X) * float.SinPi(v.Y)) * distance;

    public void UpdateDistance(float op) => Distance = Math.Clamp(Distance + op * DistanceSpeed, DistanceMin, DistanceMax);

    public void ResetCameraParam()
    {
        Distance = 0.6f;
        EyeAxis = new(0.5f, 0.5f);
        LockAtAxis = new(-0.5f, 0.5f);
        LookAtOffset = new(0, 10, 0);
    }

    protected override void Start() => nowPos = Owner.Position;

    protected override void Update()
    {
        if (Sys.HID.IsOn(Pad.ZL | Pad.ZR))
        {
            UpdateDistance(Sys.HID.IsOn(Pad.ZL) ? scroll : -scroll);
        }

        if (CameraType == TypeOfCamera.TpsCamera)
        {
            Orbit();
            return;
        }

        // FreeCamera and MaxCamera behave alike: both fly and look around. FpsCamera only looks
        // around.
        if (CameraType != TypeOfCamera.FpsCamera)
        {
            Fly();
        }

        EyeAxis = Turn(EyeAxis);
        Owner.Rotation = Rotations.Look(GetSphericalCoordinate(EyeAxis, Distance));
    }

    /// <summary>
    /// Gives 1, -1 or 0; two opposite buttons held together cancel out.
    /// </summary>
    private static int Axis(Pad plus, Pad minus) => (Sys.HID.IsOn(plus) ? 1 : 0) - (Sys.HID.IsOn(minus) ? 1 : 0);

    private Vector2 Turn(Vector2 angles)
    {
        // At RotSpeed 1 this is 0.45 half turns, or 81 degrees, a second.
        angles += new Vector2(Axis(Pad.Right, Pad.Left), Axis(Pad.Down, Pad.Up)) * (Time.Delta * TurnRate * RotSpeed);
        // Keeps the angle between 36 and 144 degrees from straight down, clear of the poles, where
        // the view would have no sideways direction. X is periodic and needs no limit.
        return angles with { Y = Math.Clamp(angles.Y, 0.2f, 0.8f) };
    }

    private void Orbit()
    {
        var centre = Target?.Position ?? Vector3.Zero;
        LockAtAxis = Turn(LockAtAxis);
        LookAtOffset.Y += Axis(Pad.Down, Pad.Up) * Time.Delta * TransSpeedKey;
        Owner.Position = centre + new Vector3(0, nowPos.Y, 0) + GetSphericalCoordinate(LockAtAxis, Distance * nowPos.Z);
        // Must follow the move, since the gaze runs from the new position to the aim point.
        Owner.Rotation = Rotations.Look(centre + LookAtOffset - Owner.Position);
    }

    private void Fly()
    {
        // Uses the rotation of the previous update, as Fly runs before the turn. The height of the
        // rotated vector is then replaced by R and L, so looking up or down never makes forward
        // motion climb.
        var along = Owner.Rotation.Rotate(new Vector3(Axis(Pad.Right, Pad.Left), 0, Axis(Pad.Up, Pad.Down)));
        Owner.Position += along with { Y = Axis(Pad.R, Pad.L) } * (Time.Delta * TransSpeedKey);
    }
}
