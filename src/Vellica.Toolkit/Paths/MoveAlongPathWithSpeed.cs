namespace Sorrelin.Paths;

/// <summary>A mover that the hub drives along at a set speed.</summary>
public class MoveAlongPathWithSpeed : MoveAlongPath
{
    /// <summary>World units a second; it may be negative.</summary>
    public float speed = 1;

    public TimeMode timeMode;

    private readonly HubRegistration _hub = new();

    public UpdateMode updateMode
    {
        get => _hub.Mode;
        set => _hub.Move(value, this, UpdateCall);
    }

    public void RegisterUpdateSafely() => _hub.Register(this, UpdateCall);

    public void UnregisterUpdateSafely() => _hub.Unregister();

    protected override void OnEnable() => RegisterUpdateSafely();

    protected override void OnDisable() => UnregisterUpdateSafely();

    private void UpdateCall()
    {
        distance += speed * HubRegistration.DeltaTime(timeMode);
        Sync();
    }
}
