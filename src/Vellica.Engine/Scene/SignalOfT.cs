namespace Vellica.Engine.Scene;

/// <summary>An event of a component that carries a value, such as a slider's change.</summary>
public sealed class Signal<T> : SignalBase<Action<T>, T>
{
    public void Bind<TTarget>(TTarget target, Action<TTarget, T> handler) where TTarget : EngineObject => BindWithValue(target, handler);

    public void Invoke(T value)
    {
        foreach (var listener in InvokeBindings(value))
            listener(value);
    }
}
