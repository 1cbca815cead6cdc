namespace Sorrelin;

/// <summary>One component's place in the update hub, for the components that update themselves.</summary>
internal sealed class HubRegistration
{
    [NotCloned]
    private Action? _registered;

    public UpdateMode Mode { get; private set; } = UpdateMode.Update;

    public static float DeltaTime(TimeMode mode) => mode == TimeMode.Unscaled ? Time.UnscaledDelta : Time.Delta;

    public void Register(Component owner, Action callback)
    {
        if (_registered is null && owner.IsActiveAndEnabled)
            Utilities.AddGlobalUpdate(Mode, _registered = callback);
    }

    public void Unregister()
    {
        if (_registered is not null)
            Utilities.RemoveGlobalUpdate(Mode, _registered);
        _registered = null;
    }

    public void Move(UpdateMode mode, Component owner, Action callback)
    {
        if (mode == Mode)
            return;
        Unregister();
        Mode = mode;
        Register(owner, callback);
    }
}
