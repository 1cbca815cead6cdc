namespace Vellica.Game.UI.XGUI;

/// <summary>Keeps the label beside it showing a fraction in whole per cent.</summary>
public abstract class XGUIPercentage : Component
{
    /// <summary>Null for the label on the component's own object.</summary>
    public Label? textObject;

    private int? _shown;

    protected abstract float Fraction { get; }

    protected override void Update()
    {
        var percent = (int)(Fraction * 100);
        if (percent != _shown)
            (textObject ??= Require<Label>()).Text = $"{_shown = percent}%";
    }
}
