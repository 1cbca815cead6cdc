namespace Vellica.Engine.Scene;

/// <summary>An event of a component, such as a button's click.</summary>
public sealed class Signal : SignalBase<Action, bool>
{
    public void Invoke()
    {
        foreach (var listener in InvokeBindings(default))
            listener();
    }
}
