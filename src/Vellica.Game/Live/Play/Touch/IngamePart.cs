namespace Vellica.Game.Live.Play.Touch;

/// <summary>One part of a live's play. It sits on the live scene's object and owns one root of the HUD.</summary>
public abstract class IngamePart : Component
{
    /// <summary>The part is running, and gets a step every frame.</summary>
    protected bool isExec;

    private SceneObject? _root;
    private SceneObject[] _shownForWarmUp = [];

    /// <summary>The frame of the live's clock from which the part's chart counts. A part may keep it in a field of its own.</summary>
    public virtual float StartFrame { get; protected set; }

    /// <summary>The same start in the live clock's seconds, from which a part that judges by time counts. A part may keep it in a field of its own.</summary>
    public virtual float StartTime { get; protected set; }

    /// <summary>A touch began in this frame. Where it fell does not matter.</summary>
    protected static bool IsTap => IsPadInput(is_press: false);

    protected static FrontEndDataT Live => Sys.DataStore.SelectGameData;

    /// <summary>The player's timing option: how many frames later she wants the notes judged.</summary>
    protected static int NotesJudgeFix => Sys.DataStore.UserData.Option.NotesJudgeFix;

    protected SceneIngame sceneMain => field ??= Require<SceneIngame>();

    protected IngameScore Score => sceneMain.Score;

    /// <summary>False in watch mode, which plays by itself with the buttons unseen.</summary>
    protected bool IsShown => !sceneMain.IsWatchMode;

    protected bool IsPairLive => sceneMain.LiveType == SELECT_LIVE_ID.PAIR_LIVE;

    /// <summary>The performer whose voice is that of a challenge's or a grand prix's host.</summary>
    protected int Host => sceneMain.LiveType == SELECT_LIVE_ID.ZENTH_GP ? 3 : 1;

    /// <summary>Shows all of the part's UI behind the loading screen, so that nothing is first drawn in mid-song.</summary>
    public virtual void FirstDspOn()
    {
        _shownForWarmUp = [.. _root?.Walk().Where(node => !node.ActiveSelf) ?? []];
        Array.ForEach(_shownForWarmUp, static node => node.SetActive(true));
    }

    public virtual void FirstDspOff()
    {
        Array.ForEach(_shownForWarmUp, static node => node.SetActive(false));
        _shownForWarmUp = [];
    }

    /// <param name="now_time">The live's clock, in seconds.</param>
    /// <param name="now_frame">The same in frames.</param>
    public void UpdateSub(float now_time, float now_frame)
    {
        if (isExec)
            Step(now_time - StartTime, now_frame - StartFrame);
        UpdateAlways();
    }

    /// <summary>What a part does every frame, running or not.</summary>
    protected virtual void UpdateAlways()
    {
        // Most parts do nothing while they are not running.
    }

    /// <summary>Stops the part for good and removes its UI.</summary>
    public virtual void Release()
    {
        isExec = false;
        if (_root is { } root)
        {
            Get<SceneIngame>()?.UI.Forget(root);
            root.Destroy();
        }
        _root = null;
    }

    /// <summary>The input of every part: the first touch began now, or with a press, it is down.</summary>
    protected static bool IsPadInput(bool is_press) => is_press ? Sys.HID.IsScreenTouchStay : Sys.HID.IsScreenTouch;

    protected static QyxSoundBase PlaySE(string cue) => Sys.Atom.PlaySE(IngameSound.EffectSheet, cue);

    protected static void PlayVoice(string cue, int performer = 0, VOICE_LINE line = VOICE_LINE.FREE) =>
        Sys.Atom.PlayVoice(IngameSound.VoiceSheet(performer), cue, line);

    /// <summary>Takes over a root of the HUD and answers its view.</summary>
    /// <exception cref="InvalidDataException">The HUD has no such root.</exception>
    protected TView Attach<TView>(SceneObject? root) where TView : Component =>
        (_root = root)?.Get<TView>() ?? throw new InvalidDataException($"The live's HUD has no {typeof(TView).Name}.");

    /// <summary>Starts the part from the live clock's frame now, unless it has been released, and answers whether it runs.</summary>
    /// <param name="startLine">What the debug log notes of the start; null notes nothing.</param>
    protected bool Begin(string? startLine)
    {
        (StartFrame, StartTime) = (Sys.Ingame.GameFrame, Sys.Ingame.GameTime);
        if (startLine != null)
            Log.Info(startLine);
        return isExec = _root != null;
    }

    /// <summary>The log's note of a start: the name of the part's field for its start frame with "=", and that frame.</summary>
    protected static string StartFrameLine(string label) => label + Sys.Ingame.GameFrame.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>Pops a widget up, except in watch mode.</summary>
    protected void Announce(Component widget)
    {
        if (IsShown && _root != null)
            widget.Replay();
    }

    /// <param name="time">Seconds since the part's start.</param>
    /// <param name="frame">The same in frames.</param>
    protected abstract void Step(float time, float frame);
}
