using Vellica.Engine.Input;
using Vellica.Game.Tests.Backend;
using Keyboard = Vellica.Util.Keyboard;

namespace Vellica.Game.Tests.UI;

public sealed class KeyboardTests : BackendTest
{
    // Line breaks go before anything else: they take none of the room, and a banned word cannot hide behind one.
    [Theory]
    [InlineData("ab\ncd\refg", "abcde")]
    [InlineData("ば\nか", null)]
    [InlineData("ばか", null)]
    [InlineData("e\u0301a", "ea")]
    [InlineData("𠮷", "")]
    [InlineData("ば😀か", null)]
    [InlineData("あいうえおか", "あいうえお")]
    public void ASubmittedTextLosesItsLineBreaksBeforeItIsCheckedAndCut(string typed, string? submitted)
    {
        MasterDataManager.Instance.SetBadWords([new() { badWord = "ばか" }]);
        var (keyboard, got, cancelled) = (new Keyboard(), (string?)null, false);
        keyboard.Open(text => got = text, () => cancelled = true, 5, typed, null);

        keyboard.OnSubmit();

        Assert.Equal((submitted, submitted is null), (got, cancelled));
        Assert.Null(keyboard.keyboard);
    }

    // The keyboard takes all that is typed; a banned word past the length still refuses the text, which is cut only then.
    [Theory]
    [InlineData("あいうえおばか", null)]
    [InlineData("あいうえおかきく", "あいうえお")]
    [InlineData("😀😀abcdefg", "abcde")]
    public void TheWholeTypedTextIsCheckedBeforeItIsCut(string typed, string? submitted)
    {
        MasterDataManager.Instance.SetBadWords([new() { badWord = "ばか" }]);
        var (keyboard, got, cancelled) = (new Keyboard(), (string?)null, false);
        keyboard.Open(text => got = text, () => cancelled = true, 5, "", null);
        Frames(2);

        InputQueue.Post(InputEvent.Typed(typed));
        Frames(2);
        keyboard.OnSubmit();

        Assert.Equal((submitted, submitted is null), (got, cancelled));
    }
}
