namespace Vellica.Engine.Scene;

/// <summary>
/// What the signals share. A bound handler is part of a template: a target and a static method, re-aimed when the tree is cloned.
/// A listener is added at run time, is not cloned, and is all that <see cref="RemoveAllListeners"/> removes.
/// </summary>
public abstract class SignalBase<TListener, TValue> where TListener : Delegate
{
    private readonly List<IBinding> _bindings = [];

    // Replaced rather than changed, so that a listener may add or remove listeners.
    [NotCloned]
    private TListener[] _listeners = [];

    private interface IBinding
    {
        void Invoke(TValue value);
    }

    public int BoundCount => _bindings.Count;

    public bool HasHandlers => _bindings.Count + _listeners.Length > 0;

    public void AddListener(TListener listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(TListener listener) => _listeners = Array.FindAll(_listeners, other => !other.Equals(listener));

    public void RemoveAllListeners() => _listeners = [];

    public void RemoveAllBindings() => _bindings.Clear();

    public void Bind<TTarget>(TTarget target, Action<TTarget> handler) where TTarget : EngineObject =>
        _bindings.Add(new Binding<TTarget>(target, new(handler, null)));

    private protected void BindWithValue<TTarget>(TTarget target, Action<TTarget, TValue> handler) where TTarget : EngineObject =>
        _bindings.Add(new Binding<TTarget>(target, new(null, handler)));

    private protected TListener[] InvokeBindings(TValue value)
    {
        var listeners = _listeners;
        for (var i = 0; i < _bindings.Count; i++)
            _bindings[i].Invoke(value);
        return listeners;
    }

    private sealed class Binding<TTarget>(TTarget target, Handler<TTarget> handler) : IBinding where TTarget : EngineObject
    {
        public void Invoke(TValue value)
        {
            if (target.IsDestroyed)
                return;
            handler.Plain?.Invoke(target);
            handler.WithValue?.Invoke(target, value);
        }
    }

    // Clones share this, so a handler may capture a number or a text, but must reach objects through its target.
    private sealed record Handler<TTarget>(Action<TTarget>? Plain, Action<TTarget, TValue>? WithValue);
}
