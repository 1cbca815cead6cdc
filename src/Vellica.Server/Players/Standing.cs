namespace Vellica.Server.Players;

/// <summary>What kind of account a player has, which decides whether others can meet her.</summary>
internal enum Standing
{
    /// <summary>Has not made her idol yet.</summary>
    Newcomer,
    Active,
    Resident,
    Deleted,
}
