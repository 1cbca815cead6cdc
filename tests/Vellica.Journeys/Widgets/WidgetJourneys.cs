/*
 * Drives the sample screen through a Player by taps, drags and typed text, and checks what the
 * screen then shows. Each journey begins with Start, which puts up a WidgetSample; what its
 * widgets report lands in one answer label, which the journeys read back with Sees. See joins the
 * waiting, the picture and the closing tap for one dialog. The steps depend on their order, since
 * a tap acts on whatever the step before it left open.
 */
using Vellica.Engine.Desktop;
using Vellica.Game.Core.Sound;
using Vellica.Game.UI.Dates;
using Vellica.Game.UI.Tutorials;

namespace Vellica.Journeys.Widgets;

public static class WidgetJourneys
{
    [Journey("tutorial")]
    public static async Task ATutorialDarkensAllButItsTargetWhichAloneTakesATap(Player player)
    {
        await Start(player);
        // Both are measured before the tutorial opens, so that each button is later compared with
        // its own unshaded look.
        var (target, decoy) = (await Brightness(player, "Target"), await Brightness(player, "Decoy"));
        await player.Tap("Tutorial");
        await player.Tap("TalkScreen");
        await player.Picture("talk", after: 0.6);
        await player.Tap("TalkScreen");
        await player.Tap("TalkClose");

        await player.Picture("target", after: 0.6);
        Assert.Equal(target, await Brightness(player, "Target"), 0.02);
        // A decoy that first measured 2.0 must now be under 1.6, while the target may differ from
        // its first value by 0.02 at the utmost.
        Assert.True(await Brightness(player, "Decoy") < decoy * 0.8);
        Assert.False(await player.CanTap("Decoy"));
        await player.TapAt(0.5f, 0.5f);
        await player.Tap("Target");

        await player.Waits(0.5);
        await player.Do(() => Hands.Click(World.Find("Share")!.Box.ScreenArea!.Value.Centre));
        await player.Waits(0.5);
        // Counted from zero, closing the talk leads to step 1, Target to 2 and Share to 3. Had the
        // tap in the middle of the screen also counted, the index would be past 3.
        Assert.Equal(3, await player.Ask(() => World.Find<TutorialManager>()!.CurrentIndex));
        await player.TapAt(0.1f, 0.1f);

        await player.Tap("PrevPage");
        await player.Sees("Page3");
        await player.Tap("NextPage");
        await player.Picture("help", after: 0.6);
        await player.Tap("とじる");
        await player.Picture("second-help", once: "ライブのあそびかた", after: 0.6);
        await player.Tap("とじる");
        await player.Sees("ended Tour");

        await player.Tap("Idol");
        await player.Until(() => Sys.Atom.IsPlayingVoice(VOICE_LINE.LINE_2));
        // Read as soon as the voice is heard: a line that already shows ten letters fails, so the
        // text has to come out gradually.
        Assert.InRange(await player.Ask(() => World.Find("Box")!.Require("Line").Require<Label>().VisibleLetters), 1, 9);
        await player.Picture("idol", once: "TalkClose", after: 0.6);
        await player.Tap("TalkSkip");
        await player.Sees("talked");
    }

    [Journey("widgets")]
    public static async Task EachSharedDialogShowsAndAnswers(Player player)
    {
        await Start(player);
        await player.Picture("small", after: 0.6);
        await player.Tap("Gift");
        await See(player, "銀ポム＄ x12,345", "gift", "とじる");
        // Closing the first gift opens this one through its callback; its amount of 1,000,000 is
        // shown capped.
        await See(player, "999,999+", "gift-change", "とじる");
        await player.Tap("Bought");
        // The 1000 given to Init plus the pack's goldDollarValue of 480.
        await See(player, "1,480", "bought", "とじる");
        await player.Tap("RankUp");
        await See(player, "25", "rank-up", "とじる");
        await player.Tap("Befriend");
        await See(player, "<b>ハナ", "friend", "はい");
        await player.Tap("とじる");
        await player.Sees("REQUEST_SENDING");

        await player.Tap("Denounce");
        await player.Tap("Reason", 1);
        await player.Picture("report", after: 0.6);
        // The second tap on the same reason takes the choice back, which must disable the sending
        // button again.
        await player.Tap("Reason", 1);
        Assert.False(await player.CanTap("通報する"));
        await player.Tap("とじる");
        await player.Tap("Like");
        await player.Tap("StarStamp");
        await See(player, "Stamps", "like", "おくる");

        await player.Tap("Age");
        await player.Tap("選択");
        await player.Waits(0.5);
        await player.Drag("yearPicker", 0, 60);
        // Compared with the server's present year, so the check holds in any year: in 2030 the
        // drag must land on 2026.
        Assert.Equal(4, await player.Ask(() => ServerTime.Now.Year - DatePickerGroup.selectTime.Year));
        await See(player, "確認", "birthday", "はい");
    }

    [Journey("sheets")]
    public static async Task TheKeyboardTakesTextAndASharedCodeReadsBack(Player player)
    {
        await Start(player);
        await player.Tap("Write");
        await player.Type("あい😀うえおかき");
        await player.Press(Key.Return);
        // The emoji is dropped before the limit of five is applied: seven letters remain, and the
        // first five are kept. Cutting first would leave only four.
        await player.Sees("あいうえお");
        await player.Tap("Write");
        await player.Type("こんにちは");
        await player.Picture("keyboard", after: 0.6);
        await player.TapAt(0.05f, 0.05f);
        await player.Press(Key.Escape);
        await player.Sees("cancelled");

        await player.Tap("SendCode");
        await See(player, "Shared/share-001.jpg", "share", "とじる");
        Assert.Equal("message", await player.Ask(() => Clipboard.Text));
        await player.Tap("Scan");
        await player.Picture("gallery", after: 0.6);
        // The picture that was just shared goes back in as the scanned one, so the code has to
        // survive being saved as a JPEG.
        var file = player.Folder + "/Shared/share-001.jpg";
        await player.Do(() => GameWindow.DropFile(file));
        await player.Sees("code 0123456789");
    }

    private static async Task Start(Player player)
    {
        await player.StartAt(null);
        await player.Do(() => WidgetSample.Show());
    }

    /// <summary>
    /// The tap comes last because it closes the dialog that the picture is of.
    /// </summary>
    private static async Task See(Player player, string what, string picture, string thenTap)
    {
        await player.Sees(what);
        await player.Picture(picture, after: 0.6);
        await player.Tap(thenTap);
    }

    /// <summary>
    /// Adds the three colour channels of one pixel, 24 in from the button's left edge at half its
    /// height. It lets a frame pass before the capture, and the button must be on the screen.
    /// </summary>
    private static Task<float> Brightness(Player player, string button) => player.Ask(async () =>
    {
        await Wait.NextFrame();
        var area = World.Find(button)!.Box.ScreenArea!.Value;
        Color colour = Screen.Capture().GetPixel((int)area.X + 24, (int)area.Centre.Y);
        return colour.R + colour.G + colour.B;
    });
}
