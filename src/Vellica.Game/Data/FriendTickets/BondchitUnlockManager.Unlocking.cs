namespace Vellica.Game.Data.FriendTickets;

public sealed partial class BondchitUnlockManager
{
    private SO_BondchitUnlockData? unlockData;

    public void LoadUnlockData() => unlockData ??= Sys.Repository.GetBondchitUnlockData();

    /// <summary>Unlocks the tickets that have been earned, and says whether any wait to be shown.</summary>
    public bool IsReward()
    {
        foreach (var row in Conditions())
        {
            if (DebugOpen)
            {
                BondchitGetList.Add(row.BondchitId);
            }
            else if (Unlock(row))
            {
                BondchitGetList.Add(row.BondchitId);
                Log.Info($"Bondchit Unlock! id={row.BondchitId}(music={row.MusicId} cnt={PlaysOf(row)})");
            }
        }

        return BondchitGetList.Count > 0;
    }

    /// <summary>Gives back, and reports, any earned ticket that the player's record has lost.</summary>
    public void UnlockVerify()
    {
        foreach (var row in Conditions().Where(Unlock))
        {
            Log.Error($"Bondchit UnlockVerify! id={row.BondchitId}");
        }
    }

    private List<BondchitUnlockData> Conditions()
    {
        LoadUnlockData();
        return unlockData?._Data ?? [];
    }

    private uint? PlaysOf(BondchitUnlockData row) => MusicPlayDataList.Find(song => song.MusicId == row.MusicId)?.PlayCount;

    private bool Unlock(BondchitUnlockData row) =>
        PlaysOf(row) >= row.PlayCount && SysTemDataDef.UniquePartsAdd(Sys.DataStore.UserData.BondchitzIds, row.BondchitId);
}
