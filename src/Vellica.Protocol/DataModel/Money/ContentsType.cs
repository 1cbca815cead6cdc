namespace Vellica.Repository.DataModel;

/// <summary>What a line of the currency history was for.</summary>
public enum ContentsType
{
    CONTENTS_CUSTOMER_SUPPORT_STORE = 1,
    CONTENTS_STORE = 2,
    CONTENTS_PASSPORT = 3,
    CONTENTS_GACHA = 4,
    CONTENTS_SONG = 5,
    CONTENTS_PROMISE = 6,
    CONTENTS_COORDINATE = 7,
    CONTENTS_LOTTERY_SALE = 8,
}
