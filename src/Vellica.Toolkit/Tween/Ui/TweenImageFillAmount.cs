namespace Sorrelin.Tween;

/// <summary>Tweens how much of its image is filled.</summary>
public sealed class TweenImageFillAmount() : TweenFloat(0, 1)
{
    public override float current { get => Require<Image>().FillAmount; set => Require<Image>().FillAmount = value; }
}
