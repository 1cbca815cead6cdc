namespace Vellica.Engine.Scene;

/// <summary>Clones a tree by way of one of its root's components.</summary>
public static class ComponentCloning
{
    /// <summary>Clones the component's object and answers the component's twin on the copy.</summary>
    public static T Clone<T>(this T component, SceneObject? parent = null) where T : Component
    {
        var twinsBefore = component.Owner.GetAll<T>().IndexOf(component);
        return component.Owner.Clone(parent).GetAll<T>()[twinsBefore];
    }
}
