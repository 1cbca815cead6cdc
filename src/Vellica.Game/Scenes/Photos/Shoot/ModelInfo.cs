namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>An idol or a prop of a situation, and the clip that moves it.</summary>
public sealed class ModelInfo(SceneObject model, AnimationClip? animClip)
{
    public SceneObject Model { get; } = model;

    public AnimationClip? AnimClip { get; } = animClip;

    /// <summary>Where its clip was, in seconds, when the situation was paused; it goes on from there.</summary>
    public float AnimationPauseTime { get; private set; }

    private ClipState? State => AnimClip is null ? null : Model.Get<ClipPlayer>()?[AnimClip.Name];

    public void Start()
    {
        Model.SetActive(true);
        if (AnimClip is null)
            return;
        var player = Model.GetOrAdd<ClipPlayer>();
        player.AddClip(AnimClip).Wrap = ClipWrap.Hold;
        player.Play(AnimClip.Name);
        player.Sample();
    }

    /// <summary>Keeps the clip's time and stops it; she holds her pose meanwhile.</summary>
    public void Pause()
    {
        if (State is not { IsPlaying: true } state)
            return;
        AnimationPauseTime = state.Time;
        Model.Require<ClipPlayer>().Stop(AnimClip!.Name);
    }

    /// <summary>Plays the clip again from where it was paused.</summary>
    public void Resume()
    {
        if (State is not { IsPlaying: false } state)
            return;
        Model.Require<ClipPlayer>().Play(AnimClip!.Name);
        state.Time = AnimationPauseTime;
    }

    public void End()
    {
        if (AnimClip is not null)
            Model.Get<ClipPlayer>()?.RemoveClip(AnimClip.Name);
        Model.SetActive(false);
    }
}
