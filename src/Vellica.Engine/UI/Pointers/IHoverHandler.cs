namespace Vellica.Engine.UI;

/// <summary>A component that takes the pointer's coming and going over its object or anything in it.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
