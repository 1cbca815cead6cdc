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
        set => HubRegistration.ChangeMode(this, ref _updateMode, value, ref _updateRegistered, UpdateCall);
    }

    /// <summary>Joins the hub once, and only while enabled.</summary>
    public void RegisterUpdateSafely() => HubRegistration.Register(this, _updateMode, ref _updateRegistered, UpdateCall);

    public void UnregisterUpdateSafely() => HubRegistration.Unregister(_updateMode, ref _updateRegistered, UpdateCall);

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall()
    {
        distance += speed * Utilities.DeltaTime(timeMode);
        Sync();
    }
}
