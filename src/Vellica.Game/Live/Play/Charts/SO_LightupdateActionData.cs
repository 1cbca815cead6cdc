namespace Vellica.Game.Live.Play.Charts;

/// <summary>The asset that holds the charts of tap gauges.</summary>
public sealed class SO_LightupdateActionData : IChart
{
    public List<LightupdateActionDataStruct> list = [];

    public string? FindFault() => list is [{ unit.Count: > 0 }, ..] ? null : "it has no gauge level";
}
