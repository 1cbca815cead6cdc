namespace Vellica.Game.Data.Story;

/// <summary>The mission that was chosen in a scenario.</summary>
public sealed class SelectMissionData
{
    public uint ScenarioId;
    public uint MissionId;
}
