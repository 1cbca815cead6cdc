namespace Vellica.Game.Data.FriendTickets;

/// <summary>Counts how often each song is played, and unlocks the friend tickets that this earns.</summary>
public sealed partial class BondchitUnlockManager
{
    public List<MusicPlayData> MusicPlayDataList { get; } = [];

    /// <summary>The tickets unlocked since this list was last cleared.</summary>
    public List<uint> BondchitGetList { get; } = [];

    /// <summary>Makes every ticket of the table count as newly got.</summary>
    public bool DebugOpen { get; set; }

    public void MusicPlayCntUp(int music_id)
    {
        var song = MusicPlayDataList.Find(entry => entry.MusicId == music_id);
        if (song is null)
        {
            MusicPlayDataList.Add(song = new MusicPlayData { MusicId = music_id });
        }

        song.PlayCount++;
        Log.Info($"MusicPlay:music={music_id} cnt={song.PlayCount}");
    }

    public void ClearNewBondchizList()
    {
        DebugOpen = false;
        BondchitGetList.Clear();
    }
}
