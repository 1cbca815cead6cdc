namespace Vellica.Game.UI.XGUI;

/// <summary>Shows a scroll bar's value in per cent.</summary>
public sealed class XGUIGetScrollPercentageValue : XGUIPercentage
{
    public ScrollBar scrollBarObject = null!;

    protected override float Fraction => scrollBarObject.Value;
}
