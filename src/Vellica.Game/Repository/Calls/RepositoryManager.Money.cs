namespace Vellica.Game.Repository;

// Currency, the age band that caps spending, and passports.
public sealed partial class RepositoryManager
{
    private const string StorePlatform = "ANDROID";

    private MyAgeInfoDataModel _cacheAgeInfoData = new();
    private List<PurchaseDataModel> _cachePurchaseData = [];

    public Task<List<PurchaseDataModel>?> GetPurchaseItemsDataModels(bool isRequest = false) =>
        _products.Read(
            isRequest,
            _cachePurchaseData,
            () => Endpoint<GetPurchaseItemsEndpoint>().MasterDataCall(),
            store: products => _cachePurchaseData = products);

    /// <summary>Hands over a store receipt, and answers whether it was credited: only then may it be confirmed.</summary>
    public async Task<bool> BuyDollars(string productId, string payload)
    {
        Log.Info($"productId :: {productId}");
        var request = new BuyDollarRequest { productId = productId, payload = payload, platform = StorePlatform };
        return await Endpoint<BuyDollarEndpoint>().Call(request) is not null;
    }

    public Task<DollarsDataModel?> GetMyDollarsDataModel(
        Action<DollarsDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetMyDollarsEndpoint>().Call(onSuccess, onError);

    public Task<List<DollarsHistoryDataModel>?> GetDollarsHistory(
        Action<List<DollarsHistoryDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<DollarsHistoryEndpoint>().Call(onSuccess, onError);

    /// <summary>The lots come to <paramref name="onSuccess"/> alone: the task tells only that the call is over.</summary>
    public async Task GetExpiration(
        Action<List<ExpirationDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        await Endpoint<ExpirationEndpoint>().Call(onSuccess, onError);

    public Task<MyAgeInfoDataModel?> GetMyAgeInfoDataModel(
        Action<MyAgeInfoDataModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null, bool isRequest = false) =>
        _age.Read(
            isRequest,
            _cacheAgeInfoData,
            () => Endpoint<ShowMyAgeInfoEndpoint>().Call(onSuccess, onError),
            store: info => _cacheAgeInfoData = info,
            onCached: onSuccess);

    /// <summary>Callers learn of success from the task: <paramref name="onSuccess"/> is taken, like every call's, and never run.</summary>
    public Task<string?> UpdatetMyAgeInfo(int age, Action<string>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null)
    {
        IsRequestedUpdateAge = true;
        return Endpoint<UpdateMyAgeInfoEndpoint>().Call(new() { age = age }, onError: onError);
    }

    /// <summary>A list that the save file supplies runs no callback, so take it from the task.</summary>
    public Task<List<PassportDataModel>?> GetVipPassportList(
        Action<List<PassportDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetVipPassportEndpoint>().MasterDataCall(onSuccess, onError);

    public Task<List<UserPassportDataModel>?> GetUserVipPassportList(
        Action<List<UserPassportDataModel>>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        Endpoint<GetUserVipPassportEndpoint>().Call(onSuccess, onError);

    /// <summary>The passport bought and its payment come to <paramref name="onSuccess"/> alone: the task tells only that the call is over.</summary>
    public async Task BuyVipPassport(
        string id, Action<PassportPayResponse>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null) =>
        await Endpoint<BuyVipPassportEndpoint>().Call(new() { passportId = id }, onSuccess, onError);
}
