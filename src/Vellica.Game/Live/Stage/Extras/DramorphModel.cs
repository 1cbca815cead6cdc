/*
 * Ties an effect's object to a DramorphAnimation and starts it in one of two ways. Init animates
 * the object it is given; if it hasn't run by Start, the model animates its own object instead and
 * EffectObject stays null, which leaves Release nothing to destroy.
 */
namespace Vellica.Game.Live.Stage.Extras;

/// <summary>An effect of the special appeal, which starts to play by itself.</summary>
public sealed class DramorphModel : Component
{
    public SceneObject? EffectObject { get; private set; }

    private DramorphAnimation? animationObject;

    public DramorphAnimation? AnimationObject => animationObject;

    public void Init(SceneObject gameobject)
    {
        Owner.ResetPlacement();
        EffectObject = gameobject;
        Begin(gameobject.Add<DramorphAnimation>());
    }

    public void Release()
    {
        EffectObject?.Destroy();
        EffectObject = null;
    }

    public void SetParent(SceneObject parent) => Owner.SetParent(parent);

    public void SetVisible(bool enabled) => Owner.SetActive(enabled);

    /// <summary>
    /// Switches only the drawing: unlike SetVisible, it leaves the objects active and doesn't touch
    /// the clips.
    /// </summary>
    public void SetRendererVisible(bool enabled) => GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Enabled = enabled);

    public void Play()
    {
        SetVisible(true);
        AnimationObject?.Play();
    }

    public void Stop()
    {
        SetVisible(false);
        AnimationObject?.Stop();
    }

    protected override void Start()
    {
        if (AnimationObject is null)
            Begin(Owner.GetOrAdd<DramorphAnimation>());
    }

    private void Begin(DramorphAnimation animation)
    {
        animationObject = animation;
        // Initialize ends by stopping the clips, so Play has to follow it.
        animationObject.Initialize();
        animationObject.Play();
    }
}
