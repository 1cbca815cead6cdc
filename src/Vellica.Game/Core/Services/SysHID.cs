namespace Vellica.Game.Core.Services;

/// <summary>Turns the keys and touches into pad masks and touch flags, once a frame.</summary>
public sealed class SysHID : Singleton<SysHID>
{
    /// <summary>The buttons held now, held last frame, just pressed, just released, and pressed or repeating.</summary>
    public Pad On, Old, Trg, Rel, Rep;

    /// <summary>The first touch began this frame.</summary>
    public bool IsScreenTouch;

    /// <summary>Some touch began this frame.</summary>
    public bool IsScreenTouchMulti;

    /// <summary>The first touch is moving or resting on the screen.</summary>
    public bool IsScreenTouchStay;

    private const int BUTTON_CNT = 16;
    private const float REPEAT_1ST_TIME = 0.35f;
    private const float REPEAT_2ND_TIME = 0.08f;

    private static readonly (Key Key, Pad Button)[] KeyMap =
    [
        (Key.Up, Pad.Up), (Key.Down, Pad.Down), (Key.Left, Pad.Left), (Key.Right, Pad.Right),
        (Key.Backspace, Pad.B), (Key.Return, Pad.A), (Key.L, Pad.L), (Key.R, Pad.R),
        (Key.KeypadPlus, Pad.Plus), (Key.KeypadMinus, Pad.Minus), (Key.X, Pad.X), (Key.Y, Pad.Y),
    ];

    private bool[] repButton = [];
    private float[] repTimer = [];

    public bool IsOn(Pad button) => (On & button) != 0;

    public bool IsTrg(Pad button) => (Trg & button) != 0;

    public bool IsRep(Pad button) => (Rep & button) != 0;

    protected override void Initialize()
    {
        repButton = new bool[BUTTON_CNT];
        repTimer = new float[BUTTON_CNT];
    }

    protected override void Update()
    {
        // The back key goes to a web page on the screen, if any; otherwise it ends the game.
        if (Keyboard.WentDown(Key.Escape))
        {
            if (WebPage.Front is { } page)
                page.RequestClose();
            else
                GameLoop.Quit();
            return;
        }

        ReadTouches();
        Old = On;
        On = HeldButtons();
        Trg = On & ~Old;
        Rel = Old & ~On;
        Rep = RepeatingButtons() | Trg;
    }

    private static Pad HeldButtons()
    {
        Pad held = 0;
        foreach (var (key, button) in KeyMap)
        {
            if (Keyboard.IsHeld(key))
                held |= button;
        }

        if (Keyboard.IsHeld(Key.Z))
            held |= (held.HasFlag(Pad.L) ? Pad.ZL : 0) | (held.HasFlag(Pad.R) ? Pad.ZR : 0);
        return held;
    }

    private void ReadTouches()
    {
        IsScreenTouch = Touches.Count > 0 && Touches.Get(0).Phase == TouchPhase.Began;
        IsScreenTouchStay = Touches.Count > 0 && Touches.Get(0).Phase is TouchPhase.Moved or TouchPhase.Stationary;
        IsScreenTouchMulti = false;
        for (var i = 0; i < Touches.Count; i++)
            IsScreenTouchMulti |= Touches.Get(i).Phase == TouchPhase.Began;
    }

    private Pad RepeatingButtons()
    {
        Pad repeating = 0;
        for (var bit = 0; bit < BUTTON_CNT; bit++)
        {
            var button = (Pad)(1 << bit);
            if (!IsOn(button))
            {
                (repButton[bit], repTimer[bit]) = (false, 0);
            }
            else if (!repButton[bit])
            {
                (repButton[bit], repTimer[bit]) = (true, REPEAT_1ST_TIME);
            }
            else if ((repTimer[bit] -= Time.Delta) <= 0)
            {
                repTimer[bit] = REPEAT_2ND_TIME;
                repeating |= button;
            }
        }

        return repeating;
    }
}
