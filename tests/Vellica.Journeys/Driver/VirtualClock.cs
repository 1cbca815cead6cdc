namespace Vellica.Journeys.Driver;

/// <summary>The server's clock in a journey. It follows whichever game has run furthest, from noon, so that no day ends by chance.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTime Now { get; private set; } = DateTime.Today.AddHours(12);

    /// <summary>Raised on the journey's side whenever a game's time carries the clock forward.</summary>
    public event Action? Moved;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now).ToUniversalTime();

    public void Skip(TimeSpan time) => Now += time;

    public void CatchUp(DateTime time)
    {
        if (time <= Now)
            return;
        Now = time;
        Moved?.Invoke();
    }
}
