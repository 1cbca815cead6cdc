namespace Vellica.Game.Core.Manager;

public sealed partial class GameManager
{
    private const int m_PeriodDay = 7;

    private static readonly TimeSpan m_PlazaIntervalTime = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan m_PlazaNextTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan m_PlazaPromiseNextTime = TimeSpan.FromSeconds(30);

    private DateTime? lastServerTime;
    private double getServerTimeSinceStartup;
    private DateTime m_PlazaPromiseTime;
    private DateTime m_BalloonTalkTime;
    private int m_PlazaAnimeCharaStart;

    /// <summary>The device's own time until the server has told its.</summary>
    public DateTime ServerTime => lastServerTime?.AddSeconds(Time.UnscaledElapsed - getServerTimeSinceStartup) ?? Time.DeviceNow;

    /// <summary>A text that is no date leaves the clock as it is.</summary>
    public void SetServerTime(string dateTimeString)
    {
        if (WireDate.TryParse(dateTimeString, out var time))
            SetServerTime(time);
    }

    public void SetServerTime(DateTime time) => (lastServerTime, getServerTimeSinceStartup) = (time, Time.UnscaledElapsed);

    /// <summary>Whether now lies in the period that begins at a date, both ends included.</summary>
    public bool AssistPeriodDateTime(DateTime InBase, int AddDay, int Addhour) =>
        ServerTime >= InBase && ServerTime - InBase <= new TimeSpan(AddDay, Addhour, 0, 0);

    public bool CheckPeriodDate(DateTime InBase) => AssistPeriodDateTime(InBase, m_PeriodDay, 0);

    public void SetPlazaPromiseTime() => m_PlazaPromiseTime = ServerTime;

    /// <summary>Answers true when the plaza is due to ask about promises, and starts the next interval.</summary>
    public bool CheckPlazaPromiseTime() => TakeIfDue(ref m_PlazaPromiseTime);

    public void SetPlazaBalloonTalkTime() => m_BalloonTalkTime = ServerTime;

    /// <summary>The same for balloon talk, kept from falling on the same moment as the promise check.</summary>
    public bool CheckPlazaBalloonTalkTime()
    {
        if (AssistCheckConflictTime(m_PlazaPromiseTime, m_BalloonTalkTime))
            m_BalloonTalkTime += m_PlazaNextTime;
        return TakeIfDue(ref m_BalloonTalkTime);
    }

    public bool AssistCheckSoloTimePlaza(DateTime InDate, TimeSpan InTime) => ServerTime - InDate >= InTime;

    public bool AssistCheckConflictTime(DateTime InBase, DateTime InDate) => (InDate - InBase).Duration() <= m_PlazaIntervalTime;

    /// <summary>Draws the official idol with whom the plaza's list begins.</summary>
    public void SetAnimeCharaInfoStartId(int InCharaCount) => m_PlazaAnimeCharaStart = Rng.Range(0, InCharaCount);

    public int GetAnimeCharaInfoStartId() => m_PlazaAnimeCharaStart;

    private bool TakeIfDue(ref DateTime lastCheck)
    {
        if (!AssistCheckSoloTimePlaza(lastCheck, m_PlazaPromiseNextTime))
            return false;
        lastCheck = ServerTime;
        return true;
    }
}
