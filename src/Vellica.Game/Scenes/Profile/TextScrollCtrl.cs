namespace Vellica.Game.Scenes.Profile;

/// <summary>One line of text, which slides past again and again if it is wider than its frame.</summary>
public sealed class TextScrollCtrl : Component
{
    private const float WAIT_TIME = 1;

    // Units in a sixtieth of a second.
    private const float MOVE_SPEED = 0.8f;

    private Label _label = null!;
    private float _time;

    public static TextScrollCtrl Layout(string name, float width, float height, TextStyle style) =>
        Ui.Group(name, width, height).Masked()
            .As<TextScrollCtrl>(line => [line._label = Ui.Label("Text", style with { Wrap = false }).Verbatim()]);

    public void SetText(string text) => (_label.Text, _time) = (text, 0);

    protected override void OnEnable() => _time = 0;

    protected override void Update()
    {
        const float Speed = MOVE_SPEED * 60;
        var excess = MathF.Max(0, _label.PreferredWidth - this.Box.Width);
        _time = (_time + Time.Delta) % ((2 * WAIT_TIME) + (excess / Speed));
        _label.Box.AnchoredPosition = new((excess / 2) - Math.Clamp((_time - WAIT_TIME) * Speed, 0, excess), 0);
    }
}
