namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens a widget's opacity.</summary>
public sealed class AnimUIWidgetAlpha : AnimControlBase
{
    /// <summary>Null for the graphic on the component's own object.</summary>
    public Graphic? _Widget;

    public float _Alpha_Start;
    public float _Alpha_End;

    protected override Tween Begin()
    {
        var widget = _Widget ?? Require<Graphic>();
        widget.Alpha = _Alpha_Start;
        return widget.TweenAlpha(_Alpha_End, _EaseDuration);
    }
}
