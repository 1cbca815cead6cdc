namespace Vellica.Engine.Animation.Tweens;

/// <summary>Moves up to four numbers. It reads where they start when it first runs, so that tweens can follow one another.</summary>
internal sealed class ValueTween(EngineObject? owner, Func<Vector4> start, Func<Vector4, Vector4> end, float seconds, Action<Vector4> set)
    : Tween(owner)
{
    private (Vector4 From, Vector4 To)? _range;

    private protected override float Length => seconds;

    private protected override void Apply(float progress, int loop, LoopKind kind)
    {
        var (from, to) = _range ??= Range(start());
        var share = Curve.At(progress) + (kind == LoopKind.Incremental ? loop : 0);
        set(share == 1 ? to : from + (to - from) * share);
    }

    private (Vector4, Vector4) Range(Vector4 from) => (from, end(from));
}
