namespace Sorrelin.Tween;

/// <summary>Tweens how much of its image is filled.</summary>
public sealed class TweenImageFillAmount() : TweenFloat(0, 1)
{
    public Image? _image;

    public override float current { get => Target(ref _image).FillAmount; set => Target(ref _image).FillAmount = value; }
}
