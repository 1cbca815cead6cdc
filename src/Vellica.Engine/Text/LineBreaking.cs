namespace Vellica.Engine.Text;

/// <summary>Where a line may end, by the rules of Japanese typesetting.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー～〜…‥’”）〕］｝〉》」』】％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ♪♡♥★☆,.:;?!)]}%";

    private const string NeverLast = "‘“（〔［｛〈《「『【￥＄＃([{$#";

    public static bool AllowedBetween(int before, int after) =>
        after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after));

    /// <summary>
    /// Whether a break before <paramref name="at"/> falls between two phrases: after a space or a comma or stop, or where
    /// kana give way to a word in kanji, katakana or Latin letters (an honorific お or ご goes with the kanji it leads).
    /// </summary>
    public static bool IsPhraseBreak(ReadOnlySpan<Letter> letters, int at)
    {
        if (at <= 0 || at >= letters.Length || !AllowedBetween(letters[at - 1].CodePoint, letters[at].CodePoint))
            return false;

        var (before, after) = (letters[at - 1].CodePoint, letters[at].CodePoint);
        var next = at + 1 < letters.Length ? letters[at + 1].CodePoint : 0;
        if (before is ' ' or '、' or '。' or '，' or '！' or '？' or '!' or '?' or ',')
            return true;
        if (IsHonorific(after) && IsKanji(next))
            return IsKana(before);
        return IsKana(before) && !IsHonorific(before) && (IsKanji(after) || IsKatakana(after) || IsInWord(after));
    }

    private static bool IsKana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FA;

    private static bool IsKanji(int codePoint) => codePoint is >= 0x4E00 and <= 0x9FFF or >= 0x3400 and <= 0x4DBF or '々';

    private static bool IsHonorific(int codePoint) => codePoint is 'お' or 'ご';

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x2000;
}
