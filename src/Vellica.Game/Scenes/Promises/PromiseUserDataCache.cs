/*
 * Holds one entry per user id, so a caller awaits a fetch for the ids it needs and then reads them
 * at once through GetUserData, which answers null for an id that is not held.
 */
namespace Vellica.Game.Scenes.Promises;

/// <summary>The names and icons of the players that the promise screens show, fetched in batches.</summary>
public sealed class PromiseUserDataCache : SingletonClass<PromiseUserDataCache>
{
    private readonly Dictionary<string, PromiseUserCharacterDataModel> m_UserCharacterDatas = [];
    private bool m_IsRequesting;

    /// <summary>Fetches those who are not cached yet. After a failure they stay unknown.</summary>
    public async Task SetCacheUserCharacterDataModel(IEnumerable<string> userIds)
    {
        while (m_IsRequesting)
            await Wait.NextFrame();

        // Worked out after the wait, so that ids the previous fetch brought in are not requested
        // again.
        List<string> missing = [.. userIds.Distinct().Where(id => !m_UserCharacterDatas.ContainsKey(id))];
        if (missing.Count == 0)
            return;

        m_IsRequesting = true;
        try
        {
            foreach (var user in await Sys.Repository.GetPromiseUserDatas(missing) ?? [])
                m_UserCharacterDatas.TryAdd(user.userId, user);
        }
        finally
        {
            // Cleared even if the request throws, or later callers would wait in the loop above
            // for good.
            m_IsRequesting = false;
        }
    }

    public Task CacheHostsOf(IEnumerable<PromiseDataModel> promises) => SetCacheUserCharacterDataModel(
        [.. promises.Where(data => !data.promise.IsOfficialPromise).Select(data => data.promise.ownerUserId)]);

    public PromiseUserCharacterDataModel? GetUserData(string userId) => m_UserCharacterDatas.GetValueOrDefault(userId);

    public void DeleteNoReferenceCache(IEnumerable<string> referenced)
    {
        // The ids to drop are copied first, so the dictionary is not changed while its keys are
        // being read.
        foreach (var id in m_UserCharacterDatas.Keys.Except(referenced).ToList())
            m_UserCharacterDatas.Remove(id);
    }

    public void CacheClear() => m_UserCharacterDatas.Clear();
}
