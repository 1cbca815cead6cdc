namespace Vellica.Engine.UI;

/// <summary>Fades, greys or switches off everything on and under its object.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Draws it all without colour, as for something locked.</summary>
    public bool Greyed { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
