namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>Finery that the server puts up in the plaza for a season.</summary>
public abstract class TownDecoration : Component
{
    /// <summary>Whether a setting of the form "name/start/end" asks for this decoration now.</summary>
    public static bool IsDue(string? setting, string name) =>
        setting?.Split('/') is [var asked, var start, var end, ..] && asked == name
        && WireDate.TryParse(start, out var from) && WireDate.TryParse(end, out var to)
        && from <= ServerTime.Now && ServerTime.Now <= to;

    /// <summary>Ends when what the decoration shows is up.</summary>
    public Task Ready { get; protected set; } = Task.CompletedTask;

    public void Setup()
    {
        Owner.SetActive(true);
        TownInit();
    }

    protected abstract void TownInit();
}
