/*
 * Tests lists that show many items through few cells, both upright and sideways. A test calls Show
 * with a template cell, the items and a function that fills a cell, then moves the list by JumpTo,
 * scrolling, dragging or the wheel and checks its cells and position. Show may be called again on
 * the same list, as the dialog test does to change the number of rows.
 */
using Vellica.Engine.Animation.Tweens;
using System.Numerics;
using Vellica.Engine.Input;
using Vellica.Engine.UI;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.Tests.UI;

public sealed class RecyclingListTests : UiTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ALongListKeepsFewCellsAndSurvivesShrinking(int columns)
    {
        var list = Ui.List("List", 600, 300, "なし", columns).In(Root);
        var items = Enumerable.Range(0, 10_000).ToList();
        list.Show(Ui.Label("Cell").Sized(100, 50), items, (cell, item) => cell.Text = $"{item}");

        list.JumpTo(6000);
        // Item 6000 begins a row with one column and with three, as 6000 divides by 3, so in both
        // cases it is the lowest index shown and its top edge meets the list's.
        var top = list.VisibleCells.MinBy(shown => shown.Index).Cell;
        Assert.Equal("6000", ((Label)top).Text);
        Assert.Equal(list.Box.ScreenArea!.Value.YMax, top.Box.ScreenArea!.Value.YMax, 0.1);

        list.View.VerticalPosition = 0;
        Frames();
        Assert.Contains(list.VisibleCells, shown => shown.Index == 9999);
        // Six rows of 50 fill the 300 of the view, and one more may show in part, which makes
        // seven rows at most.
        Assert.InRange(list.View.Content.Owner.Children.Count, 1, 7 * columns);

        // The list is not told of this change: running frames is enough for it to notice that its
        // items shrank to two. The texts are sorted because the order of the cells among the
        // children is not part of the check.
        items.RemoveRange(2, 9998);
        Frames();
        Assert.Equal(["0", "1"], list.GetAllInChildren<Label>().Select(cell => cell.Text).Order());
        items.Clear();
        list.ReloadInPlace();
        Assert.Equal(["なし"], list.GetAllInChildren<Label>().Select(cell => cell.Text));
    }

    [Fact]
    public void ACarouselLoopsTheWayItIsAskedAndSnapsAfterAFlick()
    {
        var list = Ui.ListSideways("Carousel", 600, 200).In(Root);
        var snapped = new List<int>();
        (list.Loop, list.Snapping) = (true, true);
        list.Snapped.AddListener(snapped.Add);
        list.Show(Ui.Label("Cell").Sized(590, 100), ["a", "b", "c"], (cell, item) => cell.Text = item);
        list.JumpTo(2, 0.5f, 0.5f);
        var before = list.Position;

        // Cells of 590 lie 600 apart. Going forwards from the last of three to the first is one
        // step, 600, where going back would be two.
        list.JumpTo(0, 0.5f, 0.5f, 0.2f, direction: LoopDirection.Forwards);
        Frames(20);
        Assert.Equal(600, list.Position - before, 0.1);

        // A pull of 120 is a fifth of a step, yet the flick carries the list back a whole cell.
        // Only 2 has been heard by now, so the glide made by JumpTo raises no Snapped.
        Drag(CentreOf(list), new Vector2(120, 0));
        Frames(20);
        Assert.Equal([2], snapped);
        Assert.Equal(before, list.Position, 0.1);

        // Each notch of the wheel moves on by one whole cell.
        Post(InputEvent.Move(CentreOf(list)), InputEvent.Wheel(new Vector2(0, -1)));
        Frames(20);
        Post(InputEvent.Wheel(new Vector2(0, -1)));
        Frames(20);
        Assert.Equal([2, 0, 1], snapped);
        // The position keeps growing across the join: two steps from cell 2 reach cell 1 at 1200
        // further on, not 600 back.
        Assert.Equal(before + 1200, list.Position, 0.1);
    }

    [Fact]
    public void AGlideFollowsTheCurveItIsGiven()
    {
        var list = Ui.List("List", 600, 300).In(Root);
        list.Show(Ui.Label("Cell").Sized(100, 50), Enumerable.Range(0, 100).ToList(), (cell, item) => cell.Text = $"{item}");

        // A jump without a time arrives at once, which gives the distance that the glides are
        // measured against.
        list.JumpTo(40);
        var target = list.Position;
        list.JumpTo(0);

        // Early in its time, a fast start has come over half the way, a smooth one far less.
        list.JumpTo(40, seconds: 1, ease: Ease.OutCubic);
        Frames(15);
        var eased = list.Position;
        Frames(60);
        Assert.Equal(target, list.Position, 0.1);

        list.JumpTo(0);
        list.JumpTo(40, seconds: 1);
        Frames(15);
        Assert.InRange(eased / target, 0.5f, 0.9f);
        Assert.True(eased > list.Position * 2, $"{eased} against {list.Position}");
    }

    [Fact]
    public void ADialogFitsItsRowsAndGrowsBackForMore()
    {
        var list = Ui.List("List", 600, 300);
        var shelf = Ui.Well("Shelf", 608, 308).With(list);
        var window = Ui.Window("Window", "", 700, 500, shelf).In(Root);
        var cell = Ui.Label("Cell").Sized(100, 80);

        // Padding comes on top of the rows: one row needs a little more than 80, and four more than the shelf holds.
        list.Show(cell, [1], (label, item) => label.Text = $"{item}");
        Ui.FitWindowToRows(list.View, 0, 300);
        // Whatever the list loses, the shelf and the window must lose too, so the margins round
        // the list stay 8 and 200.
        var cut = 300 - list.Box.Height;
        Assert.InRange(list.Box.Height, 80, 120);
        Assert.Equal((308 - cut, 500 - cut), (shelf.Box.Height, window.Box.Height));

        list.Show(cell, [1, 2, 3, 4], (label, item) => label.Text = $"{item}");
        Ui.FitWindowToRows(list.View, 0, 300);
        Assert.Equal((300f, 308f, 500f), (list.Box.Height, shelf.Box.Height, window.Box.Height));

        list.Show(cell, Array.Empty<int>(), (label, item) => label.Text = $"{item}");
        // With no rows the least height counts: the list shrinks by 300 - 140 = 160, and the
        // window goes from 500 to 340.
        Ui.FitWindowToRows(list.View, 140, 300);
        Assert.Equal((140f, 340f), (list.Box.Height, window.Box.Height));
    }
}
