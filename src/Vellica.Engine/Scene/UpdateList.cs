/*
 * Calls a per-frame callback only on components whose type overrides it. SetMembership finds the
 * lists for a component's type, then appends it to each or empties its stored slot there. Run
 * first closes the holes, then calls the members that have started.
 */
using System.Reflection;

namespace Vellica.Engine.Scene;

/// <summary>The components that get one of the per-frame callbacks, in the order in which they were enabled.</summary>
internal sealed class UpdateList(Callback callback)
{
    public static readonly UpdateList Fixed = new(Callback.FixedUpdate);
    public static readonly UpdateList Frame = new(Callback.Update);
    public static readonly UpdateList Late = new(Callback.LateUpdate);

    /// <summary>
    /// Keeps the reflection in ListsFor to one pass per component type.
    /// </summary>
    private static readonly Dictionary<Type, UpdateList[]> ListsByType = [];

    // Leaving makes a hole, so that a component may leave in the middle of a run.
    private readonly List<Component?> _members = [];
    private bool _hasHoles;

    public static void SetMembership(Component component, bool isMember)
    {
        var type = component.GetType();
        if (!ListsByType.TryGetValue(type, out var lists))
            ListsByType[type] = lists = ListsFor(type);

        foreach (var list in lists)
            list.Set(component, isMember);
    }

    public void Run()
    {
        if (_hasHoles)
            CloseHoles();

        // With the count taken up front, a component that joins during a run is first called in
        // the next one.
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            if (_members[i] is { HasStarted: true } component)
                component.Call(callback);
        }
    }

    private static UpdateList[] ListsFor(Type type) => Array.FindAll([Fixed, Frame, Late], list => list.IsOverriddenBy(type));

    private bool IsOverriddenBy(Type type) =>
        type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);

    private void Set(Component component, bool isMember)
    {
        if (isMember)
        {
            component.SlotIn(callback) = _members.Count;
            _members.Add(component);
        }
        else
        {
            // Relies on the stored slot being current, so the component must be a member.
            _members[component.SlotIn(callback)] = null;
            _hasHoles = true;
        }
    }

    private void CloseHoles()
    {
        // Later members shift down, so slots are renumbered: in [A, null, C], C goes from 2 to 1.
        _members.RemoveAll(static member => member is null);
        for (var i = 0; i < _members.Count; i++)
            _members[i]!.SlotIn(callback) = i;
        _hasHoles = false;
    }
}
