using static Vellica.Protocol.Routing.Verb;

namespace Vellica.Protocol.Routing;

// Currency, the age band that caps spending, and passports.
public static partial class Routes
{
    public static readonly Route<EmptyRequest, DollarsDataModel> GetMyDollars =
        new(Get, "User/Dollars");

    public static readonly Route<BuyDollarRequest, string> BuyDollar =
        new(Post, "User/Dollars/_DollarPackageId/Buy");

    public static readonly Route<EmptyRequest, List<DollarsHistoryDataModel>> DollarsHistory =
        new(Get, "User/Dollars/History");

    public static readonly Route<EmptyRequest, List<ExpirationDataModel>> Expiration =
        new(Get, "User/Dollars/Expiration");

    public static readonly Route<EmptyRequest, List<PurchaseDataModel>> GetPurchaseItems =
        new(Get, "User/Purchases", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, MyAgeInfoDataModel> ShowMyAgeInfo =
        new(Get, "User/Age");

    public static readonly Route<AgeRequest, string> UpdateMyAgeInfo =
        new(Put, "User/Age");

    public static readonly Route<EmptyRequest, List<PassportDataModel>> GetVipPassport =
        new(Get, "User/Passports", RouteKind.Versioned);

    public static readonly Route<EmptyRequest, List<UserPassportDataModel>> GetUserVipPassport =
        new(Get, "User/Passports/Me");

    public static readonly Route<BuyPassportRequest, PassportPayResponse> BuyVipPassport =
        new(Post, "User/Passports/{passportId}/Buy");
}
