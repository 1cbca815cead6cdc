namespace Sorrelin.Tween;

/// <summary>A tween of a 2D vector. An axis that is switched off keeps its present value.</summary>
public abstract class TweenVector2(float min = float.MinValue, float max = float.MaxValue) : TweenFromTo<Vector2>
{
    public bool toggleX = true;
    public bool toggleY = true;

    public override void OnTween(float factor)
    {
        var (moved, kept) = (Vector2.Lerp(_from, _to, factor), current);
        current = new((toggleX ? moved : kept).X, (toggleY ? moved : kept).Y);
    }

    protected override Vector2 Limit(Vector2 value) => Vector2.Clamp(value, new Vector2(min), new Vector2(max));
}
