namespace Vellica.Game.Character.ImageEffects;

/// <summary>Turns the picture into square tiles.</summary>
public sealed class Mosaic : CustomImageEffect
{
    /// <summary>The side of a tile, in pixels.</summary>
    public float m_Size = 1;

    public override string ShaderName => EffectShaders.Mosaic;

    protected override void UpdateMaterial() => Material.SetFloat(SizeId, m_Size);
}
