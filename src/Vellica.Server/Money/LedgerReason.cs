namespace Vellica.Server.Money;

/// <summary>Why a balance changed. The game's history screen has a text for each number.</summary>
internal enum LedgerReason
{
    Staff = 1,
    Store = 2,
    Passport = 3,
    Gacha = 4,
    Song = 5,
    Promise = 6,
    Outfit = 7,
    LotterySale = 8,
    Stamps = 9,
    OutfitSlot = 10,
    LoginBonus = 11,
    RankUp = 12,
    EventPrize = 13,
}
