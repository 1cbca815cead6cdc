// Currency, the age band that caps spending, and passports.

namespace Vellica.Game.Backend.Endpoints;

internal sealed class GetMyDollarsEndpoint()
    : AsyncEndpoint<EmptyRequest, DollarsDataModel>(Routes.GetMyDollars)
{
    protected override void Keep(DollarsDataModel reply) => MyDollarsInfo.instance.Init(reply);
}

internal sealed class BuyDollarEndpoint()
    : AsyncEndpoint<BuyDollarRequest, string>(Routes.BuyDollar);

internal sealed class DollarsHistoryEndpoint()
    : AsyncEndpoint<EmptyRequest, List<DollarsHistoryDataModel>>(Routes.DollarsHistory)
{
    protected override void Keep(List<DollarsHistoryDataModel> reply) => DollarsHistoryDataModelList.instance.Init(reply);
}

internal sealed class ExpirationEndpoint()
    : AsyncEndpoint<EmptyRequest, List<ExpirationDataModel>>(Routes.Expiration);

internal sealed class GetPurchaseItemsEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PurchaseDataModel>>(Routes.GetPurchaseItems);

internal sealed class ShowMyAgeInfoEndpoint()
    : AsyncEndpoint<EmptyRequest, MyAgeInfoDataModel>(Routes.ShowMyAgeInfo)
{
    protected override void Keep(MyAgeInfoDataModel reply) => PurchaseInfoData.instance.Init(reply.purchase);
}

internal sealed class UpdateMyAgeInfoEndpoint()
    : AsyncEndpoint<AgeRequest, string>(Routes.UpdateMyAgeInfo);

internal sealed class GetVipPassportEndpoint()
    : AsyncEndpoint<EmptyRequest, List<PassportDataModel>>(Routes.GetVipPassport)
{
    protected override void Keep(List<PassportDataModel> reply) => PassportDataList.instance.Init(reply);
}

internal sealed class GetUserVipPassportEndpoint()
    : AsyncEndpoint<EmptyRequest, List<UserPassportDataModel>>(Routes.GetUserVipPassport)
{
    protected override void Keep(List<UserPassportDataModel> reply) => UserPassportDataList.instance.Init(reply);
}

internal sealed class BuyVipPassportEndpoint()
    : AsyncEndpoint<BuyPassportRequest, PassportPayResponse>(Routes.BuyVipPassport);
