namespace Vellica.SSObserverPattern;

/// <summary>Passes each notification to its observers, once for each registration and in their order.</summary>
public class Subject<T>
{
    private readonly List<Observer<T>> observers = [];

    public void AddObserver(Observer<T> observer) => observers.Add(observer);

    /// <summary>Removes its first registration.</summary>
    public void RemoveObserver(Observer<T> observer) => observers.Remove(observer);

    public void Notify(int id, T t)
    {
        foreach (var observer in observers)
            observer.OnNotify(id, t);
    }
}
