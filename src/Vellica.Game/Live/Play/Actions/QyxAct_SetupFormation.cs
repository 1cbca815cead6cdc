/*
 * Looks up each formation name in an entry's data strings and puts everyone on the position id
 * that it stands for, in the order of the strings. The actions that set up one fixed formation
 * call Arrange with their own id, so a change to it reaches them too. Names must match whole and
 * in case, and an unknown one is skipped without a log line.
 */
using static Vellica.Game.Director.Motion.QyxBasePositionId;

namespace Vellica.Game.Live.Play.Actions;

/// <summary>Puts everyone into the formations that the entry names, one after the other.</summary>
public sealed class QyxAct_SetupFormation : QyxActBase
{
    private static readonly Dictionary<string, QyxBasePositionId> Formations = new()
    {
        ["TEST_FORMATION"] = BASE_POS_START,
        ["RUNWAY_FORMATION"] = BASE_POS_RUNWAY,
        ["FINAL_FORMATION"] = BASE_POS_FINALE,
        ["SPECIAL1_FORMATION"] = BASE_POS_SPECIAL1,
        ["SPECIAL2_FORMATION"] = BASE_POS_SPECIAL2,
        ["TEAM_RUNWAY_END_FORMATION"] = BASE_POS_SPECIALRUNWAY1,
        ["QUINTETTE_BASE_FORMATION"] = BASE_POS_QUINTETTEBASE,
        ["RESET"] = BASE_POS_ALLRESET,
        ["ALL_RESET_FORMATION"] = BASE_POS_ALLRESET,
        ["PARADE_RESET_FORMATION"] = BASE_POS_PARADE_RESET,
        ["PARADE_MUSIC1_FORMATION"] = BASE_POS_PARADE_MUSIC1,
        ["PARADE_MUSIC2_FORMATION"] = BASE_POS_PARADE_MUSIC2,
        ["PARADE_MUSIC3_FORMATION"] = BASE_POS_PARADE_MUSIC3,
        ["PARADE_MUSIC4_FORMATION"] = BASE_POS_PARADE_MUSIC4,
        ["PAIR_START_FORMATION"] = BASE_POS_PAIR_START,
    };

    internal static void Arrange(QyxBasePositionId formation)
    {
        Director.SetVisible(true);
        Director.SetPosAndAngle(formation);
    }

    public override void Enter()
    {
        foreach (var name in _dataList)
        {
            // This name has no position id in the table, so it goes to SetVisibleStartFormation in
            // place of Arrange.
            if (name == "START_FORMATION")
                Director.SetVisibleStartFormation(true);
            else if (Formations.TryGetValue(name, out var formation))
                Arrange(formation);
        }
    }
}
