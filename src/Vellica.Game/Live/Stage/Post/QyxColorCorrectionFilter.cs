/*
 * Turns a set of levels into plain properties and hands those to the material that draws one
 * picture into another. Initialize and UpdateSub have Correction fill the properties, Publish
 * copies them to the material, and the drawing attached by SetPostEffect uses what the material
 * holds when it runs. A change inside Correction therefore stays out of the picture until
 * UpdateSub binds and publishes it.
 */
namespace Vellica.Game.Live.Stage.Post;

/// <summary>Levels, gamma and saturation. It does nothing until <see cref="SetPostEffect"/> has given it its pictures.</summary>
public sealed class QyxColorCorrectionFilter : CameraFilter
{
    private readonly Material m_ColorCorrection = PostShaders.NewMaterial(PostShaders.ColorCorrection);

    /// <summary>Null once the filter has been released, until the next <see cref="Initialize"/>.</summary>
    public SSColorCorrection? Correction { get; set; } = new();

    public Vector3 ColorLevelInBlack { get; set; }

    public Vector3 ColorLevelOutBlack { get; set; }

    public Vector3 ColorLevelInvDeltaIn { get; set; }

    public Vector3 ColorLevelDeltaOut { get; set; }

    public Vector3 ColorGamma { get; set; }

    public float ColorSaturation { get; set; } = 1;

    public override void Initialize()
    {
        Correction = new SSColorCorrection();
        Correction.Bind(this);
    }

    public void SetPostEffect(Texture src_texture, RenderTarget dst_texture)
    {
        Publish();
        // The drawing keeps the two pictures given here and ignores its argument, so changing
        // either picture takes another call.
        Attach("ColorCorrectionFilter", _ => Graphics.Blit(src_texture, dst_texture, m_ColorCorrection));
    }

    public void UpdateSub()
    {
        // After a release there is nothing to bind, and the properties are published with their
        // last values.
        Correction?.Bind(this);
        Publish();
    }

    public override void Release()
    {
        // This resets the object itself, so anyone else still holding it sees neutral levels too.
        Correction?.Reset();
        Correction = null;
        base.Release();
    }

    private void Publish()
    {
        m_ColorCorrection.SetVector("_ColorLevelInBlack", new Vector4(ColorLevelInBlack, 0));
        m_ColorCorrection.SetVector("_ColorLevelOutBlack", new Vector4(ColorLevelOutBlack, 0));
        m_ColorCorrection.SetVector("_ColorLevelInvDeltaIn", new Vector4(ColorLevelInvDeltaIn, 0));
        m_ColorCorrection.SetVector("_ColorLevelDeltaOut", new Vector4(ColorLevelDeltaOut, 0));
        m_ColorCorrection.SetVector("_ColorGamma", new Vector4(ColorGamma, 0));
        m_ColorCorrection.SetFloat("_ColorSaturation", ColorSaturation);
    }
}
