namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens a widget's opacity.</summary>
public sealed class AnimUIWidgetAlpha : AnimControlBase
{
    /// <summary>Null for the graphic on the component's own object.</summary>
    public Graphic? _Widget;

    /// <summary>The widget fades with everything in it, rather than alone.</summary>
    public bool _WithContents;

    public float _Alpha_Start;
    public float _Alpha_End;

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var widget = _Widget ?? Require<Graphic>();
        if (_WithContents)
        {
            widget.Owner.GetOrAdd<UiGroup>().Alpha = _Alpha_Start;
            return widget.Owner.TweenAlpha(_Alpha_End, _EaseDuration);
        }

        widget.Alpha = _Alpha_Start;
        return widget.TweenAlpha(_Alpha_End, _EaseDuration);
    }
}
