namespace Vellica.Server.Players;

/// <summary>The kinds of thing that a player can have, by id. The numbers are stored.</summary>
internal enum HoldingKind
{
    Piece = 1,
    Part = 2,
    Skin = 3,
    Ticket = 4,
    StampSet = 5,
    Song = 6,

    /// <summary>Its date is when it runs out.</summary>
    Passport = 7,

    /// <summary>Its count is the days of the sheet that she has been given.</summary>
    BonusSheet = 8,

    GachaDraws = 9,
    EventPoints = 10,
    ReadNotice = 11,
    WatchedMovie = 12,
    ReadMovie = 13,
    ShopEntry = 14,

    /// <summary>Its count is the reason that she gave.</summary>
    ReportedPhoto = 15,

    /// <summary>The hash of the terminal code of a device from which the account was taken over.</summary>
    FormerTerminal = 16,

    Volume = 17,

    /// <summary>Its count is the number of the idol group whose support team she joined in an event's round.</summary>
    EventTeam = 18,

    /// <summary>That her prize of an event's round has been settled; its count is the rank that she reached.</summary>
    EventPrize = 19,
}
