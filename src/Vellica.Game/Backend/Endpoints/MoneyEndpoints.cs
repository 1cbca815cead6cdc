// Currency, the age band that caps spending, and passports.

namespace Vellica.Game.Repository.Backend.Endpoint.User.Dollars
{
    internal sealed class GetMyDollarsEndpoint()
        : AsyncEndpoint<EmptyRequest, DollarsDataModel>(Routes.GetMyDollars)
    {
        // Every reply that reads replaces the balances, one of no record too: none are known then.
        protected override DollarsDataModel? GetResponse(string resStr)
        {
            // Unreadable text throws here, before Init, so the balances held so far stay.
            var dollars = base.GetResponse(resStr);
            // Done here and not through keep, which Call skips for a null reply. Init therefore
            // gets null when there is no record, and it runs before the success callback.
            MyDollarsInfo.instance.Init(dollars);
            return dollars;
        }
    }
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Dollars._DollarPackageId.Buy
{
    /// <summary>
    /// Resends within one Call carry the same request key; a second Call makes a new one. The
    /// balances in MyDollarsInfo are replaced by GetMyDollarsEndpoint, not by this reply.
    /// </summary>
    internal sealed class BuyDollarEndpoint()
        : AsyncEndpoint<BuyDollarRequest, string>(Routes.BuyDollar);
}

internal sealed class DollarsHistoryEndpoint()
    : AsyncEndpoint<EmptyRequest, List<DollarsHistoryDataModel>>(
        Routes.DollarsHistory, DollarsHistoryDataModelList.instance.Init);

internal sealed class GetVipPassportEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PassportDataModel>>(Routes.GetVipPassport, PassportDataList.instance.Init);

internal sealed class GetUserVipPassportEndpoint()
    : AsyncEndpoint<EmptyRequest, List<UserPassportDataModel>>(Routes.GetUserVipPassport, UserPassportDataList.instance.Init);

internal sealed class BuyVipPassportEndpoint()
    : AsyncEndpoint<BuyPassportRequest, PassportPayResponse>(Routes.BuyVipPassport);

namespace Vellica.Game.Repository.Backend.Endpoint
{
    internal sealed class ExpirationEndpoint()
        : AsyncEndpoint<EmptyRequest, List<ExpirationDataModel>>(Routes.Expiration);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Purchases
{
    internal sealed class GetPurchaseItemsEndpoint()
        : AsyncEndpoint<EmptyRequest, List<PurchaseDataModel>>(Routes.GetPurchaseItems);
}

namespace Vellica.Game.Repository.Backend.Endpoint.User.Age
{
    /// <summary>
    /// Only the purchase part goes to the shared holder; the caller gets the whole reply.
    /// </summary>
    internal sealed class ShowMyAgeInfoEndpoint()
        : AsyncEndpoint<EmptyRequest, MyAgeInfoDataModel>(
            Routes.ShowMyAgeInfo, reply => PurchaseInfoData.instance.Init(reply.purchase));

    /// <summary>
    /// Leaves PurchaseInfoData as it was; ShowMyAgeInfoEndpoint is the call that fills it.
    /// </summary>
    internal sealed class UpdateMyAgeInfoEndpoint()
        : AsyncEndpoint<AgeRequest, string>(Routes.UpdateMyAgeInfo);
}
