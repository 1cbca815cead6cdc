namespace Vellica.Engine.UI;

/// <summary>A component told when the rectangle of its object changes size.</summary>
public interface IRectResized
{
    void OnRectResized();
}
