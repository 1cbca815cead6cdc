namespace Vellica.Game.Scenes.Profile;

/// <summary>One line of text, which slides past again and again if it is wider than its frame.</summary>
public sealed class TextScrollCtrl : Component
{
    private const float WAIT_TIME = 1;

    // Units in a sixtieth of a second.
    private const float MOVE_SPEED = 0.8f;

    private Label _label = null!;
    private MoveStatus m_State;

    /// <summary>How far the line has slid: 0 shows its start, 1 its end.</summary>
    private float _value;
    private float _waitTime;
    private bool _isFrameless;

    public enum MoveStatus { NoMove, StartWait, Move, EndWait }

    private float Excess => _label.PreferredWidth - this.Box.Width;

    public static TextScrollCtrl Layout(string name, float width, float height, TextStyle style) =>
        Ui.Group(name, width, height).Masked()
            .As<TextScrollCtrl>(line => [line._label = Ui.Label("Text", style with { Wrap = false }).Verbatim()]);

    public void SetText(string text)
    {
        _label.Text = text;
        ResetScroll();
    }

    protected override void OnEnable() => ResetScroll();

    protected override void Update()
    {
        if (_isFrameless)
            return;
        var excess = Excess;
        if ((m_State == MoveStatus.NoMove) == (excess > 0))
            ResetScroll();
        switch (m_State)
        {
            case MoveStatus.StartWait when (_waitTime += Time.Delta) > WAIT_TIME:
                (m_State, _value, _waitTime) = (MoveStatus.Move, 0, 0);
                break;
            case MoveStatus.Move:
                _value += Time.Delta * MOVE_SPEED * 60 / excess;
                if (_value > 1)
                    (_value, m_State) = (1, MoveStatus.EndWait);
                break;
            case MoveStatus.EndWait when (_waitTime += Time.Delta) > WAIT_TIME:
                (m_State, _value, _waitTime) = (MoveStatus.StartWait, 0, 0);
                break;
        }

        Place();
    }

    private void ResetScroll()
    {
        // Without its mask the line would spill out of its frame, so it stays as it is.
        if (_isFrameless = Owner.Get<Mask>() is null)
        {
            Log.Warning("Not Component UIPanel.");
            return;
        }

        (m_State, _value, _waitTime) = Excess > 0 ? (MoveStatus.StartWait, 0f, 0f) : (MoveStatus.NoMove, 0.5f, 0f);
        Place();
    }

    // Centred when it fits; otherwise from its start at the frame's left to its end at the frame's right.
    private void Place()
    {
        var excess = MathF.Max(0, Excess);
        _label.Box.AnchoredPosition = new((excess / 2) - (_value * excess), 0);
    }
}
