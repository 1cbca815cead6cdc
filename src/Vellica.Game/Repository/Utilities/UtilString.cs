using System.Text;

namespace Vellica.Game.Repository.Utilities;

/// <summary>Text functions for Japanese input: widths, kana, and signs that the game's fonts cannot show.</summary>
public static partial class UtilString
{
    private const char beginHiragana = '\u3041';
    private const char endHiragana = '\u3096';
    private const char beginKatakana = '\u30A1';
    private const char endKatakana = '\u30F6';
    private const int offset = beginKatakana - beginHiragana;

    /// <summary>The half-width katakana, U+FF61 to U+FF9F, in the order of their codes.</summary>
    private const string HANKAKU_KATAKANA =
        "｡｢｣､･ｦｧｨｩｪｫｬｭｮｯｰｱｲｳｴｵｶｷｸｹｺｻｼｽｾｿﾀﾁﾂﾃﾄﾅﾆﾇﾈﾉﾊﾋﾌﾍﾎﾏﾐﾑﾒﾓﾔﾕﾖﾗﾘﾙﾚﾛﾜﾝﾞﾟ";

    private const char HANKAKU_KATAKANA_FIRST_CHAR = '\uFF61';
    private const char HANKAKU_KATAKANA_LAST_CHAR = '\uFF9F';

    // The letters that take a sound mark, and what they become with it.
    private const string VoicedBases = "ｶｷｸｹｺｻｼｽｾｿﾀﾁﾂﾃﾄﾊﾋﾌﾍﾎ";
    private const string Voiced = "ガギグゲゴザジズゼゾダヂヅデドバビブベボ";
    private const string SemiVoicedBases = "ﾊﾋﾌﾍﾎ";
    private const string SemiVoiced = "パピプペポ";

    /// <summary>The full-width forms of the half-width katakana, in the order of their codes.</summary>
    private const string ZENKAKU_KATAKANA =
        "。「」、・ヲァィゥェォャュョッーアイウエオカキクケコサシスセソタチツテトナニヌネノハヒフヘホマミムメモヤユヨラリルレロワン゛゜";

    /// <summary>Seconds as "hh:mm:ss", or when left-justified with only the units needed: "5", "3:05", "1:00:05".</summary>
    public static string GetTimeString(double time, bool leftJustfied = false)
    {
        var whole = (long)time;
        var (hours, minutes, seconds) = (whole / 3600, whole % 3600 / 60, whole % 60);
        return FormattableString.Invariant(whole switch
        {
            < 60 when leftJustfied => (FormattableString)$"{seconds}",
            < 3600 when leftJustfied => $"{minutes}:{seconds:00}",
            _ when leftJustfied => $"{hours}:{minutes:00}:{seconds:00}",
            _ => $"{hours:00}:{minutes:00}:{seconds:00}",
        });
    }

    public static string ToKatakana(string text) =>
        Map(text, c => c is >= beginHiragana and <= endHiragana ? (char)(c + offset) : c);

    public static string ToHiragana(string text) =>
        Map(text, c => c is >= beginKatakana and <= endKatakana ? (char)(c - offset) : c);

    public static string ToLower(string text) => text.ToLowerInvariant();

    /// <summary>Turns full-width letters, digits, signs and spaces into ASCII.</summary>
    public static string ZenToHan(string text) => Map(text, c => c switch
    {
        >= '！' and <= '｝' => (char)(c - '！' + '!'),
        '\u3000' => ' ',
        _ => c,
    });

    public static char hankakuKatakanaToZenkakuKatakana(char c) =>
        c is >= HANKAKU_KATAKANA_FIRST_CHAR and <= HANKAKU_KATAKANA_LAST_CHAR
            ? ZENKAKU_KATAKANA[HANKAKU_KATAKANA.IndexOf(c)]
            : c;

    /// <summary>The one full-width letter for a half-width letter and its sound mark; c1 when the two do not merge.</summary>
    public static char mergeChar(char c1, char c2) => c2 switch
    {
        'ﾞ' when VoicedBases.IndexOf(c1) is >= 0 and var at => Voiced[at],
        'ﾟ' when SemiVoicedBases.IndexOf(c1) is >= 0 and var at => SemiVoiced[at],
        _ => c1,
    };

    /// <summary>Turns half-width katakana into full width, merging sound marks into their letters.</summary>
    public static string KatakanaHenToZan(string text)
    {
        var result = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var letter = i + 1 < text.Length ? mergeChar(text[i], text[i + 1]) : text[i];
            if (letter != text[i])
            {
                i++;
            }

            result.Append(hankakuKatakanaToZenkakuKatakana(letter));
        }

        return result.ToString();
    }

    public static string RemoveChars(string text, string removeChars) => string.Concat(text.Where(c => !removeChars.Contains(c)));

    private static string Map(string text, Func<char, char> convert) => string.Concat(text.Select(convert));
}
