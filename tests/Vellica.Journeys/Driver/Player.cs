using System.Runtime.CompilerServices;
using Vellica.Journeys.Driver.Link;

namespace Vellica.Journeys.Driver;

/// <summary>
/// Someone playing one installation of the game. The game runs in another process: a lambda given to <see cref="Do(Action)"/>,
/// <see cref="Ask{T}(Func{T})"/> or <see cref="Until"/> runs there, with copies of the plain values that it captures.
/// </summary>
public sealed partial class Player(Venue venue, string folder) : IDisposable
{
    private GameProcess? _game;

    public Venue Venue { get; } = venue;

    /// <summary>Her data folder.</summary>
    public string Folder { get; } = folder;

    public bool IsPlaying => _game is not null;

    /// <summary>Taps a widget, found by its text, its name or the end of its path. Among several, they count in tree order.</summary>
    public Task Tap(string widget, int index = 0) => Do(() => Hands.Tap(widget, index));

    /// <summary>
    /// Taps a widget twice, a frame or two apart, as an impatient double click does: where it lies over the other widget named,
    /// which the second tap would reach if the first took the widget away, or in its middle where it lies over none of it
    /// (in a window of another size).
    /// </summary>
    public Task DoubleTap(string widget, string? over = null) => Do(async () =>
    {
        var place = await PlaceOver(widget, over);
        await Hands.Send(InputEvent.Move(place), InputEvent.Down(place), InputEvent.Up(place), InputEvent.Down(place), InputEvent.Up(place));
    });

    /// <summary>Taps a widget in the middle of where it lies over the other widget named, as a player aims at what she sees on top.</summary>
    public Task TapOver(string widget, string over) => Do(async () =>
    {
        await Hands.Click(await PlaceOver(widget, over), widget);
        await Hands.Send();
    });

    private static async Task<Vector2> PlaceOver(string widget, string? over)
    {
        var place = await Hands.Reach(widget);
        var top = Eyes.AreaOf(Eyes.Find(widget)[0]);
        var beneath = over is not null && Eyes.Find(over) is [var found, ..] ? Eyes.AreaOf(found) : null;
        return top is { } a && beneath is { } b && a.Intersect(b) is { IsEmpty: false } both ? both.Centre : place;
    }

    /// <summary>
    /// Taps where a widget lies that answers no tap of its own, such as a row's name: the scene-change bench counts it among the
    /// taps on bare places, not among those on widgets.
    /// </summary>
    public Task TapPlaceOf(string widget) => Do(async () =>
    {
        await Hands.Click(await Hands.Reach(widget));
        await Hands.Send();
    });

    /// <summary>Taps a place, given in shares of the screen from the bottom left.</summary>
    public Task TapAt(float x, float y) => Do(async () =>
    {
        await Hands.Click(Screen.Size * new Vector2(x, y));
        await Hands.Send();
    });

    /// <summary>
    /// Drags from the middle of a widget to the right and upwards, by units of the screens' layout: pixels in a 1280x720 window,
    /// so that a journey drags as far in a window of any size.
    /// </summary>
    public Task Drag(string widget, float x, float y) =>
        Do(async () => await Hands.Drag(await Hands.Reach(widget), new Vector2(x, y) * UiRoot.PixelsPerUnit));

    /// <summary>Drags between two places, given in shares of the screen.</summary>
    public Task Drag(Vector2 from, Vector2 to) => Do(() => Hands.Drag(from * Screen.Size, (to - from) * Screen.Size));

    /// <summary>Turns the wheel over a widget. Negative scrolls down.</summary>
    public Task Scroll(string widget, float notches) =>
        Do(async () => await Hands.Send(InputEvent.Move(await Hands.Reach(widget)), InputEvent.Wheel(new Vector2(0, notches))));

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public Task Type(string text) =>
        Do(() => Hands.Send(InputEvent.KeyDown(Key.A, shortcut: true), InputEvent.KeyUp(Key.A), InputEvent.Typed(text)));

    public Task Press(Key key) => Do(() => Hands.Send(InputEvent.KeyDown(key), InputEvent.KeyUp(key)));

    public Task Waits(double seconds) => Do(() => Wait.UnscaledSeconds(seconds));

    /// <summary>Waits until a text or a named widget is on screen.</summary>
    public Task Sees(string what, double within = Eyes.UsualWait) =>
        Do(() => Eyes.Await(() => Eyes.Find(what).Count > 0, () => $"'{what}' does not appear.", within));

    /// <summary>Waits until a text or a named widget is no longer on screen.</summary>
    public Task SeesNo(string what) => Do(() => Eyes.Await(() => Eyes.Find(what).Count == 0, () => $"'{what}' stays on screen."));

    /// <summary>Whether a widget would take a tap at this moment.</summary>
    public Task<bool> CanTap(string widget) => Ask(() => Hands.PlaceOf(widget, 0, out _) is not null);

    /// <summary>Waits until a scene has loaded.</summary>
    public Task Reaches(string scene, double within = Eyes.UsualWait) => Do(() => Eyes.Await(
        () => Sys.QyxScene?.Current is { CoreState: CORE_STATE.ON_MOVE } current && current.Name == scene,
        () => $"{scene} is not reached.",
        within));

    /// <summary>Waits until a condition holds inside the game.</summary>
    public Task Until(Func<bool> condition, double within = Eyes.UsualWait, [CallerArgumentExpression(nameof(condition))] string text = "") =>
        AwaitCall(RemoteCall.Of(condition), text, within);

    /// <summary>
    /// Saves the screen in the journey's folder, and fails on a missing glyph or a text that spills. It waits first until a
    /// text or a named widget is on screen, if one is given, and then some seconds more, for what moves to settle.
    /// </summary>
    public async Task Picture(string name, string? once = null, double after = 0)
    {
        if (once is not null)
            await Sees(once);
        if (after > 0)
            await Waits(after);
        var path = Venue.NextPicture(name);
        await Do(async () =>
        {
            await Wait.EndOfFrame();
            Eyes.SavePicture(path);
            Eyes.Proofread();
        });
    }

    public Task ResizeWindow(int width, int height) => Do(() => Screen.Resize(width, height));

    /// <summary>Gives the window back the size that this run of journeys started with.</summary>
    public Task RestoreWindow() => ResizeWindow(Venue.WindowSize.Width, Venue.WindowSize.Height);

    /// <summary>Lets logged errors that hold this text pass, until the game is restarted.</summary>
    public Task Expects(string error) => Do(() => Puppet.ExpectedErrors.Add(error));

    public Task Do(Action action) => Call<object>(action);

    /// <summary>Frames run until the lambda's task ends.</summary>
    public Task Do(Func<Task> action) => Call<object>(action);

    /// <summary>Reads plain data out of the game.</summary>
    public Task<T> Ask<T>(Func<T> question) => Call<T>(question);

    /// <inheritdoc cref="Ask{T}(Func{T})"/>
    public Task<T> Ask<T>(Func<Task<T>> question) => Call<T>(question);

    /// <summary>Kills the game without warning.</summary>
    public void Quit()
    {
        _game?.Dispose();
        _game = null;
    }

    public void Dispose() => Quit();

    private Task AwaitCall(RemoteCall call, string text, double within) =>
        Do(() => Eyes.Await(() => call.Invoke().GetAwaiter().GetResult() is true, () => $"It never holds that {text}", within));

    private Task<T> Call<T>(Delegate lambda) => (_game ?? throw new JourneyException("The game has not been started.")).Call<T>(lambda);
}
