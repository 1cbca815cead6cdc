namespace Vellica.Game.Character.Lighting;

/// <summary>The settings of a separate light for hair, which the hair shader has no need of.</summary>
public sealed class TavoroDirLightHair : Component
{
    public SceneObject? BaseLightObj { get; set; }

    public Vector3 AddAngle { get; set; }

    public bool DspAngle { get; set; }

    public void LateUpdateSub()
    {
        // Hair takes its shine from the key light.
    }
}
