/*
 * Builds one mission from a row's cells, taken strictly left to right, so the order of the reads
 * in Read is the column order of the table. SO_MissionData forgives no error: a cell that cannot
 * be converted ends the import before that row is added.
 */
namespace Vellica.Game.Data.Story;

/// <summary>A story mission: a live with a goal, its rewards and the scenarios that follow it.</summary>
public sealed class MissionData : TableRow
{
    public uint MissionId;
    public uint MusicId;
    public bool IsZenthCharenge;
    public int DraimorphNo;
    public uint PlayerCharaId;
    /// <summary>
    /// Holds only the non-zero ids, so it can be shorter than MAX_FRIEND_NUM and a position in it
    /// is not a column number.
    /// </summary>
    public List<uint> FriendIDList = [];
    public GOAL_TYPE_ID GoalType;
    public uint GoalPoint;
    public uint ClearCoin;
    public uint ClearBonus;
    public bool IsBackAdv;
    public uint SuccessScenarioID_1;
    public uint FailureScenarioID_2;

    public override void Read(CellReader cells)
    {
        MissionId = cells.Next<uint>();
        MusicId = cells.Next<uint>();
        // Taken as text, because Next<bool> would also accept "true".
        IsZenthCharenge = IsOne(cells);
        DraimorphNo = cells.Next<int>();
        PlayerCharaId = cells.Next<uint>();
        // Every friend cell is consumed, even an empty one, which reads as 0 and is dropped by
        // AddMember; stopping early would make GoalType read a friend id.
        for (var i = 0; i < SysTemDataDef.MAX_FRIEND_NUM; i++)
        {
            AddMember(cells.Next<uint>());
        }

        GoalType = (GOAL_TYPE_ID)cells.Next<uint>();
        GoalPoint = cells.Next<uint>();
        ClearCoin = cells.Next<uint>();
        ClearBonus = cells.Next<uint>();
        IsBackAdv = IsOne(cells);
        SuccessScenarioID_1 = cells.Next<uint>();
        FailureScenarioID_2 = cells.Next<uint>();
    }

    // A flag of the mission table is set by a 1 alone.
    private static bool IsOne(CellReader cells) => cells.Next<string>() == "1";

    public void AddMember(uint friendId)
    {
        if (friendId != 0)
        {
            FriendIDList.Add(friendId);
        }
    }
}
