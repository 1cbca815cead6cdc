using R3;

namespace Vellica.Engine.Timing;

/// <summary>Joins observables to the lives and signals of engine objects.</summary>
public static class Subscriptions
{
    /// <summary>Disposes a subscription when its owner is destroyed.</summary>
    public static T TieTo<T>(this T subscription, EngineObject owner) where T : IDisposable
    {
        owner.Lifetime.Register(subscription.Dispose);
        return subscription;
    }

    /// <summary>Ticks on every frame in which the component's object is active, until the component is destroyed.</summary>
    public static Observable<Unit> EveryUpdate(this Component owner) =>
        Observable.EveryUpdate(owner.Lifetime).Where(owner, static (_, owner) => owner.Owner.ActiveInHierarchy);
}
