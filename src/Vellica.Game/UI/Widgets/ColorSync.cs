namespace Vellica.Game.UI.Widgets;

/// <summary>Tints all that lies below a control by whether the control is interactable.</summary>
public sealed class ColorSync : Component
{
    public Color NormalColor = Color.White;
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    [NotCloned] private (Graphic Graphic, Color Color, Color Outline)[] _followers = [];
    private Selectable? _control;
    private bool? status;

    protected override void Start()
    {
        _followers = [.. GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic.Owner != Owner)
            .Select(graphic => (graphic, graphic.Color, (graphic as Label)?.OutlineColor ?? default))];
        (_control, status) = (Get<Selectable>(), null);
    }

    protected override void LateUpdate()
    {
        if (_control == null || _control.Interactable == status)
            return;
        status = _control.Interactable;
        var tint = _control.Interactable ? NormalColor : DisabledColor;
        foreach (var (graphic, color, outline) in _followers)
        {
            graphic.Color = color * tint;
            (graphic as Label)?.OutlineColor = outline * tint;
        }
    }
}
