/*
 * Tests typing into text fields and the screen keyboard: limits on length, characters left out,
 * and how an edit ends. Input is posted as events once the field has been tapped or the keyboard
 * has had two frames, and the text is read back straight away. Lengths count UTF-16 units, so a
 * character outside the basic plane takes two, and it is kept or dropped whole.
 */
using System.Numerics;
using Vellica.Engine.Desktop.Sheets;
using Vellica.Engine.Input;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class TextFieldTests : UiTest
{
    [Fact]
    public void EditingKeepsWholeCharactersAndTheLimit()
    {
        var field = Ui.TextField("Name", maxLength: 6).In(Root);
        Tap(field);

        // Text being composed shows in the label but is not part of the field's text until it is
        // typed.
        Post(InputEvent.Composition("はな"));
        Assert.Equal(("", "はな"), (field.Text, field.Label.Text));
        // 花 takes 1 unit, 𠮷 2 and <b> 3, which fills the six; the second 𠮷 finds no room and is
        // dropped. The tag is kept as plain letters and is not read as markup.
        Post(InputEvent.Typed("花"), InputEvent.Typed("𠮷<b>𠮷"));
        Assert.Equal("花𠮷<b>", field.Label.PlainText);

        // The caret stands after 花, and one Delete removes both halves of 𠮷.
        Post(InputEvent.KeyDown(Key.Home), InputEvent.KeyDown(Key.Right), InputEvent.KeyDown(Key.Delete));
        Assert.Equal("花<b>", field.Text);

        Clipboard.Text = "あ\nい";
        // Shift with End selects <b>, and the paste replaces it without the line break, giving
        // 花あい. Backspace then takes い away.
        Post(InputEvent.KeyDown(Key.End, shift: true), InputEvent.KeyDown(Key.V, shortcut: true),
            InputEvent.KeyDown(Key.Backspace));
        Assert.Equal("花あ", field.Text);
    }

    [Fact]
    public void ALetterThatNoFaceCanDrawIsLeftOutRatherThanShownAsABox()
    {
        var field = Ui.TextField("Name", maxLength: 4).In(Root);
        Tap(field);

        // U+10FFF0 has no glyph in any face; the lone half of a pair has none either. Neither takes room.
        Post(InputEvent.Typed("a\U0010FFF0b"), InputEvent.Typed("\uD83Dcd"));
        Assert.Equal("abcd", field.Text);
        Assert.False(field.Label.HasMissingGlyph);
    }

    [Fact]
    public void TheScreenKeyboardTakesNoMoreLettersThanItsOwnerKeeps()
    {
        var keyboard = ScreenKeyboard.Open("Mika", characterLimit: 6);
        Frames(2);
        Post(InputEvent.Typed("abcdef"));
        Assert.Equal("Mikaab", keyboard.Text);
        keyboard.Close();

        // Letters the owner leaves out take none of the room.
        keyboard = ScreenKeyboard.Open("", characterLimit: 3, filter: typed => typed.Replace("x", ""));
        Frames(2);
        Post(InputEvent.Typed("axxbcd"));
        Assert.Equal("abc", keyboard.Text);
        keyboard.Close();
    }

    [Fact]
    public void TheSecondClickOfADoubleClickOnTheKeyboardsOkDoesNotReachWhatLayUnderIt()
    {
        var clicks = 0;
        var under = Ui.Button("Under", "").Sized(1280, 720).In(Root);
        under.Clicked.AddListener(() => clicks++);
        var keyboard = ScreenKeyboard.Open("Mika");
        Frames(2);
        var ok = Root.Owner.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Yes");
        var place = CentreOf(ok);

        // The first click closes the keyboard, and the second falls on the same place with no
        // frame between, where the large button lies beneath.
        Post(InputEvent.Down(place), InputEvent.Up(place), InputEvent.Down(place), InputEvent.Up(place));
        Assert.Equal((KeyboardStatus.Done, "Mika", 0), (keyboard.Status, keyboard.Text, clicks));

        // A later tap is the player's next one.
        Frames(30);
        Post(InputEvent.Down(place), InputEvent.Up(place));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void EveryWayOfLeavingEndsTheEditOnceAndGivesTheKeysBack()
    {
        var field = Ui.TextField("Name").In(Root);
        var ends = 0;
        field.EditEnded.AddListener(_ => ends++);
        // Destroying the field has to come last, as the other ways tap it again.
        Action[] ways =
        [
            () => Post(InputEvent.KeyDown(Key.Return)),
            () => Post(InputEvent.KeyDown(Key.Escape)),
            () => Post(InputEvent.Down(Vector2.One), InputEvent.Up(Vector2.One)),
            () => field.Owner.DestroyImmediate(),
        ];

        foreach (var leave in ways)
        {
            ends = 0;
            Tap(field);
            Assert.True(Keyboard.IsEnteringText);
            leave();
            // The Escape that ended the edit must not also count as a key press for the game.
            Assert.Equal((1, false, false), (ends, Keyboard.IsEnteringText, Keyboard.WentDown(Key.Escape)));
        }
    }
}
