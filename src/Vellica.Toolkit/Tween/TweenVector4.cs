namespace Sorrelin.Tween;

/// <summary>A tween of a 4D vector. An axis that is switched off keeps its present value.</summary>
public abstract class TweenVector4 : TweenFromTo<Vector4>
{
    public bool toggleX = true;
    public bool toggleY = true;
    public bool toggleZ = true;
    public bool toggleW = true;

    public override void OnTween(float factor)
    {
        var (moved, kept) = (Vector4.Lerp(_from, _to, factor), current);
        current = new((toggleX ? moved : kept).X, (toggleY ? moved : kept).Y, (toggleZ ? moved : kept).Z, (toggleW ? moved : kept).W);
    }
}
