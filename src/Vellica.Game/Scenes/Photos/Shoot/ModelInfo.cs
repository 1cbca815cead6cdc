namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>An idol, a prop or the camera's move in a situation, and the clip or the animator's states that move it.</summary>
public sealed class ModelInfo(SceneObject model, AnimationClip? animClip, Animator? animator = null)
{
    public SceneObject Model { get; } = model;

    public AnimationClip? AnimClip { get; } = animClip;

    /// <summary>The motion's animator, whose states the model takes when the motion has no clip.</summary>
    public Animator? Animator { get; } = animator;

    /// <summary>Where its clip was, in seconds, when the situation was paused; it goes on from there.</summary>
    public float AnimationPauseTime { get; private set; }

    /// <summary>Whether it has something to play; an idol is seen only in a role that moves her.</summary>
    public bool Moves => AnimClip is not null || Animator is not null;

    private ClipState? State => AnimClip is null ? null : Model.Get<ClipPlayer>()?[AnimClip.Name];

    public void Start()
    {
        Model.SetActive(true);
        if (AnimClip is null)
        {
            if (Animator is not null)
                Take(Model.GetInChildren<Animator>(includeInactive: true) ?? Model.Add<Animator>());
            return;
        }

        var player = Model.GetOrAdd<ClipPlayer>();
        player.AddClip(AnimClip).Wrap = ClipWrap.Hold;
        player.Play(AnimClip.Name);
        player.Sample();
    }

    /// <summary>Plays the motion's states on an animator of the model's.</summary>
    public void Take(Animator target)
    {
        target.Clips = Animator!.Clips;
        target.Speed = 1;
    }

    /// <summary>Keeps the clip's time and stops it; she holds her pose meanwhile.</summary>
    public void Pause()
    {
        if (AnimClip is null)
        {
            Model.Get<Animator>()?.Speed = 0;
            return;
        }

        if (State is not { IsPlaying: true } state)
            return;
        AnimationPauseTime = state.Time;
        Model.Require<ClipPlayer>().Stop(AnimClip.Name);
    }

    /// <summary>Plays the clip again from where it was paused.</summary>
    public void Resume()
    {
        if (AnimClip is null)
        {
            Model.Get<Animator>()?.Speed = 1;
            return;
        }

        if (State is not { IsPlaying: false } state)
            return;
        Model.Require<ClipPlayer>().Play(AnimClip.Name);
        state.Time = AnimationPauseTime;
    }

    /// <summary>Holds or frees every animator that the model has within it, such as a prop's own moving parts.</summary>
    public void SetSpeedWithin(float speed)
    {
        foreach (var inner in Model.GetAllInChildren<Animator>(includeInactive: true))
            inner.Speed = speed;
    }

    /// <summary>Hides it and takes its clip away, so that a later situation can start the same motion anew.</summary>
    public void End()
    {
        Model.SetActive(false);
        if (AnimClip is not null)
            Model.Get<ClipPlayer>()?.RemoveClip(AnimClip.Name);
        else if (Animator is not null && Model.Get<Animator>() is { } own)
            (own.Clips, own.Speed) = ([], 0);
    }
}
