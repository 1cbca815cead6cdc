namespace Vellica.Game.Data.FriendTickets;

/// <summary>A ticket that unlocks once a song has been played often enough.</summary>
public sealed class BondchitUnlockData : TableRow
{
    public uint BondchitId;
    public uint MusicId;
    public int PlayCount;
}
