namespace Vellica.Engine.UI;

/// <summary>The side from which a partly filled image grows, or the side at which its clock hand starts.</summary>
public enum ImageFill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    RadialFromTop,
    RadialFromRight,
    RadialFromBottom,
    RadialFromLeft,
}
