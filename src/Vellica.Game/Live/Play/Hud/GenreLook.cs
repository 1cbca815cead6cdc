namespace Vellica.Game.Live.Play.Hud;

/// <summary>The colour and motif that stand for a genre of outfits on the runway.</summary>
public readonly record struct GenreLook(int Number, Tone Tone, Tone Second, Icon Motif)
{
    public static IReadOnlyList<GenreLook> All { get; } =
    [
        new(1, Tone.Pink, Tone.Lavender, Icon.Heart),
        new(2, Tone.Sky, Tone.Gold, Icon.Star),
        new(3, Tone.Lavender, Tone.Sky, Icon.Sparkle),
        new(4, Tone.Gold, Tone.Pink, Icon.Crown),
        new(5, Tone.Mint, Tone.Gold, Icon.Music),
        new(6, Tone.Red, Tone.Lavender, Icon.Gem),
    ];
}
