namespace Vellica.Game.Character.Lighting;

/// <summary>A light for hair, which follows the <see cref="DirLight"/> with a tilt of its own.</summary>
public sealed class DirLightHair : TunableLight
{
    public SceneObject? BaseLightObj { get; set; }

    /// <summary>Its x is the tilt, in degrees.</summary>
    public Vector3 AddAngle { get; set; }

    public override void LateUpdateSub()
    {
        if (BaseLightObj != null)
        {
            Aim(BaseLightObj.Forward, AddAngle.X);
        }
    }

    protected override void Awake() => BaseLightObj = World.Find("DirectionalLight")?.Get<DirLight>()?.Owner;

    protected override void ShowAngles() => Show(Owner, 0.56f);
}
