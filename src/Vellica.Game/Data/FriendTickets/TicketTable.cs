namespace Vellica.Game.Data.FriendTickets;

/// <summary>A table about friend tickets, whose import ends at the first bad cell.</summary>
public abstract class TicketTable<TRow> : RowTable<TRow>
    where TRow : TableRow, new()
{
    public List<TRow> Data { get => Rows; set => Rows = value; }
}
