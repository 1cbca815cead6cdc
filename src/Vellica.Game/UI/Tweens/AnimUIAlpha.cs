namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens a sprite's opacity.</summary>
public sealed class AnimUIAlpha : AnimControlBase
{
    /// <summary>Null for the image on the component's own object.</summary>
    public Image? _Sprite;

    public float _Alpha_Start;
    public float _Alpha_End;

    public void StopAnim() => Stop();

    protected override Tween Begin() => (_Sprite ?? Require<Image>()).Faded(_Alpha_Start).TweenAlpha(_Alpha_End, _EaseDuration);
}
