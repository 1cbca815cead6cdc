namespace Vellica.Engine.UI;

/// <summary>A component that takes turns of the mouse wheel over its object or anything in it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
