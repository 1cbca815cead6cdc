namespace Vellica.Engine.Input;

/// <summary>Which of a set of buttons are held, and which changed in this frame.</summary>
internal sealed class ButtonStates(int count)
{
    private readonly bool[] _held = new bool[count];
    private readonly bool[] _changed = new bool[count];

    public bool IsHeld(int button) => _held[button];

    public bool Changed(int button) => _changed[button];

    public bool WentDown(int button) => _changed[button] && _held[button];

    public bool WentUp(int button) => _changed[button] && !_held[button];

    public void BeginFrame() => Array.Clear(_changed);

    public void Reset()
    {
        Array.Clear(_held);
        BeginFrame();
    }

    /// <summary>False when the button has already changed in this frame, so that the change has to wait.</summary>
    public bool TrySet(int button, bool held)
    {
        if (_held[button] == held)
            return true;

        if (_changed[button])
            return false;

        _held[button] = held;
        _changed[button] = true;
        return true;
    }
}
