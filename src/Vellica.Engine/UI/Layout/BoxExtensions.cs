namespace Vellica.Engine.UI;

/// <summary>The short way from any UI object or component to its rectangle.</summary>
public static class BoxExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle, added if it has none.</summary>
        public UiRect Box => owner.GetOrAdd<UiRect>();
    }

    extension(Component component)
    {
        /// <summary>The rectangle of the component's object, added if it has none.</summary>
        public UiRect Box => component.Owner.GetOrAdd<UiRect>();
    }
}
