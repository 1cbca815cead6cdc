namespace Vellica.SSObserverPattern;

/// <summary>Hears the notifications of a <see cref="Subject{T}"/>.</summary>
public abstract class Observer<T>
{
    public abstract void OnNotify(int id, T t);
}
