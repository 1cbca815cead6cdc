namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>An idol or a prop of a situation, and the clip that moves it.</summary>
public sealed record ModelInfo(SceneObject Model, AnimationClip? AnimClip)
{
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

    public void SetPaused(bool isPaused)
    {
        if (AnimClip is not null)
            Model.Get<ClipPlayer>()?[AnimClip.Name]?.Speed = isPaused ? 0 : 1;
    }

    public void End()
    {
        if (AnimClip is not null)
            Model.Get<ClipPlayer>()?.RemoveClip(AnimClip.Name);
        Model.SetActive(false);
    }
}
