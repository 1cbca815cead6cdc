namespace Sorrelin;

/// <summary>A component that the hub updates while it is enabled, in the phase and on the clock of its choice.</summary>
public abstract class ScriptableComponentWithUpdateMode : ScriptableComponentWithEditor
{
    private readonly HubRegistration _hub = new();

    public UpdateMode updateMode
    {
        get => _hub.Mode;
        set => _hub.Move(value, this, UpdateCall);
    }

    public TimeMode timeMode { get; set; }

    public void RegisterUpdateSafely() => _hub.Register(this, UpdateCall);

    public void UnregisterUpdateSafely() => _hub.Unregister();

    public abstract void UpdateCall(float deltaTime);

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall() => UpdateCall(HubRegistration.DeltaTime(timeMode));
}
