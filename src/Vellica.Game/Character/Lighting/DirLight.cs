namespace Vellica.Game.Character.Lighting;

/// <summary>Shines the way the main camera faces, at a fixed tilt however the camera pitches.</summary>
public sealed class DirLight : TunableLight
{
    public SceneObject? CameraObj { get; set; }

    /// <summary>Its x is the tilt, in degrees.</summary>
    public Vector3 HorizontalAngle { get; set; }

    public override void LateUpdateSub()
    {
        if (CameraObj != null)
        {
            Aim((CameraObj.Forward with { Y = 0 }).Normalized(), HorizontalAngle.X);
        }
    }

    protected override void Awake() => CameraObj = World.Find("MainCamera");

    protected override void ShowAngles()
    {
        Show(CameraObj, 0.44f);
        Show(Owner, 0.5f);
    }
}
