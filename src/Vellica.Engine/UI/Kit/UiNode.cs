namespace Vellica.Engine.UI.Kit;

/// <summary>An entry in a layout's list of children: an object, or any component standing for its object.</summary>
public readonly record struct UiNode(SceneObject Object)
{
    public static implicit operator UiNode(SceneObject node) => new(node);

    public static implicit operator UiNode(Component component) => new(component.Owner);
}
