using SkiaSharp;
using Vellica.Engine.Desktop;

namespace Vellica.Engine.Text;

/// <summary>
/// Which faces the game letters with: those that come with its content, the same on every system, and then each system's
/// own Japanese faces, for a sign that they lack.
/// </summary>
public static class FontChoice
{
    /// <summary>The folder of the packaged content in which the font files lie, with their licences.</summary>
    public const string Folder = "fonts";

    /// <summary>The signs beyond kana and kanji that the game's texts draw, which not every Japanese face has.</summary>
    public const string Signs = "、。「」『』【】〜～！？＄％（）…※←↑→↓▲▼●★☆♡♥♪￥×";

    // Rounded, like the game's art; its Latin letters are monospaced and cramped.
    private static readonly Lettering MotoyaLMaru = new("MotoyaLMaru", SKFontStyleWeight.Normal, 0.03f, CrampedLatin: true);

    /// <summary>The faces that come with the content, in the order in which a letter is looked for.</summary>
    public static readonly IReadOnlyList<Lettering> Packaged =
    [
        MotoyaLMaru with { File = "MTLmr3m.ttf" },
        new("M PLUS 1", SKFontStyleWeight.Medium, 0.012f, File: "Mplus1-Medium.otf"),

        // The hearts, which neither Japanese face has.
        new("DejaVu Sans", SKFontStyleWeight.Normal, 0.015f, File: "DejaVuSans.ttf"),
    ];

    private static readonly Lettering[] Linux =
    [
        MotoyaLMaru,

        // The same face, as Windows' font manager names it.
        MotoyaLMaru with { Family = "MotoyaLMaru W3 mono" },
        new("M PLUS 1", SKFontStyleWeight.Medium, 0.012f),
        new("Noto Sans CJK JP", SKFontStyleWeight.Normal, 0.015f),
        new("DejaVu Sans", SKFontStyleWeight.Normal, 0.015f),
    ];

    // A Japanese Windows reports some families by their Japanese names.
    private static readonly Lettering[] Windows =
    [
        new("Yu Gothic UI", SKFontStyleWeight.Normal, 0.015f),
        new("Meiryo", SKFontStyleWeight.Normal, 0.015f),
        new("メイリオ", SKFontStyleWeight.Normal, 0.015f),
        new("Segoe UI Symbol", SKFontStyleWeight.Normal, 0.015f),
    ];

    private static readonly Lettering[] MacOS =
    [
        new("Hiragino Maru Gothic ProN", SKFontStyleWeight.Normal, 0.015f),
        new("Hiragino Sans", SKFontStyleWeight.Normal, 0.015f),
        new("Hiragino Kaku Gothic ProN", SKFontStyleWeight.Normal, 0.015f),
    ];

    /// <summary>The installed families in the order in which a letter is looked for.</summary>
    /// <param name="installed">The families' names as the system's font manager reports them.</param>
    /// <remarks>The other systems' faces follow the system's own, for a machine that has them too.</remarks>
    public static IReadOnlyList<Lettering> Choose(DesktopSystem system, IEnumerable<string> installed)
    {
        var own = system switch
        {
            DesktopSystem.Windows => Windows,
            DesktopSystem.MacOS => MacOS,
            _ => Linux,
        };
        var present = installed.ToHashSet(StringComparer.Ordinal);
        return own.Concat(Windows).Concat(MacOS).Concat(Linux).Distinct().Where(font => present.Contains(font.Family)).ToList();
    }

    /// <summary>What to tell the player when no installed face has kana.</summary>
    public static string NoJapanese(DesktopSystem system) => $"No Japanese font is installed. {HowToInstall(system)}";

    /// <summary>What to tell the player when signs that the game draws have no face, and would show as boxes.</summary>
    /// <returns>Null when every sign has a face, for a player with nothing to mend hears nothing.</returns>
    /// <remarks>The count is for a message box, whose own font lacks the same signs.</remarks>
    public static string? Lacking(DesktopSystem system, string signs) => signs.Length == 0
        ? null
        : $"No installed font has {signs.EnumerateRunes().Count()} of the signs that the game draws, {signs}, which show as boxes. "
            + HowToInstall(system);

    private static string HowToInstall(DesktopSystem system) => system switch
    {
        DesktopSystem.Windows => "Add Japanese Supplemental Fonts in Settings, under Apps, Optional features.",
        DesktopSystem.MacOS => "Hiragino comes with macOS: bring it back in Font Book, under File, Restore Standard Fonts.",
        _ => "On Debian and Ubuntu: sudo apt install fonts-motoya-l-maruberi fonts-dejavu-core.",
    };
}
