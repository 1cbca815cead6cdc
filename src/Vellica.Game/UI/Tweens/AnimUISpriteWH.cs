namespace Vellica.Game.UI.Tweens;

/// <summary>Tweens a sprite's width or height, in whole units.</summary>
public sealed class AnimUISpriteWH : AnimControlBase
{
    public WH_TYPE _PropType;

    /// <summary>Null for the image on the component's own object.</summary>
    public Image? _Sprite;

    public int _Val_Start;
    public int _Val_End;

    /// <summary>The name of the property that the tween drives, "width" or "height".</summary>
    public string _propName = "";

    public enum WH_TYPE { WIDTH = 0, HEIGHT = 1 }

    public void StopAnim() => Stop();

    protected override Tween Begin()
    {
        var (box, axis) = ((_Sprite?.Owner ?? Owner).Box, _PropType == WH_TYPE.WIDTH ? Axis.Horizontal : Axis.Vertical);
        _propName = _PropType == WH_TYPE.WIDTH ? "width" : "height";
        box.SetSize(axis, _Val_Start);
        return Tween.To(_Val_Start, _Val_End, _EaseDuration, length => box.SetSize(axis, MathF.Round(length)), box);
    }
}
