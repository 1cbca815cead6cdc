namespace Vellica.Game.UI.Widgets;

/// <summary>Tints all that lies below a control by whether the control is interactable.</summary>
public sealed class ColorSync : Component
{
    public Color NormalColor = Color.White;
    public Color DisabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    // Each with its colour when the control started.
    [NotCloned] private (Label Text, Color Color)[] textList = [];
    [NotCloned] private (Graphic Image, Color Color)[] imageList = [];
    [NotCloned] private (Label Text, Color Color)[] outlineList = [];
    private Selectable? _control;
    private bool? status;

    protected override void Start()
    {
        var graphics = GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic.Owner != Owner).ToArray();
        var labels = graphics.OfType<Label>().ToArray();
        textList = [.. labels.Select(text => (text, text.Color))];
        outlineList = [.. labels.Select(text => (text, text.OutlineColor))];
        imageList = [.. graphics.Where(graphic => graphic is not Label).Select(image => (image, image.Color))];
        // A button wins over a toggle beside it, and a toggle over a text field; another control leaves the tint alone.
        (_control, status) = (Get<Button>() ?? Get<Toggle>() ?? (Selectable?)Get<TextField>(), null);
    }

    protected override void LateUpdate()
    {
        if (_control == null || _control.Interactable == status)
            return;
        status = _control.Interactable;
        var tint = _control.Interactable ? NormalColor : DisabledColor;
        foreach (var (text, color) in textList)
            text.Color = color * tint;
        foreach (var (image, color) in imageList)
            image.Color = color * tint;
        foreach (var (text, outline) in outlineList)
            text.OutlineColor = outline * tint;
    }
}
