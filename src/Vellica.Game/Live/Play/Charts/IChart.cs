namespace Vellica.Game.Live.Play.Charts;

/// <summary>A script or chart asset, which is checked when it is loaded so that a bad one never hangs a live.</summary>
public interface IChart
{
    /// <summary>Why it cannot be played; null when it can.</summary>
    string? FindFault();
}
