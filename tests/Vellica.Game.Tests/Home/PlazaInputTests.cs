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

    // Only a drag that begins on the bare plaza, and goes further than ten pixels, is a swipe; its movement is given once.
    [Theory]
    [InlineData(true, 240, 20, MoveType.Horizontal, 240)]
    [InlineData(true, -30, -200, MoveType.Vertical, -30)]
    [InlineData(true, 8, 0, MoveType.None, 8)]
    [InlineData(false, 240, 0, MoveType.None, 0)]
    public void ASwipeBeginsOnlyOnTheBarePlaza(bool onPlaza, float dx, float dy, MoveType expected, float expectedX)
    {
        var from = onPlaza ? new Vector2(200, 200) : _button.Box.ScreenArea!.Value.Centre;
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

    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
