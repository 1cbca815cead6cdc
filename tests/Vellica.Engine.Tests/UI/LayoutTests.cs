/*
 * Checks where layouts put their boxes, in screen pixels with the origin at the bottom left and y
 * pointing up. Each test builds a small tree under Root, lets it settle through Frames or Rebuild,
 * and compares boxes with rectangles worked out by hand, mostly through AssertNear. The expected
 * numbers rest on a starting window of 1280 by 720, where one layout unit is one pixel.
 */
using System.Numerics;
using Vellica.Engine.Rendering;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void AnchoredRectanglesFollowTheWindowAndSurviveCloning()
    {
        // The offsets run inwards from the top right corner: x = 1280 - 20 - 100 = 1160 and y =
        // 720 - 10 - 40 = 670.
        var corner = Ui.Group("Corner", 100, 40).At(Anchor.TopRight, -20, -10);
        var screen = Ui.Group("Screen", corner).In(Root);
        AssertNear(new Rect(1160, 670, 100, 40), corner);

        // The scale becomes 2, so the layout is 1600 by 720 units: x = (1600 - 120) * 2 = 2960 and
        // y = (720 - 50) * 2 = 1340.
        Screen.Resize(3200, 1440);
        Assert.Equal(new Vector2(1600, 720), screen.Size);
        AssertNear(new Rect(2960, 1340, 200, 80), corner);
        AssertNear(new Rect(2960, 1340, 200, 80), screen.Owner.Clone(Root.Owner).Require("Corner").Box);

        corner.Owner.SetParent(Ui.Group("Small", 10, 10).In(Root).Owner, keepWorldPlacement: true);
        AssertNear(new Rect(2960, 1340, 200, 80), corner);
    }

    [Fact]
    public void AHeaderLeavesRoomForItsBackButtonOnlyWhileItShowsEvenInACopy()
    {
        var back = Ui.Back();
        var header = Ui.Header("タイトル", back).In(Root);
        var title = header.Owner.FindDeep("Title")!.Box;
        Frames();
        var withBack = title.ScreenArea!.Value.X;

        back.Owner.SetActive(false);
        Frames(2);
        Assert.Equal(BackRoom.WithBack - BackRoom.WithoutBack, withBack - title.ScreenArea!.Value.X, 0.5);

        // The copy is made while the button is hidden, so its title can move back only if the copy
        // heeds its own button and not the one it was cloned from.
        var copy = header.Owner.Clone(Root.Owner);
        copy.FindDeep("Back")!.SetActive(true);
        Frames(2);
        Assert.Equal(withBack, copy.FindDeep("Title")!.Box.ScreenArea!.Value.X, 0.5);
    }

    [Fact]
    public void NestedLayoutsSettleInOneRebuild()
    {
        var (text, rest) = (Ui.Label("Text", "あ", Theme.Body with { Size = 20 }).FillAcross(), Ui.Space(30).Grow());
        var row = Ui.Row("Row", -10, Ui.Space(50), Ui.Space(50).Hidden(), rest).FillAcross();
        var column = Ui.Column("Column", 4, text, row).Padded(10).Wide(220).At(Anchor.TopLeft).In(Root);

        // Eleven letters of 20 need 220, but the column has 220 - 2 * 10 = 200 inside, so the text
        // takes two lines, 48 high. The hidden space takes no room: rest starts at 10 + 50 - 10 =
        // 50 and is 160 wide. The height is 10 + 48 + 4 + 50 + 10 = 122.
        text.Text = new string('あ', 11);
        column.Rebuild();

        AssertNear(new Rect(10, 662, 200, 48), text);
        AssertNear(new Rect(50, 618, 160, 30), rest);
        Assert.Equal(122, column.Box.Height);
    }

    [Fact]
    public void AGridWithRowsFillsEachColumnFirst()
    {
        var cells = Enumerable.Range(0, 5).Select(i => Ui.Group($"Cell{i}", 10, 10)).ToArray();
        // Two rows for five cells make three columns, 300 by 100, holding 0 and 1, 2 and 3, then 4
        // alone. The grid's cell size replaces the groups' own 10 by 10.
        var grid = Ui.Grid("Grid", 0, 100, 50, [.. cells]).Set(grid => (grid.Rows, grid.Spacing) = (2, Vector2.Zero)).At(Anchor.TopLeft).In(Root);
        grid.Rebuild();

        Assert.Equal(new Vector2(300, 100), grid.Box.Size);
        AssertNear(new Rect(0, 670, 100, 50), cells[0]);
        AssertNear(new Rect(0, 620, 100, 50), cells[1]);
        AssertNear(new Rect(100, 670, 100, 50), cells[2]);
        AssertNear(new Rect(200, 670, 100, 50), cells[4]);
    }

    [Fact]
    public void ARectangleKeptToAShapeStaysWhereAPictureShownWholeLiesInAnyWindow()
    {
        // In 1280 by 960 the 16:9 area is 720 high, leaving 120 below it; in 1600 by 720 it is
        // 1280 wide and reaches the bottom edge.
        var foot = Ui.Group("Foot", 100, 20).At(Anchor.Bottom);
        Ui.Group("OnPicture", foot).Also(new KeepsShape { Shape = new Vector2(16, 9) }).In(Root);

        // Tall: the picture leaves a margin above and below. Wide: at the sides.
        foreach (var (width, height, expected) in (ReadOnlySpan<(int, int, Rect)>)
            [(1280, 960, new Rect(590, 120, 100, 20)), (1600, 720, new Rect(750, 0, 100, 20))])
        {
            Screen.Resize(width, height);
            Frames(2);
            AssertNear(expected, foot);
        }
    }

    /// <summary>
    /// The distance between the lower corners and the difference in size are added, and together
    /// must stay under a tenth of a pixel. A widget without a screen area throws here.
    /// </summary>
    private static void AssertNear(Rect expected, Component widget)
    {
        var actual = widget.Box.ScreenArea!.Value;
        Assert.True((expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.1f, actual.ToString());
    }
}
