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
        set
        {
            if (value == _updateMode)
                return;
            UnregisterUpdateSafely();
            _updateMode = value;
            RegisterUpdateSafely();
        }
    }

    private TimeMode _timeMode;

    /// <summary>Takes effect at the next update.</summary>
    public TimeMode timeMode { get => _timeMode; set => _timeMode = value; }

    /// <summary>Joins the hub once, and only while enabled.</summary>
    public void RegisterUpdateSafely()
    {
        if (_updateRegistered || !IsActiveAndEnabled)
            return;
        _updateRegistered = true;
        Utilities.AddGlobalUpdate(_updateMode, UpdateCall);
    }

    public void UnregisterUpdateSafely()
    {
        if (!_updateRegistered)
            return;
        _updateRegistered = false;
        Utilities.RemoveGlobalUpdate(_updateMode, UpdateCall);
    }

    public abstract void UpdateCall(float deltaTime);

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall() => UpdateCall(Utilities.DeltaTime(_timeMode));
}
