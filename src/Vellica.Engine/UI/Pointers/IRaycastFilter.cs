namespace Vellica.Engine.UI;

/// <summary>A component that can let the pointer pass through the graphics on and under its object.</summary>
public interface IRaycastFilter
{
    bool TakesPointer(Vector2 screenPoint, Camera camera);
}
