namespace Vellica.Game.Backend;

internal abstract partial class AsyncEndpoint<TRequestModel, TResponseModel>
{
    /// <summary>The name under which the server's version list and the save file know this table.</summary>
    public string GetEndPoint() => route.TableName;

    /// <summary>Answers from the saved copy of a table while that is current, with no callback; fetches it otherwise.</summary>
    public async Task<TResponseModel?> MasterDataCall(
        Action<TResponseModel>? onSuccess = null, Action<NETWORK_ERROR_CODE>? onError = null)
    {
        var name = GetEndPoint();
        var version = GameData.MasterVersionList.Find(table => table.endpoint == name)?.version ?? 0;
        if (version == 0)
            return await Call(onSuccess, onError);

        if (await MasterTableCache.Load<TResponseModel>(name, version) is { } saved)
        {
            Keep(saved);
            return saved;
        }

        // A failed fetch is stored too, as an empty table under the new version, which the next call fetches again.
        var fetched = await Call(onSuccess, onError);
        await MasterTableCache.Store(name, version, fetched);
        return fetched;
    }
}
