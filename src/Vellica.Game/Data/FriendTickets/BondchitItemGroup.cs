namespace Vellica.Game.Data.FriendTickets;

/// <summary>Up to 32 items that belong together; unused places hold 0.</summary>
public sealed class BondchitItemGroup : TableRow
{
    public int GroupId;
    public int[] ItemId = new int[32];
}
