using System.Text.RegularExpressions;

namespace Vellica.Game.Repository.Utilities;

public static partial class UtilString
{
    /// <summary>Two scripts that players borrow for decoration, the replacement sign and the private area.</summary>
    private const string RegexList = @"\u0530-\u058F\u0A00-\u0A7F\uFFFD\uE000-\uF8FF";

    /// <summary>The emoji that fit in one code unit, with the joiner and the selector that build longer ones.</summary>
    private const string EmojiTable =
        @"\u200D\u203C\u2049\u20E3\u2122\u2139\u2194-\u2199\u21A9\u21AA\u231A\u231B\u2328\u23CF\u23E9-\u23F3\u23F8-\u23FA" +
        @"\u24C2\u25AA\u25AB\u25B6\u25C0\u25FB-\u25FE\u2601-\u2604\u260E\u2611\u2614\u2615\u2618\u261D\u2620\u2622\u2623" +
        @"\u2626\u262A\u262E\u262F\u2638-\u263A\u2640\u2642\u2648-\u2653\u265F\u2660\u2663\u2665\u2666\u2668\u267B\u267E" +
        @"\u267F\u2692-\u2697\u2699\u269B\u269C\u26A0\u26A1\u26A7\u26AA\u26AB\u26B0\u26B1\u26BD\u26BE\u26C4\u26C5\u26C8" +
        @"\u26CE\u26CF\u26D1\u26D3\u26D4\u26E9\u26EA\u26F0-\u26F5\u26F7-\u26FA\u26FD\u2702\u2705\u2708-\u270D\u270F\u2712" +
        @"\u2714\u2716\u271B\u2721\u2728\u2734\u2744\u2747\u274C\u274E\u2753-\u2755\u2757\u2764\u2795-\u2797\u27A1\u27B0" +
        @"\u27BF\u2934\u2935\u2B05-\u2B07\u2B1B\u2B1C\u2B50\u2B55\u3030\u303D\u3297\u3299\uFE0F";

    /// <summary>What the player typed, without emoji and combining marks.</summary>
    public static string RemoveSurrogateString(string? strSrc)
    {
        var text = RemoveEmojiString(string.Concat((strSrc ?? "").Where(IsDisplayable)));
        Log.Info($"text : {text}");
        return text;
    }

    public static bool IsDisplayable(char character) => char.GetUnicodeCategory(character) is not (
        UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark
        or UnicodeCategory.EnclosingMark
        or UnicodeCategory.Surrogate);

    public static string RemoveEmojiString(string strSrc) => Emoji().Replace(strSrc, "");

    [GeneratedRegex($"[{RegexList}{EmojiTable}]")]
    private static partial Regex Emoji();
}
