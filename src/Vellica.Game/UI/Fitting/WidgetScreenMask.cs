namespace Vellica.Game.UI.Fitting;

/// <summary>The letterbox of screens made with atlas sprites.</summary>
public sealed class WidgetScreenMask : SingletonComponent<WidgetScreenMask>
{
    public void SetMask(bool flag)
    {
        // The scene mask draws the bars for these screens too.
    }
}
