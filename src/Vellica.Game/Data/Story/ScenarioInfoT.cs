namespace Vellica.Game.Data.Story;

/// <summary>One scenario and its missions.</summary>
public sealed class ScenarioInfoT
{
    public List<MissionData> MissionDataList = [];
    public bool IsOpen;
}
