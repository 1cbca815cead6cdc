namespace Vellica.Game.Data.FriendTickets;

/// <summary>How often one song has been played.</summary>
public sealed class MusicPlayData
{
    public int MusicId;
    public uint PlayCount;
}
