/*
 * Hands the centre, size and time to the shader before each blit; the radius is m_Size * (1 +
 * m_Time), so 100 at time 0.5 reaches 150 pixels.
 */
namespace Vellica.Game.Character.ImageEffects;

/// <summary>Shows the picture through a circle.</summary>
public class Hole : CustomImageEffect
{
    public Vector2 m_Center;
    public float m_Size = 100;
    public float m_Time;

    public override string ShaderName => EffectShaders.Hole;

    protected override void Start() => CreateTexture("HoleTest", 64);

    protected override void UpdateMaterial()
    {
        Material.SetVector(CenterId, new Vector4(m_Center, 0, 0));
        Material.SetFloat(SizeId, m_Size);
        Material.SetFloat(TimeId, m_Time);
    }
}
