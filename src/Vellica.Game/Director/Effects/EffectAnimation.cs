using Vellica.Game.Live.Stage;

namespace Vellica.Game.Director.Effects;

/// <summary>The frame clock of an effect. It moves the root's clip by hand; the children's clips run by themselves.</summary>
public sealed class EffectAnimation : Component
{
    private const string SelfRunningClip = "Take 001";

    // The children's clips are timed in frames, not seconds.
    private const float FramesPerSecond = 60;

    // A clip is never placed further in than this, in frames.
    private const float LatestFrame = 1e10f;

    private ClipPlayer? m_Animation;
    private List<ClipPlayer> AllAnimes = [];
    private float offset;

    public event Action<string>? OnFinishAnimation;

    public float AnimSpeed { get; set; } = 1;

    public float nowFrame { get; private set; }

    public float totalFrame { get; private set; }

    public bool Exec { get; private set; }

    public bool Last { get; private set; }

    public void Initialize()
    {
        m_Animation = Get<ClipPlayer>();
        AllAnimes = GetAllInChildren<ClipPlayer>();
        foreach (var player in AllAnimes)
        {
            if (player != m_Animation)
                PrepareChild(player);
            else
                PrepareRoot(player);
        }
        offset = Name switch
        {
            "zqe_041" or "zqe_009" => 2,
            "zqe_040" => 1.5f,
            "zqe_042" or "zqe_010" => -5,
            "gbe_060" => 3,
            _ => 0,
        };
        StopAll();
    }

    public void Play()
    {
        StopAll();
        (Exec, Last, nowFrame) = (true, false, 0);
        foreach (var player in AllAnimes)
            player.Play();
    }

    public void Stop()
    {
        if (Exec)
            StopAll();
    }

    public void StopAll()
    {
        foreach (var player in AllAnimes)
            player.Stop();
        Exec = false;
    }

    /// <summary>A looped effect always counts as playing; one without a clip does until it is stopped.</summary>
    public bool IsAnime() => m_Animation is null ? Exec : IsLoopAnimation() || m_Animation.IsPlaying;

    public bool IsLoopAnimation() => m_Animation?.Wrap == ClipWrap.Loop;

    public void SetAnimationWrapMode(ClipWrap wrap) => m_Animation?.Wrap = wrap;

    /// <summary>Lets the root's clips run by themselves, like the children's.</summary>
    /// <param name="speed">Not used: they always run at the rate that their frames were made for.</param>
    public void SetAnimationSpeed(float speed) => SetSpeed(m_Animation, FramesPerSecond);

    /// <summary>Places the root's clips at the frame reached so far, then moves the clock on; it stops at the end.</summary>
    public void UpdateSub(float delta_time)
    {
        if (!Exec || m_Animation is null)
            return;
        Last = false;
        var advance = delta_time / MotionFile.FrameSeconds * AnimSpeed;
        var shown = Math.Clamp(nowFrame - offset, 0, LatestFrame) / FramesPerSecond;
        var reached = 0f;
        var states = m_Animation.States;
        for (var i = 0; i < states.Count; i++)
        {
            var next = nowFrame + advance;
            if (next >= totalFrame)
            {
                Last |= i == 0;
                Stop();
                next = totalFrame;
            }

            // Written after the stop, which would rewind it.
            states[i].Time = shown;
            if (i == 0)
                reached = next;
        }

        nowFrame = reached;
        if (Last)
            OnFinishAnimationTrigger(m_Animation.DefaultClip?.Name ?? "");
    }

    public void OnFinishAnimationTrigger(string clipName) => OnFinishAnimation?.Invoke(clipName);

    public void Release()
    {
        foreach (var state in m_Animation?.States.ToList() ?? [])
            m_Animation!.RemoveClip(state.Name);
        AllAnimes.Clear();
    }

    private static void SetSpeed(ClipPlayer? player, float speed)
    {
        foreach (var state in player?.States ?? [])
            state.Speed = speed;
    }

    private void PrepareRoot(ClipPlayer root)
    {
        if (root.DefaultClip is { Name: not SelfRunningClip })
            SetSpeed(root, 0);
        totalFrame = root.States.Count > 0 ? root.States[0].Length / MotionFile.FrameSeconds : 0;
        root.AddEndEvents();
    }

    private void PrepareChild(ClipPlayer child)
    {
        SetSpeed(child, AnimSpeed * FramesPerSecond);
        if (child.States.Count > 0)
            child.DefaultClip = child.States[^1].Clip;
    }
}
