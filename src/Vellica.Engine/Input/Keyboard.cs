namespace Vellica.Engine.Input;

/// <summary>The keys in this frame. While text is being entered, the text field gets them all and the game none.</summary>
public static class Keyboard
{
    internal const int KeyCount = 256;

    private static readonly ButtonStates Keys = new(KeyCount);
    private static readonly List<InputEvent> Typing = [];
    private static object? _textOwner;

    public static bool IsEnteringText => _textOwner is not null;

    /// <summary>This frame's key presses (with repeats), typed text and compositions, in order, during text entry.</summary>
    public static IReadOnlyList<InputEvent> TextEvents => Typing;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>Gives the keys to a text field that covers an area of the screen; call again when the area moves.</summary>
    public static void BeginTextEntry(object owner, Rect area)
    {
        _textOwner = owner;
        InputQueue.Source?.SetTextEntry(area);
    }

    /// <summary>Gives the keys back to the game, unless another field has taken them since.</summary>
    public static void EndTextEntry(object owner)
    {
        if (ReferenceEquals(_textOwner, owner))
        {
            _textOwner = null;
            InputQueue.Source?.SetTextEntry(null);
        }
    }

    internal static void Reset()
    {
        Keys.Reset();
        _textOwner = null;
    }

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Typing.Clear();
    }

    internal static bool TryApply(in InputEvent input)
    {
        if (input.Kind == InputEventKind.KeyUp)
            return Keys.TrySet((int)input.Key, false);

        if (IsEnteringText)
        {
            Typing.Add(input);
            return true;
        }

        return input.Kind != InputEventKind.KeyDown || Keys.TrySet((int)input.Key, true);
    }
}
