namespace Sorrelin;

/// <summary>
/// How a component takes its place in the hub: once, only while it is enabled, and in the list of its update mode.
/// The component holds the mode and the mark itself, so that a clone takes over the mode but starts unregistered.
/// </summary>
internal static class HubRegistration
{
    public static void Register(Component owner, UpdateMode mode, ref bool registered, Action update)
    {
        if (registered || !owner.IsActiveAndEnabled)
            return;
        registered = true;
        Utilities.AddGlobalUpdate(mode, update);
    }

    public static void Unregister(UpdateMode mode, ref bool registered, Action update)
    {
        if (!registered)
            return;
        registered = false;
        Utilities.RemoveGlobalUpdate(mode, update);
    }

    /// <summary>Moves the registration to the list of the new mode; while disabled it only stores the mode.</summary>
    public static void ChangeMode(Component owner, ref UpdateMode mode, UpdateMode value, ref bool registered, Action update)
    {
        if (value == mode)
            return;
        Unregister(mode, ref registered, update);
        mode = value;
        Register(owner, mode, ref registered, update);
    }
}
