namespace Vellica.Game.UI.Widgets;

/// <summary>Copies a value that an animation drives into the fill of the image beside it.</summary>
public sealed class FillAnimator : Component
{
    public float fillValue;

    protected override void Update() => Get<Image>()?.FillAmount = fillValue;
}
