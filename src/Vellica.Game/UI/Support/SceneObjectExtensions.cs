/*
 * Adds searches, layer changes and component helpers to SceneObject. The deep searches all walk
 * the tree through Subtree, which settles their order and what an inactive object hides. Layer
 * names go through LayerNamed and the interface lookups through Implementing, and both throw on a
 * bad argument instead of returning nothing. The single lookups return null when there is no
 * match.
 */
namespace Vellica.Drellwick;

/// <summary>Small operations on the object tree. Finding by path, re-parenting and the like are the tree's own.</summary>
public static partial class SceneObjectExtensions
{
    private const int LayerCount = 32;

    /// <summary>
    /// Names outside this table are refused by LayerNamed, so a new layer must be entered here
    /// before it can be set by name.
    /// </summary>
    private static readonly Dictionary<string, int> LayerNumbers = new()
    {
        ["Default"] = Layers.World,
        ["UI"] = Layers.UI,
        ["UI_Bg"] = Layers.BackUI,
        ["3D_Front"] = Layers.Front3D,
        ["UI_Front"] = Layers.FrontUI,
        ["UI_Forefront"] = Layers.ForefrontUI,
    };

    extension(SceneObject self)
    {
        public UiRect? GetRectTransform() => self.Get<UiRect>();

        /// <summary>All descendants, depth first.</summary>
        public SceneObject[] GetChildren(bool includeInactive = false) => [.. Subtree(self, includeInactive).Skip(1)];

        // Takes direct children whether active or not, unlike GetChildren, which skips inactive
        // ones by default.
        public SceneObject[] GetChildrenWithoutGrandchildren() => [.. self.Children];

        public SceneObject? FindSceneObject(string name) => self.Find(name);

        // Starts with the object itself and stops at the first match, depth first: if the first
        // child holds an X and the second child is named X, the deeper one is found.
        public SceneObject? FindDeep(string name, bool includeInactive) =>
            Subtree(self, includeInactive).FirstOrDefault(node => node.Name == name);

        public SceneObject[] FindDeepAll(string name, bool includeInactive = false) =>
            [.. Subtree(self, includeInactive).Where(node => node.Name == name)];

        public void SetParent(Component parent) => self.SetParent(parent.Owner, keepWorldPlacement: true);

        public bool HasChild() => self.Children.Count > 0;

        public bool HasParent() => self.Parent is not null;

        public SceneObject GetChild(int index) => self.Children[index];

        public SceneObject? GetParent() => self.Parent;

        // Climbs one parent at a time; an object without a parent is its own root.
        public SceneObject GetRoot() => self.Parent?.GetRoot() ?? self;

        public void SetLayer(string layerName) => self.Layer = LayerNamed(layerName);

        public void SetLayerRecursively(string layerName) => self.SetLayerRecursively(LayerNamed(layerName));

        public void SetLayerRecursively(int layer)
        {
            // As an unsigned number -1 becomes 4294967295, so this one comparison refuses negative
            // layers as well as 32 and above.
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)layer, (uint)LayerCount, nameof(layer));
            // The class called here has no final s in its name; it is not this one, so this is no
            // call back into the method.
            SceneObjectExtension.SetLayer(self, layer);
        }

        public T? FindComponent<T>(string name) where T : class => self.Find(name)?.Get<T>();

        // GetChildren has dropped the object itself, so only components of descendants are
        // gathered.
        public T[] GetComponentsInChildrenWithoutSelf<T>(bool includeInactive = false) where T : class =>
            [.. self.GetChildren(includeInactive).SelectMany(node => node.GetAll<T>())];

        public bool HasComponent<T>() where T : class => self.Get<T>() is not null;

        public T SafeGetComponent<T>() where T : Component, new() => self.GetOrAdd<T>();

        // Removes only the one component that Get returns, and does nothing if there is none;
        // RemoveComponents takes all that GetAll finds.
        public void RemoveComponent<T>() where T : Component => self.Get<T>()?.Destroy();

        public void RemoveComponentImmediate<T>() where T : Component => self.Get<T>()?.DestroyImmediate();

        public void RemoveComponents<T>() where T : Component => self.GetAll<T>().ForEach(component => component.Destroy());

        public T[] GetInterfaces<T>() where T : class => Implementing(self.GetAll<T>());

        public T? GetInterface<T>() where T : class => self.GetInterfaces<T>().FirstOrDefault();

        public T[] GetInterfacesInChildren<T>() where T : class => Implementing(self.GetAllInChildren<T>());

        public T? GetInterfaceInChildren<T>() where T : class => self.GetInterfacesInChildren<T>().FirstOrDefault();
    }

    /// <summary>
    /// Yields the top first, then each child's whole branch in turn. The top is not tested for
    /// being active, but an inactive child takes its entire branch out with it, active
    /// grandchildren included, unless includeInactive is set.
    /// </summary>
    private static IEnumerable<SceneObject> Subtree(SceneObject top, bool includeInactive) => top.Children
        .Where(child => includeInactive || child.ActiveSelf)
        .SelectMany(child => Subtree(child, includeInactive))
        .Prepend(top);

    private static int LayerNamed(string name) =>
        LayerNumbers.TryGetValue(name, out var layer) ? layer : throw new ArgumentException($"There is no layer '{name}'.");

    /// <summary>
    /// The class constraint lets ordinary classes through, so the kind of T is checked at run time;
    /// a class is refused even when nothing was found.
    /// </summary>
    private static T[] Implementing<T>(List<T> found) =>
        typeof(T).IsInterface ? [.. found] : throw new ArgumentException("Specified type is not an interface!");
}
