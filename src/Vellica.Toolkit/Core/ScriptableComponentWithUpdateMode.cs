namespace Sorrelin;

/// <summary>A component that the hub updates while it is enabled, in the phase and on the clock of its choice.</summary>
public abstract class ScriptableComponentWithUpdateMode : ScriptableComponentWithEditor
{
    private UpdateMode _updateMode = UpdateMode.Update;

    [NotCloned]
    private bool _updateRegistered;

    public UpdateMode updateMode
    {
        get => _updateMode;
        set => HubRegistration.ChangeMode(this, ref _updateMode, value, ref _updateRegistered, UpdateCall);
    }

    private TimeMode _timeMode;

    /// <summary>Takes effect at the next update.</summary>
    public TimeMode timeMode { get => _timeMode; set => _timeMode = value; }

    /// <summary>Joins the hub once, and only while enabled.</summary>
    public void RegisterUpdateSafely() => HubRegistration.Register(this, _updateMode, ref _updateRegistered, UpdateCall);

    public void UnregisterUpdateSafely() => HubRegistration.Unregister(_updateMode, ref _updateRegistered, UpdateCall);

    public abstract void UpdateCall(float deltaTime);

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall() => UpdateCall(Utilities.DeltaTime(_timeMode));
}
