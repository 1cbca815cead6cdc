namespace Vellica.DevTools.LiveViewers;

/// <summary>The object of a viewer on which its buttons find their partners.</summary>
public static class MainCtrl
{
    public const string Name = nameof(MainCtrl);

    public static T Require<T>() where T : class =>
        (World.Find(Name) ?? throw new InvalidOperationException($"The scene has no '{Name}'.")).Require<T>();
}
