namespace Vellica.Repository.DataModel;

/// <summary>What a promise rewards most, and how its members were found.</summary>
public enum PromiseRank
{
    EVALUATION = 1,
    SILVER_DOLLAR = 2,
    PREMIUM = 3,
    OFFICIAL = 4,
    OFFICIAL_OFFER_EVALUATION = 5,
    OFFICIAL_OFFER_SILVER_DOLLAR = 6,
    OFFICIAL_OFFER_PREMIUM = 7,
    AUTO_EVALUATION = 8,
    AUTO_SILVER_DOLLAR = 9,
    AUTO_PREMIUM = 10,
}
