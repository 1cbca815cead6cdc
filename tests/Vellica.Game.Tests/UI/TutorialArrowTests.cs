/*
 * Checks TutorialManager.ArrowPlace, which takes a target's corners, the boxes of nearby texts and
 * the overlay, and returns where the arrow stands and its turn in degrees. A turn of 0 comes from
 * above, 90 from the left and 180 from below, with y growing upwards. The cases add obstacles step
 * by step to show which place is taken next.
 */
using Vellica.Game.UI.Tutorials;

namespace Vellica.Game.Tests.UI;

public sealed class TutorialArrowTests
{
    // A button 272 by 72 whose middle stands at the origin of a 1280 by 720 overlay.
    private static readonly (Vector2 Min, Vector2 Max) Button = (new(-136, -36), new(136, 36));
    private static readonly Rect Overlay = new(-640, -360, 1280, 720);

    /// <summary>
    /// In the last case the text above ends at x 80, so the arrow moves along the top edge to 124,
    /// still short of the button's end at 136.
    /// </summary>
    public static TheoryData<string, Rect[], float, float, float> Cases => new()
    {
        { "nothing in the way: from above, at the middle", [], 0, 36, 0 },
        { "a text above: from below", [new(-100, 50, 200, 30)], 0, -36, 180 },
        { "texts above and below: from the left", [new(-100, 50, 200, 30), new(-100, -80, 200, 30)], -136, 0, 90 },
        { "texts all round: along the top, past the end of the text", [new(-200, 50, 280, 30), new(-300, -80, 600, 30), new(-300, -30, 100, 60), new(200, -30, 100, 60)], 124, 36, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheArrowPointsAtItsTargetFromWhereItCoversNoText(string why, Rect[] texts, float x, float y, float turn)
    {
        var (place, turned) = TutorialManager.ArrowPlace(Button.Min, Button.Max, fromAbove: true, texts, Overlay);
        Assert.True((new Vector2(x, y), turn) == (place, turned), $"{why}: {place} turned {turned}");
    }

    [Fact]
    public void WhereNoLetterIsCoveredItKeepsOutOfTheBoxesOfOtherTexts()
    {
        // Texts on every side, and above the target's end a box of text, so the one bare place above stands in that box.
        Rect[] texts = [new(-200, 50, 280, 30), new(-300, -30, 100, 60), new(200, -30, 100, 60), new(-30, -100, 200, 30)];
        // The box reaches from x -300 to 140 and so holds the place at 124, which is free of
        // letters.
        Rect[] frames = [new(-300, 42, 440, 112)];

        Assert.Equal((new Vector2(124, 36), 0f), TutorialManager.ArrowPlace(Button.Min, Button.Max, fromAbove: true, texts, Overlay));
        var (place, turn) = TutorialManager.ArrowPlace(Button.Min, Button.Max, fromAbove: true, texts, Overlay, frames);
        // Below the button the text starts at x -30, so the arrow stands to the left of it, at
        // -80.
        Assert.True((place, turn) == (new Vector2(-80, -36), 180f), $"{place} turned {turn}");
    }

    [Fact]
    public void AtTheTopOfTheScreenItComesFromBelowAndWhereAllIsCoveredItCoversTheLeast()
    {
        // The target's top at 350 leaves only 10 units below the overlay's edge at 360.
        var high = (new Vector2(-136, 300), new Vector2(136, 350));
        Assert.Equal(180, TutorialManager.ArrowPlace(high.Item1, high.Item2, fromAbove: true, [], Overlay).Turn);

        // Together the four boxes leave bare only a strip of 272 by 80 around the button, so no
        // side is free and the arrow ends at its first choice, above the middle.
        Rect[] everywhere = [new(-640, -360, 1280, 320), new(-640, 40, 1280, 320), new(-640, -40, 504, 80), new(136, -40, 504, 80)];
        var (place, turn) = TutorialManager.ArrowPlace(Button.Min, Button.Max, fromAbove: true, everywhere, Overlay);
        Assert.True((place, turn) == (new Vector2(0, 36), 0f), $"{place} turned {turn}");
    }
}
