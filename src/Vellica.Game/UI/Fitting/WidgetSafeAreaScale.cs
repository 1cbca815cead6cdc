namespace Vellica.Game.UI.Fitting;

/// <summary>Lifts an anchored widget to the foot of the screen's safe area when it starts.</summary>
public sealed class WidgetSafeAreaScale : Component
{
    public UiRect anchor = null!;

    protected override void Start() => anchor.AnchoredPosition = new(0, Screen.SafeArea.Y / UiRoot.PixelsPerUnit);
}
