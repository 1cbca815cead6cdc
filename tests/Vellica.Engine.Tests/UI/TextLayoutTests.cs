/*
 * Checks how text is broken into lines, how markup is read, and how size and font are chosen.
 * Arrange lays a text out in a box, by default at size 20 and too wide to wrap, and Shown turns
 * the letters back into a string with a bar between lines. At size 20 a full-width letter is 20
 * wide, so a width of 100 holds five and 320 holds sixteen.
 */
using Vellica.Engine.Text;

namespace Vellica.Engine.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>
    /// A full stop may not begin a line, so お moves down with it, and an opening bracket may not
    /// end one. Where nothing but full stops is left, the line is broken anyway. A carriage return
    /// with its line feed makes one break.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかき", "あいうえお|かき")]
    [InlineData("あいうえお。かき", "あいうえ|お。かき")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいう Stage", "あいう |Stage")]
    [InlineData("あ<BR>い<br>う\r\nえ", "あ|い|う|え")]
    [InlineData("。。。。。。。", "。。。。。|。。")]
    public void LinesBreakByTheJapaneseRules(string text, string lines) => Assert.Equal(lines, Shown(Arrange(text, width: 100)));

    /// <summary>
    /// Filling the first line would leave one or two letters on the last, so the break moves back
    /// to a better place, such as before a kanji or after a full stop. With kana alone there is
    /// none, and ち stays by itself. In the last case the only kanji is the second letter, too early
    /// to break at.
    /// </summary>
    [Theory]
    [InlineData("可能性がありますのでご確認ください。", "可能性がありますので|ご確認ください。")]
    [InlineData("可能性がありますのでご確認ください。\nはい", "可能性がありますので|ご確認ください。|はい")]
    [InlineData("見つかりませんでした。あいうえおか", "見つかりませんでした。|あいうえおか")]
    [InlineData("あいうえおかきくけこさしすせそたち", "あいうえおかきくけこさしすせそた|ち")]
    [InlineData("あいうえおかきくけこさしすせ漢字", "あいうえおかきくけこさしすせ漢字")]
    [InlineData("あいうえおかきくけこさしす漢字です", "あいうえおかきくけこさしす|漢字です")]
    [InlineData("あ漢いうえおかきくけこさしすせそたち", "あ漢いうえおかきくけこさしすせそ|たち")]
    public void AParagraphEndsOnMoreThanAStrayWord(string text, string lines) =>
        Assert.Equal(lines, Shown(Arrange(text, width: 320)));

    // A text that spaces its words apart keeps each word whole, unless that would leave a line less than half full.
    [Theory]
    [InlineData("7にちかん、まいにち VIPボーナスが もらえるよ。", "7にちかん、まいにち |VIPボーナスが もらえるよ。", 300)]
    [InlineData("7にちかん、まいにち VIPボーナスが もらえるよ。", "7にちかん、まいにち VIPボーナスが |もらえるよ。", 380)]
    [InlineData("あいうえお かきくけこ さしすせそ", "あいうえお |かきくけこ |さしすせそ", 200)]
    [InlineData("あい かきくけこさしすせそ", "あい かきくけこさし|すせそ", 200)]
    public void SpacedWordsAreKeptWhole(string text, string lines, float width) =>
        Assert.Equal(lines, Shown(Arrange(text, width: width)));

    /// <summary>
    /// The first case is the contrast: known tags vanish in either letter case, even a closing one
    /// that was never opened. Unknown names, bad values and unfinished codes stay in the text.
    /// </summary>
    [Theory]
    [InlineData("<b>a</B><color=red>b</color></i>", "ab")]
    [InlineData("a<b", "a<b")]
    [InlineData("(>_<)<>", "(>_<)<>")]
    [InlineData("<wave>a</wave>", "<wave>a</wave>")]
    [InlineData("<size=><size=NaN><color=#12>", "<size=><size=NaN><color=#12>")]
    [InlineData("[12345][GG0000][1][FF0000FF", "[12345][GG0000][1][FF0000FF")]
    public void BadMarkupIsShownAsWritten(string text, string shown) => Assert.Equal(shown, Shown(Arrange(text)));

    [Fact]
    public void TagsNestAndCanBeSwitchedOff()
    {
        const string text = "<size=40>a<size=-4>b</size><color=#F00>c</size><size=50%><link=\"x\">d</color>e";
        var layout = Arrange(text);
        var letters = layout.Letters.ToArray();

        // Relative sizes go by the format's 20, not by the tag around them: -4 gives 16 and 50%
        // gives 10, though both stand inside size 40. Closing a size returns to the one outside
        // it.
        Assert.Equal([40, 16, 40, 10, 10], letters.Select(letter => letter.Size));
        // The colour ends before e although the size and the link opened after it are still open,
        // so tags need not close in order.
        Assert.Equal([null, null, Color.Red, Color.Red, null], letters.Select(letter => letter.Style.Color));
        Assert.Equal("x", layout.LinkAt(letters[3].Box.Centre));
        Assert.Null(layout.LinkAt(letters[0].Box.Centre));
        Assert.Equal(text, Shown(Arrange(text, new TextFormat(20, Markup: false))));
    }

    [Fact]
    public void BracketedColourCodesColourWhatFollowsUntilTheNextOrAnEnd()
    {
        Color? green = Color.Hex(0x00C54B), red = Color.Hex(0xFF1818);
        var letters = Arrange("[00C54BFF]a\n\n[FF1818FF]b[-]c").Letters.ToArray().Where(letter => letter.CodePoint != '\n');

        // The end mark returns to the colour before it, so c is green again and not without
        // colour.
        Assert.Equal([('a', green), ('b', red), ('c', green)], letters.Select(letter => ((char)letter.CodePoint, letter.Style.Color)));
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsLeastSize()
    {
        var format = new TextFormat(20, Wrap: false, MinSize: 12);
        // Seven letters in 112 fit at 112 / 7 = 16. In 50 they would need about 7, so the size
        // stops at 12 and the text, 84 wide, overflows.
        var (fits, spills) = (Arrange("あいうえおかき", format, 112), Arrange("あいうえおかき", format, 50));

        Assert.Equal((16, false), (fits.Size, fits.Overflows));
        Assert.Equal((12, true), (spills.Size, spills.Overflows));
    }

    [Fact]
    public void SignsComeFromWhicheverFontHasThem()
    {
        Assert.All("あ漢A★☆♪♡♥￥①", sign => Assert.False(Fonts.Find(sign).IsMissing));
        Assert.True(Fonts.Find(0x10FFF0).IsMissing);
        Assert.Equal("", Fonts.Lacking);
    }

    private static TextLayout Arrange(string text, TextFormat? format = null, float width = 5000)
    {
        var layout = new TextLayout();
        layout.Arrange(text, format ?? new TextFormat(20), new Rect(0, 0, width, 500));
        return layout;
    }

    /// <summary>
    /// Letters belong to one line when they share the same y, and lines keep the order in which
    /// they first appear. Line breaks are left out, so an empty line does not show in the result.
    /// </summary>
    private static string Shown(TextLayout layout) => string.Join('|', layout.Letters.ToArray()
        .Where(letter => letter.CodePoint != '\n')
        .GroupBy(letter => letter.Position.Y, letter => char.ConvertFromUtf32(letter.CodePoint))
        .Select(line => string.Concat(line)));
}
