namespace Vellica.Server.Promises;

/// <summary>How a promise stands as a whole; how far each member has come is her own affair.</summary>
internal enum PromiseState
{
    Open,

    /// <summary>Can be played, by each member when she likes, even after it expires.</summary>
    Full,

    Cancelled,
    Expired,
}
