namespace Vellica.Game.Character.Lighting;

/// <summary>Shines the way the main camera faces, at a fixed tilt however the camera pitches.</summary>
public sealed class DirLight : TunableLight
{
    // A camera that looks this close to straight up or down has no heading, and the light then takes no turn of its own.
    private const float LeastHeading = 0.00001f;

    public SceneObject? CameraObj { get; set; }

    /// <summary>Its x is the tilt, in degrees.</summary>
    public Vector3 HorizontalAngle { get; set; }

    /// <summary>Kept with the other angle for tuning; the light's aim does not use it.</summary>
    public Vector3 VerticalAngle { get; set; }

    public override void LateUpdateSub()
    {
        if (CameraObj != null)
        {
            var heading = CameraObj.Forward with { Y = 0 };
            Aim(heading.Length() > LeastHeading ? Vector3.Normalize(heading) : Vector3.Zero, HorizontalAngle.X);
        }
    }

    protected override void Awake() => CameraObj = World.Find("MainCamera");

    protected override void ShowAngles()
    {
        Show(CameraObj, 0.44f);
        Show(Owner, 0.5f);
    }
}
