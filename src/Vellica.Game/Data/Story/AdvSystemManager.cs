namespace Vellica.Game.Data.Story;

/// <summary>The player's place in the story. Missions are switched off, so it mostly chooses the next scene.</summary>
public sealed partial class AdvSystemManager
{
    public int ContinuityCount;
    public bool IsBack;
    public uint BackScenario;
    public StoryinfoT PlayStory = new();
    public ScenarioInfoT PlayScenaioInfo = new();
    public MissionData? PlayMissionInfo = new();
    public uint LastReadScenarioId;
    public int SpMissionId;
    public List<uint> ReadIdList = [];
    public List<uint> OpenIdList = [];
    public List<SelectMissionData> SeLectMissionDataList = [];

    public bool IsMission() => false;

    public void AddSelectionData(uint SelectmissionId)
    {
        // With missions switched off there is no choice to remember.
    }
}
