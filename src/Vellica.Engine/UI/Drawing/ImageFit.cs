namespace Vellica.Engine.UI;

/// <summary>What a picture does in a rectangle of another shape.</summary>
public enum ImageFit
{
    Stretch,

    /// <summary>Keeps its shape and shows whole.</summary>
    Contain,

    /// <summary>Keeps its shape and fills the rectangle; the excess is cut off.</summary>
    Cover,
}
