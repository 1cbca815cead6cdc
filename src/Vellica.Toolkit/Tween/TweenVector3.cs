namespace Sorrelin.Tween;

/// <summary>A tween of a 3D vector. An axis that is switched off keeps its present value.</summary>
public abstract class TweenVector3 : TweenFromTo<Vector3>
{
    public bool toggleX = true;
    public bool toggleY = true;
    public bool toggleZ = true;

    public override void OnTween(float factor)
    {
        var (moved, kept) = (Vector3.Lerp(_from, _to, factor), current);
        current = new((toggleX ? moved : kept).X, (toggleY ? moved : kept).Y, (toggleZ ? moved : kept).Z);
    }
}
