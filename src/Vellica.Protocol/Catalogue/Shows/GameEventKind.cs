namespace Vellica.Protocol.Catalogue;

/// <summary>What an event ranks its players by.</summary>
public enum GameEventKind
{
    Score = 1,

    /// <summary>The likes that the player's support team gathers.</summary>
    Likes = 2,
}
