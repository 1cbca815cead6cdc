/*
 * Carries a mission from choice to outcome and picks the scene to follow. SetUpMissionId finds the
 * mission in PlayScenaioInfo and passes its conditions to the game selection; after the live,
 * SetBackScenario judges it and stores the scenario to return to. Init clears this state between
 * runs.
 */
namespace Vellica.Game.Data.Story;

public sealed partial class AdvSystemManager
{
    /// <summary>The scene that follows the outfit selection or the live; empty anywhere else.</summary>
    public string GetNextScene() => (Sys.QyxScene._CurrentSceneName, Sys.QyxScene._PrevSceneName) switch
    {
        (QyxDef.SUBSCENE_COORDSELECT, QyxDef.SUBSCENE_PROMISESHOP_JOIN) => QyxDef.SUBSCENE_PROMISESHOP_JOIN,
        (QyxDef.SUBSCENE_COORDSELECT, QyxDef.SUBSCENE_PROFILE) => QyxDef.SUBSCENE_PROFILE,
        (QyxDef.SUBSCENE_COORDSELECT, QyxDef.SUBSCENE_PHOTOSTUDIO) => QyxDef.SUBSCENE_PHOTOSTUDIO,
        (QyxDef.SUBSCENE_COORDSELECT, _) => QyxDef.SUBSCENE_HOME,
        (QyxDef.SUBSCENE_INGAME, _) => QyxDef.SUBSCENE_RESULT,
        _ => "",
    };

    /// <summary>
    /// SpMissionId and the read, open and selection lists are left as they are.
    /// </summary>
    public void Init()
    {
        ContinuityCount = 0;
        IsBack = false;
        Sys.DataStore.LiveData.Result = LiveResultDataT.ResultType.NONE;
        PlayStory = new();
        PlayScenaioInfo = new();
        PlayMissionInfo = new();
        LastReadScenarioId = 0;
        BackScenario = 0;
    }

    public void SetUpMissionId(uint SelectmissionId)
    {
        // These two special missions have no live of their own.
        if (SelectmissionId is 311 or 312)
        {
            SpMissionId = (int)SelectmissionId;
            return;
        }

        // An id that is not in the scenario leaves null here, and SetBackScenario then returns
        // without touching BackScenario.
        PlayMissionInfo = PlayScenaioInfo.MissionDataList.Find(mission => mission.MissionId == SelectmissionId);
        if (PlayMissionInfo is not null)
        {
            Sys.DataStore.SelectGameData.SetUpMissionCondition(PlayMissionInfo);
        }
    }

    public void SetBackScenario()
    {
        if (PlayMissionInfo is not { } mission)
        {
            return;
        }

        var live = Sys.DataStore.LiveData;
        live.SetGoalClear(mission);
        // Asked only after SetGoalClear has been given this mission, so keep the two calls in this
        // order.
        BackScenario = live.IsMissionClear() ? mission.SuccessScenarioID_1 : mission.FailureScenarioID_2;
    }
}
