using Vellica.Engine.Maths;
using Vellica.Engine.Rendering;

namespace Vellica.Content.Modelling;

/// <summary>A material: the game's shader by name, and what that shader is given.</summary>
public sealed record Surface(string Name, string Shader)
{
    public Artwork? Texture { get; init; }

    /// <summary>Laid over the texture by its alpha: make-up on a face, shine on hair.</summary>
    public Artwork? Overlay { get; init; }

    /// <summary>Where the surface lights up, in the brightness of its red channel.</summary>
    public Artwork? GlowMask { get; init; }

    /// <summary>The colours that scroll through the glow.</summary>
    public Artwork? Glow { get; init; }

    /// <summary>Multiplies the side that is turned from the light. White leaves the surface unlit.</summary>
    public SKColor Shade { get; init; } = SKColors.White;

    /// <summary>The width of the outline; 1 is usual, 0 draws none.</summary>
    public float Outline { get; init; }

    /// <summary>Paint that fades as its front turns from the camera, and is gone before it is seen edge on.</summary>
    public bool SideFade { get; init; }

    /// <summary>Zero is opaque. Others are blended by their alpha, in ascending order.</summary>
    public int Layer { get; init; }

    public Material ToMaterial()
    {
        var material = new Material(Shader) { Name = Name };
        if (Layer > 0)
        {
            material.RenderQueue += Layer;
        }

        material.SetColor("_ShadeColor", new Color(Shade.Red / 255f, Shade.Green / 255f, Shade.Blue / 255f, 1));
        material.SetFloat("_regOutlineThickness", Outline);
        if (SideFade)
        {
            material.SetFloat("_SideFade", 1);
        }

        (string Property, Artwork? Picture)[] pictures =
            [("_MainTex", Texture), ("_MakeupSampler", Overlay), ("_GlowSampler", Glow), ("_GlowAlphaSampler", GlowMask)];
        foreach (var (property, picture) in pictures.Where(p => p.Picture is not null))
        {
            material.SetTexture(property, picture!.ToTexture());
        }

        return material;
    }
}
