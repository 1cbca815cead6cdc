namespace Vellica.Engine.Text;

/// <summary>Where a line may end, by the rules of Japanese typesetting.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！゛゜ヽヾゝゞ々ー～〜…‥’”）〕］｝〉》」』】％ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ♪♡♥★☆,.:;?!)]}%";

    private const string NeverLast = "‘“（〔［｛〈《「『【￥＄＃([{$#";

    public static bool AllowedBetween(int before, int after) =>
        after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before) && !(IsInWord(before) && IsInWord(after));

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x2000;
}
