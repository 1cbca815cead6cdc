namespace Vellica.Engine.UI.Kit;

/// <summary>One of the kit's candy colours, in the shades that a glossy widget needs.</summary>
/// <param name="Ink">Dark enough to outline white letters, or to be read on white.</param>
public sealed record Tone(string Name, Color Light, Color Main, Color Deep, Color Ink)
{
    public static readonly Tone Pink = Of(nameof(Pink), 0xFFA9D2, 0xFF6FB0, 0xEE4A98, 0xC72F7C);
    public static readonly Tone Lavender = Of(nameof(Lavender), 0xCDB9FF, 0xA98BFF, 0x8A68EE, 0x6A48C8);
    public static readonly Tone Sky = Of(nameof(Sky), 0xA2E9FF, 0x62D3F5, 0x33B0E6, 0x1C84BE);
    public static readonly Tone Mint = Of(nameof(Mint), 0xA8F5DD, 0x6FE3C1, 0x36C4A0, 0x178F76);
    public static readonly Tone Gold = Of(nameof(Gold), 0xFFEB9C, 0xFFD257, 0xF7A92E, 0xC47412);
    public static readonly Tone Red = Of(nameof(Red), 0xFFA3A8, 0xFF6678, 0xEB4060, 0xBE2446);
    public static readonly Tone Silver = Of(nameof(Silver), 0xE2E3F2, 0xBDBFD9, 0x9A9CBE, 0x6F7098);
    public static readonly Tone White = Of(nameof(White), 0xFFFFFF, 0xFFF4FA, 0xF3D5EA, 0x5A3266);

    /// <summary>A tint pale enough to stand behind body text.</summary>
    public Color Pale => Color.Lerp(Light, Color.White, 0.62f);

    private static Tone Of(string name, uint light, uint main, uint deep, uint ink) =>
        new(name, Color.Hex(light), Color.Hex(main), Color.Hex(deep), Color.Hex(ink));
}
