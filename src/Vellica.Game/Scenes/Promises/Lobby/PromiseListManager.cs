namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>Fetches, filters and orders the promises that the lobby lists.</summary>
public sealed partial class PromiseListManager : SingletonComponent<PromiseListManager>
{
    public const string TUTORIAL_PROMISE_ID = "10000031-0000-0000-0000-000000000002";

    /// <summary>The most promises of strangers that are shown; below 1, none are.</summary>
    public int PROMISE_GET_MAX = 15;

    private List<PromiseDataModel> m_DisplaySimpleListPromises = [];
    private List<UnFinishedPromiseDataModel> m_UnFinishedPromises = [];

    /// <summary>The promises shown, in the order of the lobby's rows.</summary>
    public List<PromiseDataModel> DisplaySimpleListPromises => m_DisplaySimpleListPromises;

    public List<UnFinishedPromiseDataModel> UnFinishedPromises => m_UnFinishedPromises;

    private PromiseShopJoinUIController Lobby => Require<PromiseShopJoinUIController>();

    /// <summary>Empties the shown list; what she has joined and the filters stay.</summary>
    public void Init() => m_DisplaySimpleListPromises = [];

    /// <summary>A failed request leaves the lists as they are, so that they still match the rows on the screen.</summary>
    public async Task SetDisplaySimpleListPromises(bool isGetCancelPromise)
    {
        if (await Sys.Repository.GetJoinablePromiseDataModels() is not { } joinable
            || await Sys.Repository.GetUnFinishedPromiseDataModels() is not { } unfinished)
            return;

        (m_DisplaySimpleListPromises, m_UnFinishedPromises) = (Arrange(joinable, unfinished, LocalStorage.UserID), [.. unfinished]);
        Lobby.SetPromiseResNum(UnFinishedPromises.Count);
        PromiseUserDataCache.Instance.DeleteNoReferenceCache(
            DisplaySimpleListPromises.SelectMany(data => data.participants, (_, member) => member.userId));
        if (isGetCancelPromise)
            await Lobby.StartReqCancelPromise();

        await Lobby.SetSimpleList(DisplaySimpleListPromises);
    }

    public async Task SetTutorialDisplaySimpleListPromises()
    {
        if (await Sys.Repository.GetJoinablePromiseDataModels() is not { } joinable)
            return;

        var offers = joinable.FindAll(data => data.promise.IsOfficialPromise && data.IsLive);
        var lesson = offers.Find(data => data.promise.officialPromiseId == TUTORIAL_PROMISE_ID);
        if (lesson is null)
            Log.Info("チュートリアルプロミスが見つかりません。");

        // The tutorial's lobby counts no promises of her own, so the counter keeps what it shows.
        m_DisplaySimpleListPromises = lesson is null ? [.. offers.Take(1)] : [lesson];
        await Lobby.SetSimpleList(DisplaySimpleListPromises);
    }

    public Task SetList(List<PromiseDataModel> data, List<UnFinishedPromiseDataModel> unFinishedPromise)
    {
        (m_DisplaySimpleListPromises, m_UnFinishedPromises) = ([.. data], [.. unFinishedPromise]);
        Lobby.SetPromiseResNum(UnFinishedPromises.Count);
        return Lobby.SetSimpleList(DisplaySimpleListPromises);
    }

    public PromiseDataModel? GetPromiseData(int index)
    {
        var data = DisplaySimpleListPromises.ElementAtOrDefault(index);
        if (data is null)
            Log.Error("PromiseListManager.GetPromiseData : 配列外インデックスが指定");

        return data;
    }

    /// <summary>The player's record in a promise, if she has joined it and not finished.</summary>
    public UnFinishedPromiseDataModel? FindUnfinished(string promiseId) =>
        UnFinishedPromises.Find(entry => entry.promise.Id == promiseId);

    public bool RemoveList(string removeId, bool isReserve)
    {
        var index = DisplaySimpleListPromises.FindIndex(data => data.Id == removeId);
        if (index < 0)
            return false;

        DisplaySimpleListPromises.RemoveAt(index);
        if (Get<PromiseShopJoinUIController>() is not { } lobby)
            return true;

        lobby.RemoveSimpleList(index);
        if (isReserve)
            lobby.SetPromiseResNum(lobby.GetPromiseResNum() - 1);

        return true;
    }

    /// <summary>What passes the filter: official offers, the player's own promises, her friends', and some of the rest.</summary>
    public List<PromiseDataModel> Arrange(
        List<PromiseDataModel> joinable, List<UnFinishedPromiseDataModel> unfinished, string? userId)
    {
        List<PromiseDataModel> official = [], own = [], friends = [], others = [];
        foreach (var data in Merge(joinable, unfinished).Where(IsSearched))
        {
            if (unfinished.Exists(entry => entry.promise.Id == data.Id))
                own.Add(data);
            else if (data.IsFull)
                continue;
            else if (data.promise.IsOfficialPromise)
                official.Add(data);
            else if (data.promise.joinLimitation != JoinLimitation.FRIEND)
                others.Add(data);
            else if (data.limitedFriendUserIds.Contains(userId!))
                friends.Add(data);
        }

        return
        [
            .. official.OrderBy(data => data.promise.officialPromiseId, StringComparer.Ordinal),
            .. own.Order(Comparer<PromiseDataModel>.Create(SortPromiseListByExpiresTime)),
            .. friends,
            .. others.Count <= PROMISE_GET_MAX ? others : RandomPick.Of(others, Math.Max(PROMISE_GET_MAX, 0)),
        ];
    }

    /// <summary>The later expiry comes first.</summary>
    public static int SortPromiseListByExpiresTime(PromiseDataModel a, PromiseDataModel b) => b.ExpiresAt.CompareTo(a.ExpiresAt);

    // The player's own run of an official promise takes the offer's place, and is left out if the offer has gone.
    private static List<PromiseDataModel> Merge(List<PromiseDataModel> joinable, List<UnFinishedPromiseDataModel> unfinished)
    {
        List<PromiseDataModel> rows = [.. joinable];
        foreach (var mine in unfinished.Select(entry => entry.promise))
        {
            var isListed = mine.promise.IsOfficialPromise
                ? rows.Find(row => row.promise.officialPromiseId == mine.promise.officialPromiseId) is { } offer
                    && rows.Remove(offer)
                : !rows.Exists(row => row.Id == mine.Id);
            if (isListed)
                rows.Add(mine);
        }

        return rows;
    }
}
