namespace Vellica.Game.Data.FriendTickets;

/// <summary>What unlocks each friend ticket.</summary>
public sealed class SO_BondchitUnlockData : DataTable<BondchitUnlockData>;
