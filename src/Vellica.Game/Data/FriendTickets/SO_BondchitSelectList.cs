namespace Vellica.Game.Data.FriendTickets;

/// <summary>The friend tickets that can be picked as partners.</summary>
public sealed class SO_BondchitSelectList : TicketTable<BondchitSelectList>;
