namespace Vellica.Game.UI.Xgui;

/// <summary>Keeps the label beside it showing a fraction in whole per cent.</summary>
public abstract class XGUIPercentage : Component
{
    private int? _shown;

    protected abstract float Fraction { get; }

    protected override void Update()
    {
        var percent = (int)(Fraction * 100);
        if (percent != _shown)
            Require<Label>().Text = $"{_shown = percent}%";
    }
}
