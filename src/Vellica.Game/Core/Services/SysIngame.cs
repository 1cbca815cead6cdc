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
    private long addSoundTime;
    private float nowSceneTime;
    private int timeMode;
    private ProcT proc;

    private enum ProcT { IDLE, EXECUTE, END }

    public IngameActionController ActController { get; private set; } = null!;

    public SceneIngame? Ingame { get; set; }

    public SceneChangeBank? ChangeBank { get; set; }

    /// <summary>In seconds.</summary>
    public float GameTime { get; private set; }

    public float GameDeltaTime { get; private set; }

    public float GameFrame => GameTime * IngameDef.FRAME_RATE;

    public float GameDeltaFrame => GameDeltaTime * IngameDef.FRAME_RATE;

    public void Reset()
    {
        Ingame = null;
        (GameTime, GameDeltaTime, nowSceneTime) = (0, 0, 0);
        SetTimeMode(MusicTime, 0);
        Array.Fill(TheaterIllusionEffect, "");
        proc = ProcT.IDLE;
    }

    public void End() => ActController.End();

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
        nowSceneTime += Time.Delta;
        var music = Sys.Atom.GetBGM();
        if (timeMode != MusicTime || !music.IsPlaying)
        {
            (GameTime, GameDeltaTime) = (nowSceneTime, Time.Delta);
            return;
        }
        var position = music._AtomSource.Milliseconds + addSoundTime;
        (GameTime, GameDeltaTime) = (position / 1000f, (position - soundNowTimeMs) / 1000f);
        soundNowTimeMs = position;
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
