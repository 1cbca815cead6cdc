namespace Vellica.Game.UI.XGUI;

/// <summary>Shows a slider's value in per cent.</summary>
public sealed class XGUIGetSliderPercentageValue : XGUIPercentage
{
    public Slider sliderObject = null!;

    protected override float Fraction => sliderObject.Value;
}
