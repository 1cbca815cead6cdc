namespace Sorrelin.Tween;

/// <summary>A tween of a number, whose ends lie within limits.</summary>
public abstract class TweenFloat(float min = float.MinValue, float max = float.MaxValue) : TweenFromTo<float>
{
    public override void OnTween(float factor) => current = _from + (_to - _from) * factor;

    protected override float Limit(float value) => Calc.Clamp(value, min, max);
}
