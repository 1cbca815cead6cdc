namespace Vellica.Game.Character.ImageEffects;

/// <summary>Cuts the picture into bands that slide apart.</summary>
public sealed class Slit : CustomImageEffect
{
    /// <summary>The height of a band, in pixels.</summary>
    public float m_Size = 1;

    /// <summary>At 1 the bands have left the screen.</summary>
    public float m_Time;

    public override string ShaderName => EffectShaders.Slit;

    protected override void Start() => CreateTexture("SlitTest", 64);

    protected override void UpdateMaterial()
    {
        Material.SetFloat(SizeId, m_Size);
        Material.SetFloat(TimeId, m_Time);
    }
}
