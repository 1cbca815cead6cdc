namespace Sorrelin.Paths;

/// <summary>A mover that the hub drives along at a set speed.</summary>
public class MoveAlongPathWithSpeed : MoveAlongPath
{
    /// <summary>World units a second; it may be negative.</summary>
    public float speed = 1;

    public TimeMode timeMode;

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

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall()
    {
        distance += speed * Utilities.DeltaTime(timeMode);
        Sync();
    }
}
