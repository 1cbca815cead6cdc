using Vellica.Content.Modelling;

namespace Vellica.Content.Idols;

/// <summary>The materials of idols. The game tells them apart by the names of their shaders.</summary>
public static class Surfaces
{
    private const string Family = "Custom/Tavoro_CH_";
    private static readonly SKColor SkinShade = new(0xFFFAD2D0);

    public static Surface Skin { get; } = new("Skin", Family + "Skin_Outline") { Shade = SkinShade, Outline = 0.8f };

    public static Surface Face { get; } = new("Face_Skin", Family + "Face") { Shade = SkinShade.Lighter(0.5f), Outline = 0.8f };

    public static Surface Hair { get; } = new("Hair", Family + "Hair_Outline") { Shade = new(0xFFDCC0DA), Outline = 1 };

    public static Surface Cloth { get; } = new("Cloth", Family + "Cloth_Outline") { Shade = new(0xFFE6D0EA), Outline = 1 };

    public static Surface Glowing { get; } = Cloth with { Name = "Glow", Shader = Family + "Lightup_Outline" };

    /// <summary>Opaque and unlit.</summary>
    public static Surface Flat(string name, Artwork texture) => new(name, Family + "Eye") { Texture = texture };

    /// <summary>Paint that lies on the face.</summary>
    public static Surface Decal(string name, Artwork texture, int layer) =>
        new(name, Family + "Decal") { Texture = texture, Layer = layer };
}
