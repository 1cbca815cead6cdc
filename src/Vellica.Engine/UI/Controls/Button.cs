namespace Vellica.Engine.UI;

/// <summary>A widget that reports clicks.</summary>
public class Button : Selectable
{
    public Signal Clicked { get; } = new();

    /// <summary>The button's face; it must have one.</summary>
    public Image Image => Require<Image>();

    /// <summary>The first label in the button; it must have one.</summary>
    public Label Label =>
        GetInChildren<Label>(includeInactive: true) ?? throw new InvalidOperationException($"'{Owner.Path}' has no label.");

    protected override void OnActivated() => Clicked.Invoke();
}
