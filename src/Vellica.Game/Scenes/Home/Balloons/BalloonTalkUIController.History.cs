namespace Vellica.Game.Scenes.Home.Balloons;

// The history, and the polling that keeps it fresh.
public sealed partial class BalloonTalkUIController
{
    private const float DefaultUpdateTime = 30;
    private const int DefaultMessageCount = 30;
    private const float ShortestWait = 0.1f;

    private readonly List<BalloonTalkHistoryItem> m_BalloonTalkObjList = [];
    private float m_TalkUpdateTime = DefaultUpdateTime;
    private int m_MaxMessageCount = DefaultMessageCount;
    private float _secondsToUpdate;
    private bool _isWaiting;
    private bool _isStampsLocked;

    // Counts the stops, so that an answer can tell that it is no longer wanted.
    private int _cycle;

    /// <summary>The records that have come since those that are shown, oldest first.</summary>
    public static List<BalloonTalkDataModel> NewRecords(
        IEnumerable<BalloonTalkDataModel> shown, IEnumerable<BalloonTalkDataModel> records)
    {
        // Times are whole seconds, so those of the last second shown are matched one by one.
        var last = shown.Select(TimeOf).DefaultIfEmpty().Max();
        var fresh = records.Where(record => TimeOf(record) >= last).OrderBy(TimeOf).ToList();
        foreach (var old in shown.Where(record => TimeOf(record) == last))
        {
            var same = fresh.Find(it => TimeOf(it) == last && it.isMine == old.isMine && it.balloonId == old.balloonId);
            if (same is not null)
                fresh.Remove(same);
        }

        return fresh;

        static DateTime TimeOf(BalloonTalkDataModel record) => Dates.Read(record.createdAt);
    }

    protected override void Update()
    {
        if (_isWaiting && (_secondsToUpdate -= Time.Delta) <= 0)
            Refresh().Forget();
        if (_isStampsLocked != Time.Now < _stampsLockedUntil)
            DisableStamps(!_isStampsLocked);
    }

    protected override void OnDestroy() => StopAutoUpdate();

    private void ReadSettings()
    {
        var settings = EnviromentDataModleList.instance;
        if (float.TryParse(
            settings.data.GetValueOrDefault("BALLOON_TALK_UPDATE_TIME"), CultureInfo.InvariantCulture, out var seconds))
            m_TalkUpdateTime = seconds;
        m_MaxMessageCount = Math.Max(1, settings.GetInt("BALLOON_TALK_MESSAGE_COUNT", DefaultMessageCount));
    }

    /// <summary>Starts a wait for the next refresh, or goes on with one that was paused.</summary>
    private void AutoUpdateTalkList() =>
        (_isWaiting, _secondsToUpdate) =
            (true, MathF.Max(ShortestWait, _secondsToUpdate > 0 ? _secondsToUpdate : m_TalkUpdateTime));

    private void PauseAutoUpdate() => (_isWaiting, _cycle) = (false, _cycle + 1);

    private void StopAutoUpdate()
    {
        PauseAutoUpdate();
        _secondsToUpdate = 0;
    }

    private async Task Refresh()
    {
        StopAutoUpdate();
        var cycle = _cycle;
        if (await Sys.Repository.GetMyBalloonTalksDataModel(m_FriendData.PlayerId) is not { } talks || cycle != _cycle)
            return;
        UpdateTalkHistoryData(talks);
        AutoUpdateTalkList();
    }

    private void UpdateTalkHistoryData(List<BalloonTalkDataModel> records)
    {
        var fresh = NewRecords([.. m_BalloonTalkObjList.Select(entry => entry.Data)], records);
        foreach (var record in fresh)
            NextEntry().SetData(record);
        _noTalks.SetActive(m_BalloonTalkObjList.Count == 0);
        if (fresh.Count > 0)
            RepositionTalkGrid();
    }

    // A full history gives up its oldest entry.
    private BalloonTalkHistoryItem NextEntry()
    {
        var isFull = m_BalloonTalkObjList.Count >= m_MaxMessageCount;
        var entry = isFull ? m_BalloonTalkObjList[0] : m_BaseTalkObj.Clone(TalkScrollView.Content.Owner);
        m_BalloonTalkObjList.Remove(entry);
        m_BalloonTalkObjList.Add(entry);
        entry.Owner.SetAsLastSibling();
        entry.Owner.SetActive(true);
        return entry;
    }

    private void RepositionTalkGrid()
    {
        TalkScrollView.Content.Require<LineLayout>().Rebuild();
        (TalkScrollView.Velocity, TalkScrollView.VerticalPosition) = (Vector2.Zero, 0);
    }
}
