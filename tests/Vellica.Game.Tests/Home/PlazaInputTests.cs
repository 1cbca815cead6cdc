using Vellica.Game.Scenes.Home.Plaza;
using static Vellica.Game.Scenes.Home.Plaza.HomeUIScreenInput;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaInputTests : EngineTest
{
    private readonly UiRoot _root = Ui.Root("Root");
    private readonly HomeUIScreenInput _input;
    private readonly Button _button;

    public PlazaInputTests()
    {
        _input = Ui.Blocker(EventPanelName).In(_root).Owner.Add<HomeUIScreenInput>();
        _button = Ui.Yes().At(Anchor.Centre).In(_root);
        _root.Owner.Spawn();
        Frames();
    }

    // A drag over the bare plaza that goes further than ten pixels is a swipe; its movement is given once. A finger that
    // comes down on a button is followed from where it first touches the plaza.
    [Theory]
    [InlineData(true, 240, 20, MoveType.Horizontal, 240)]
    [InlineData(true, -30, -200, MoveType.Vertical, -30)]
    [InlineData(true, 8, 0, MoveType.None, 8)]
    [InlineData(false, 0, 8, MoveType.None, 0)]
    [InlineData(false, 480, 0, MoveType.Horizontal, float.NaN)]
    public void ASwipeIsFollowedOverTheBarePlaza(bool onPlaza, float dx, float dy, MoveType expected, float expectedX)
    {
        var from = onPlaza ? new Vector2(200, 200) : _button.Box.ScreenArea!.Value.Centre;
        var taken = Enumerable.Range(1, 8).Select(step => from + new Vector2(dx, dy) * step / 8)
            .FirstOrDefault(point => Pointers.Raycast(point)?.Target.Name == EventPanelName);
        expectedX = float.IsNaN(expectedX) ? from.X + dx - taken.X : expectedX;
        var (seen, moved) = (MoveType.None, Vector2.Zero);
        Post(InputEvent.Down(from));
        for (var step = 1; step <= 8; step++)
        {
            Post(InputEvent.Move(from + new Vector2(dx, dy) * step / 8));
            seen = _input.IsSwipe ? _input.GetMoveType : seen;
            moved += _input.DragMove();
            Assert.Equal(Vector2.Zero, _input.DragMove());
        }

        Post(InputEvent.Up(from + new Vector2(dx, dy)));

        Assert.Equal(expected, seen);
        Assert.Equal(expectedX, moved.X, 0.01f);
        Assert.False(_input.IsSwipe);
    }

    [Fact]
    public void TheScreensEdgeIsStillOnIt()
    {
        Post(InputEvent.Down(new Vector2(Screen.Width - 40, 200)));
        Post(InputEvent.Move(new Vector2(Screen.Width - 20, 200)));
        _input.DragMove();

        Post(InputEvent.Move(new Vector2(Screen.Width, 200)));

        Assert.Equal(new Vector2(20, 0), _input.DragMove());
    }

    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
