namespace Vellica.Game.UI.Widgets;

/// <summary>The layout builder's word for a <see cref="CmnButton"/>.</summary>
public static class CmnButtonLayout
{
    /// <summary>Turns a button of the kit into a <see cref="CmnButton"/>. It comes before any handler is bound.</summary>
    public static CmnButton Cmn(this Button button, SE sound, bool clickAndBlock = false)
    {
        button.DestroyImmediate();
        return button.Owner.Add(new CmnButton { seType = sound, ClickAndBlock = clickAndBlock, Dip = button.Dip, GreysOut = button.GreysOut });
    }
}
