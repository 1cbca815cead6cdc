using R3;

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
    private bool _isStampsLocked;

    // The pending refresh, the one in flight, and the wait that a dialog interrupted.
    private IDisposable? m_TalkUpdateDisposable;
    private bool m_IsAutoUpdateTalkNow;
    private bool m_IsCancelAutoUpdate;
    private float m_AutoUpdateStartTime;
    private float m_AutoUpdateStopTime;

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

    /// <summary>How long the next wait lasts, and how much of it a paused wait had already done.</summary>
    /// <remarks>A pause time below one second counts as none, and the wait is a full one.</remarks>
    internal static (float Interval, float Elapsed) NextWait(float updateTime, float startTime, float stopTime)
    {
        if (stopTime < 1)
            return (updateTime, 0);
        var elapsed = stopTime - startTime;
        return (MathF.Min(updateTime, MathF.Max(ShortestWait, updateTime - elapsed)), elapsed);
    }

    protected override void Update()
    {
        if (_isStampsLocked != Time.Now < _stampsLockedUntil)
            DisableStamps(!_isStampsLocked);
    }

    protected override void OnDestroy() => StopAutoUpdate(forcedCancel: true);

    private void ReadSettings()
    {
        var settings = EnviromentDataModleList.instance;
        if (float.TryParse(
            settings.data.GetValueOrDefault("BALLOON_TALK_UPDATE_TIME"), CultureInfo.InvariantCulture, out var seconds))
            m_TalkUpdateTime = seconds;
        m_MaxMessageCount = Math.Max(1, settings.GetInt("BALLOON_TALK_MESSAGE_COUNT", DefaultMessageCount));
    }

    /// <summary>Arms the timer of the next refresh, or goes on with a wait that was paused.</summary>
    private void AutoUpdateTalkList()
    {
        if (m_TalkUpdateDisposable is not null)
            return;
        var (interval, elapsed) = NextWait(m_TalkUpdateTime, m_AutoUpdateStartTime, m_AutoUpdateStopTime);
        (m_AutoUpdateStartTime, m_AutoUpdateStopTime) = (Time.Now - elapsed, 0);
        m_TalkUpdateDisposable = Observable.Timer(TimeSpan.FromSeconds(interval))
            .Subscribe(this, static (_, talk) => talk.UpdateTalkOnTimer().Forget()).TieTo(this);
    }

    private async Task UpdateTalkOnTimer()
    {
        m_IsAutoUpdateTalkNow = true;
        var talks = await Sys.Repository.GetMyBalloonTalksDataModel(m_FriendData.PlayerId);
        var isCancelled = m_IsCancelAutoUpdate;
        m_IsAutoUpdateTalkNow = false;
        m_TalkUpdateDisposable?.Dispose();
        m_TalkUpdateDisposable = null;

        // A failed read has taken the error route, and the cycle ends there.
        if (talks is not null && !isCancelled && !IsDestroyed)
        {
            UpdateTalkHistoryData(talks);
            AutoUpdateTalkList();
        }

        m_IsCancelAutoUpdate = false;
    }

    /// <summary>Disposes the pending timer; a refresh in flight, or any when forced, has its answer dropped.</summary>
    private void StopAutoUpdate(bool forcedCancel = false)
    {
        if (m_TalkUpdateDisposable is not null && !m_IsAutoUpdateTalkNow)
        {
            m_TalkUpdateDisposable.Dispose();
            m_TalkUpdateDisposable = null;
        }

        if (forcedCancel || m_IsAutoUpdateTalkNow)
            m_IsCancelAutoUpdate = true;
    }

    /// <summary>Stops the refresh while a dialog covers the talk, keeping what the wait had done.</summary>
    private void PauseAutoUpdate()
    {
        StopAutoUpdate();
        if (!m_IsAutoUpdateTalkNow)
            m_AutoUpdateStopTime = Time.Now;
    }

    private void SetupTalk(IEnumerable<BalloonTalkDataModel> records)
    {
        foreach (var record in records.OrderBy(record => Dates.Read(record.createdAt)))
            NewEntry().SetData(record);
        SetTalkSpace();
    }

    private void UpdateTalkHistoryData(List<BalloonTalkDataModel> records)
    {
        if (m_BalloonTalkObjList.Count == 0)
        {
            SetupTalk(records);
        }
        else
        {
            var fresh = NewRecords([.. m_BalloonTalkObjList.Select(entry => entry.Data)], records);
            if (fresh.Count == 0)
                return;
            foreach (var record in fresh)
                NextEntry().SetData(record);

            // A first fill longer than the history keeps gives up its oldest entries here.
            foreach (var old in m_BalloonTalkObjList.Take(m_BalloonTalkObjList.Count - m_MaxMessageCount).ToList())
            {
                m_BalloonTalkObjList.Remove(old);
                old.Owner.Destroy();
            }

            SetTalkSpace();
        }

        _noTalks.SetActive(m_BalloonTalkObjList.Count == 0);
        RepositionTalkGrid();
    }

    private BalloonTalkHistoryItem NewEntry()
    {
        var entry = m_BaseTalkObj.Clone(TalkScrollView.Content.Owner);
        m_BalloonTalkObjList.Add(entry);
        entry.Owner.SetActive(true);
        return entry;
    }

    // A full history gives up its oldest entry.
    private BalloonTalkHistoryItem NextEntry()
    {
        if (m_BalloonTalkObjList.Count < m_MaxMessageCount)
            return NewEntry();
        var entry = m_BalloonTalkObjList[0];
        m_BalloonTalkObjList.RemoveAt(0);
        m_BalloonTalkObjList.Add(entry);
        entry.Owner.SetAsLastSibling();
        return entry;
    }

    /// <summary>Keeps the spacer below the newest entry.</summary>
    private void SetTalkSpace() => TalkSpaceList.SetAsLastSibling();

    private void ResetScrollPos()
    {
        SelectStampScrollView.VerticalPosition = 1;
        RepositionTalkGrid();
    }

    private void RepositionTalkGrid()
    {
        TalkScrollView.Content.Require<LineLayout>().Rebuild();
        (TalkScrollView.Velocity, TalkScrollView.VerticalPosition) = (Vector2.Zero, 0);
    }
}
