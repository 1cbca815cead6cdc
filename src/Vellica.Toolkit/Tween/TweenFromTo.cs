namespace Sorrelin.Tween;

/// <summary>Animates one property between two values. Factors beyond 0..1 carry on past them.</summary>
public abstract class TweenFromTo<T> : Tweener.TweenAnimation where T : struct
{
    protected T _from;
    protected T _to;
    private T _original;

    /// <summary>The target's present value.</summary>
    public abstract T current { get; set; }

    public T from { get => _from; set => _from = Limit(value); }

    public T to { get => _to; set => _to = Limit(value); }

    public override void OnRecord() => _original = current;

    public override void OnRestore() => current = _original;

    public void SetFromToCurrent() => from = current;

    public void SetToToCurrent() => to = current;

    public void SetCurrentToFrom() => current = from;

    public void SetCurrentToTo() => current = to;

    public virtual void Reset() => from = to = current;

    /// <summary>Holds an end value to what the property can take.</summary>
    protected virtual T Limit(T value) => value;
}
