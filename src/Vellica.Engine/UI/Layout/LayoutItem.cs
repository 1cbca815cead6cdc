namespace Vellica.Engine.UI;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>The layout leaves the child where its anchors put it.</summary>
    public bool Ignored { get; set; }

    /// <summary>Above 0, the child takes this share of the length that a row or column has left.</summary>
    public float Grow { get; set; }
}
