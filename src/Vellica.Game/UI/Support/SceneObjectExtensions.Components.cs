/*
 * Lets a component be used where its object is meant: each method passes the call to Owner, so the
 * rules for order, inactive objects and failures are those of the SceneObject versions. Nothing is
 * kept here, and a change of behaviour belongs there, not in these forwards.
 */
namespace Vellica.Drellwick;

// The same operations, on a component's object.
public static partial class SceneObjectExtensions
{
    extension(Component self)
    {
        public SceneObject[] GetChildren(bool includeInactive = false) => self.Owner.GetChildren(includeInactive);

        public SceneObject[] GetChildrenWithoutGrandchildren() => self.Owner.GetChildrenWithoutGrandchildren();

        public SceneObject? Find(string name) => self.Owner.Find(name);

        public SceneObject? FindSceneObject(string name) => self.Owner.Find(name);

        // The search begins with the component's own object, so that object is returned if it
        // bears the name itself.
        public SceneObject? FindDeep(string name, bool includeInactive) => self.Owner.FindDeep(name, includeInactive);

        public SceneObject[] FindDeepAll(string name, bool includeInactive = false) =>
            self.Owner.FindDeepAll(name, includeInactive);

        // Keeps the object's place in the world, so its local position changes to suit the new
        // parent. The overload for a component ends here too.
        public void SetParent(SceneObject parent) => self.Owner.SetParent(parent, keepWorldPlacement: true);

        public void SetParent(Component parent) => self.SetParent(parent.Owner);

        public bool HasChild() => self.Owner.HasChild();

        public bool HasParent() => self.Owner.HasParent();

        public SceneObject GetChild(int index) => self.Owner.GetChild(index);

        public SceneObject? GetParent() => self.Owner.Parent;

        public SceneObject GetRoot() => self.Owner.GetRoot();

        public void SetLayer(string layerName) => self.Owner.SetLayer(layerName);

        public void SetLayerRecursively(string layerName) => self.Owner.SetLayerRecursively(layerName);

        public void SetLayerRecursively(int layer) => self.Owner.SetLayerRecursively(layer);

        public T? FindComponent<T>(string name) where T : class => self.Owner.FindComponent<T>(name);

        // Leaves out components on the component's own object, and so the component itself.
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false) where T : class =>
            self.Owner.GetComponentsInChildrenWithoutSelf<T>(includeInactive);

        public bool HasComponent<T>() where T : class => self.Owner.HasComponent<T>();

        // Adds the component when it is missing, so the call can change the object.
        public T SafeGetComponent<T>() where T : Component, new() => self.Owner.GetOrAdd<T>();

        public void RemoveComponent<T>() where T : Component => self.Owner.RemoveComponent<T>();

        public void RemoveComponentImmediate<T>() where T : Component => self.Owner.RemoveComponentImmediate<T>();

        public void RemoveComponents<T>() where T : Component => self.Owner.RemoveComponents<T>();
    }
}
