namespace Vellica.Game.Data.FriendTickets;

/// <summary>The groups of items that belong together.</summary>
public sealed class SO_BondchitItemGroup : TicketTable<BondchitItemGroup>;
