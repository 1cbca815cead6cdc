namespace Vellica.Server.Accounts;

/// <summary>How far into the game a seeded account is. It holds the starting kit as well.</summary>
public sealed record AccountSeed
{
    public string Name { get; init; } = "ミライ";

    /// <summary>From the second stage on she has an idol; at the fifth she has joined the tutorial's promise.</summary>
    public TutorialProgress Tutorial { get; init; } = TutorialProgress.END;

    /// <summary>Whether she wears her first outfit, once the tutorial is over.</summary>
    public bool Dressed { get; init; } = true;

    public bool HelpsSeen { get; init; } = true;

    /// <summary>Whether her next visit to the plaza is her first of the day.</summary>
    public bool LoginBonusDue { get; init; }

    /// <summary>Her likes. She stays at rank 1, so 100 or more make a rank-up due.</summary>
    public int Likes { get; init; }

    /// <summary>Added to what she holds; a negative count takes away.</summary>
    public IReadOnlyList<Amount> Goods { get; init; } = [];

    /// <summary>The numbers of further outfits that she owns.</summary>
    public IReadOnlyList<int> Outfits { get; init; } = [];

    /// <summary>The numbers of further songs that she owns.</summary>
    public IReadOnlyList<int> Songs { get; init; } = [];

    /// <summary>How many residents, from the first on, are her friends.</summary>
    public int Friends { get; init; }

    /// <summary>The ids of the official offers that she has joined.</summary>
    public IReadOnlyList<string> JoinedOffers { get; init; } = [];
}
