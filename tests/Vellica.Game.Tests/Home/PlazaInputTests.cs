/*
 * Drives the plaza's swipe handling and its maintenance signs through the engine's input queue and
 * frames. The constructor builds one root holding the event panel, the screen input on that panel
 * and a button, and spawns it before a test posts input. The swipe tests send a press and moves
 * through Post and read the input's state between them. The sign test leaves that screen alone and
 * lays out its own plaza, reaching private fields by reflection.
 */
using Vellica.Game.Scenes.Home.Plaza;
using static Vellica.Game.Scenes.Home.Plaza.HomeUIScreenInput;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaInputTests : EngineTest
{
    private const System.Reflection.BindingFlags Private = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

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
        // The first of the eight sampled points where the raycast meets the event panel. For a
        // drag begun on the button only the rest of the way counts: if the third step, 180 of 480,
        // were the first clear of the button, 300 would be expected.
        var taken = Enumerable.Range(1, 8).Select(step => from + new Vector2(dx, dy) * step / 8)
            .FirstOrDefault(point => Pointers.Raycast(point)?.Target.Name == EventPanelName);
        expectedX = float.IsNaN(expectedX) ? from.X + dx - taken.X : expectedX;
        var (seen, moved) = (MoveType.None, Vector2.Zero);
        Post(InputEvent.Down(from));
        for (var step = 1; step <= 8; step++)
        {
            Post(InputEvent.Move(from + new Vector2(dx, dy) * step / 8));
            // Kept from the last step that was a swipe, because IsSwipe is false again once the
            // finger is up.
            seen = _input.IsSwipe ? _input.GetMoveType : seen;
            moved += _input.DragMove();
            // A second read within the same step must give zero, so the sum counts each eighth
            // once: 240 across comes as eight reads of 30.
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
        // Takes the first 20 pixels away, so that the read below holds only the move onto the
        // edge.
        _input.DragMove();

        Post(InputEvent.Move(new Vector2(Screen.Width, 200)));

        Assert.Equal(new Vector2(20, 0), _input.DragMove());
    }

    // Each closable place has its own sign, the studio none; a sign changes only when its place opens or closes.
    [Fact]
    public void ASignShowsItsPlaceClosedOnlyWhenThatChanges()
    {
        var plaza = new SceneObject("Plaza").Spawn();
        var (open, closed, other) = (Chrome.Sticker(Icon.Heart, 40), Chrome.Sticker(Icon.Block, 40), Chrome.Sticker(Icon.Mail, 40));
        var icons = PlazaPlan.Places.Select(place => Home3DUIIcon.Layout(place, plaza)).ToArray();
        foreach (var icon in icons)
        {
            typeof(Home3DUIIcon).GetField("imgIcon", Private)!.SetValue(icon, open);
            typeof(Home3DUIIcon).GetField("imgMaintenance", Private)!.SetValue(icon, closed);
            icon.Require<Image>().Sprite = open;
        }

        var button = plaza.Add(new Home3DUIButton());
        typeof(Home3DUIButton).GetField("_home3dIcons", Private)!.SetValue(button, icons);
        foreach (var type in new[] { "Promise", "Shop", "Movie", "FriendBoard", "PhotoStudio", "Snap" })
            button.SetMaintenanceIcon(type, true);
        Assert.Equal([closed, closed, closed, closed, open], icons.Select(icon => icon.Require<Image>().Sprite));

        // A third picture, neither open nor closed, shows whether a repeated closing writes the
        // sprite again.
        icons[1].Require<Image>().Sprite = other;
        button.SetMaintenanceIcon("Shop", true);
        Assert.Same(other, icons[1].Require<Image>().Sprite);
        button.SetMaintenanceIcon("Shop", false);
        Assert.Same(open, icons[1].Require<Image>().Sprite);
        Errors.RemoveAll(line => line.StartsWith("The picture 'plaza/", StringComparison.Ordinal));
    }

    /// <summary>
    /// Runs frames after each event, so that its effect can be read before the next one is posted.
    /// </summary>
    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
