namespace Vellica.Game.Core.Services;

/// <summary>Keeps the clock of a live or a costume change, and runs its action script against it.</summary>
public sealed class SysIngame : Singleton<SysIngame>
{
    /// <summary>The clock follows the main music channel while that plays.</summary>
    public const int MusicTime = 0;

    /// <summary>The clock adds up the frames' durations.</summary>
    public const int FrameTime = 1;

    public readonly string[] MemberAppealMotionId = ["", "", ""];
    public readonly string[] TheaterIllusionEffect = ["", "", ""];
    public string TheaterVaeruName = "";
    public int TheaterVaeruSize;
    public int TheaterVaeruIsGold;

    private long soundNowTimeMs;
    private long soundDeltaTimeMs;
    private float soundNowTime;
    private float soundNowFrame;
    private float soundDeltaTime;
    private float soundDeltaFrame;
    private long addSoundTime;
    private float nowSceneTime;
    private float nowSceneFrame;
    private float nowSceneDeltaTime;
    private float nowSceneDeltaFrame;
    private int timeMode;
    private ProcT proc;

    private enum ProcT { IDLE, EXECUTE, END }

    public IngameActionController ActController { get; private set; } = null!;

    public SceneIngame? Ingame { get; set; }

    public SceneChangeBank? ChangeBank { get; set; }

    /// <summary>In seconds.</summary>
    public float GameTime { get; private set; }

    public float GameDeltaTime { get; private set; }

    /// <summary>In frames of 1/60 s.</summary>
    public float GameFrame { get; private set; }

    public float GameDeltaFrame { get; private set; }

    public void Reset()
    {
        Ingame = null;
        (GameTime, GameFrame, GameDeltaTime, GameDeltaFrame) = (0, 0, 0, 0);
        (soundNowTime, soundNowFrame, soundDeltaTimeMs, soundDeltaTime, soundDeltaFrame) = (0, 0, 0, 0, 0);
        (nowSceneTime, nowSceneFrame, nowSceneDeltaTime, nowSceneDeltaFrame) = (0, 0, 0, 0);
        SetTimeMode(MusicTime, 0);
        Array.Fill(TheaterIllusionEffect, "");
        proc = ProcT.IDLE;
    }

    /// <summary>Drops the current script, when there is a controller to hold one.</summary>
    public void End()
    {
        if (ActController != null)
            ActController.End();
    }

    public void SetupActionData(SO_ActionData script) => SetupParadeActionData([script]);

    /// <summary>Makes the actions of all the scripts; the last one stays installed.</summary>
    public void SetupParadeActionData(IEnumerable<SO_ActionData> scripts)
    {
        ActController.Reset();
        foreach (var script in scripts)
        {
            ActController.SetActionData(script);
            ActController.SetupActionClass();
        }
    }

    public void SetParadeAction(SO_ActionData script) => ActController.SetActionData(script);

    /// <param name="mode"><see cref="MusicTime"/> or <see cref="FrameTime"/>.</param>
    /// <param name="offset">The seconds on the clock when the music is at its start.</param>
    public void SetTimeMode(int mode, float offset)
    {
        timeMode = mode;
        addSoundTime = soundNowTimeMs = (long)(offset * 1000);
    }

    public void ResetSceneTime() => nowSceneTime = 0;

    /// <summary>Advances the clock. Call it once a frame, before <see cref="UpdateSub"/>.</summary>
    public void UpdateTime()
    {
        const float Rate = IngameDef.FRAME_RATE;
        nowSceneTime += Time.Delta;
        (nowSceneFrame, nowSceneDeltaTime, nowSceneDeltaFrame) = (nowSceneTime * Rate, Time.Delta, Time.Delta * Rate);
        var music = Sys.Atom.GetBGM();
        if (timeMode != MusicTime || !music.IsPlaying)
        {
            (GameTime, GameFrame, GameDeltaTime, GameDeltaFrame) =
                (nowSceneTime, nowSceneFrame, nowSceneDeltaTime, nowSceneDeltaFrame);
            return;
        }

        var position = music._AtomSource.Milliseconds + addSoundTime;
        soundDeltaTimeMs = position - soundNowTimeMs;
        soundNowTimeMs = position;
        (soundNowTime, soundDeltaTime) = (position / 1000f, soundDeltaTimeMs / 1000f);
        (soundNowFrame, soundDeltaFrame) = (soundNowTime * Rate, soundDeltaTime * Rate);
        (GameTime, GameFrame, GameDeltaTime, GameDeltaFrame) = (soundNowTime, soundNowFrame, soundDeltaTime, soundDeltaFrame);
    }

    public void GoStart() => proc = ProcT.EXECUTE;

    /// <summary>Fires the entries of the script that have fallen due.</summary>
    public void UpdateSub()
    {
        if (proc != ProcT.EXECUTE)
            return;
        ActController.Execute(GameFrame);
        if (ActController.IsGameEnd)
            proc = ProcT.END;
    }

    public bool IsExecuteEnd() => proc == ProcT.END;

    /// <summary>The script of a show is running.</summary>
    public bool IsExecuting => proc == ProcT.EXECUTE;

    public void DebugForceEnd()
    {
        // Only its script ends a live.
    }

    protected override void Initialize()
    {
        ActController = Owner.Add<IngameActionController>();
        Reset();
    }
}
