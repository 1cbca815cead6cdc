namespace Vellica.Game.Director.Effects;

/// <summary>One copy of an effect, which can follow the camera or an idol's hip and hides itself when it has played.</summary>
public sealed class EffectModel : Component
{
    private List<Renderer> Renderers = [];

    public SceneObject? TransformCamera { get; set; }

    public SceneObject? TransformCharaHip { get; set; }

    [field: NotCloned]
    public EffectAnimation AnimationObject => field ??= Owner.GetOrAdd<EffectAnimation>();

    /// <summary>Destroys an object and its children together with the meshes, textures and clips that they show.</summary>
    public static void EffectDestroy(SceneObject effect)
    {
        foreach (var part in effect.Walk().ToList())
            DestroyEffectObject(part);
    }

    public static void DestroyEffectObject(SceneObject part)
    {
        part.SetActive(false);
        part.Get<ClipPlayer>()?.Stop();
        if (part.Get<MeshRendererBase>() is { } renderer)
        {
            renderer.Mesh?.Destroy();
            Array.ForEach(renderer.SharedMaterials, static material => material.MainTexture?.Destroy());
        }
        part.Destroy();
    }

    public void Init()
    {
        AnimationObject.Initialize();
        ResetPlacement(Owner);
        Renderers = GetAllInChildren<Renderer>();
    }

    public void Play()
    {
        SetVisible(true);
        AnimationObject.Play();
    }

    public void Stop()
    {
        SetVisible(false);
        AnimationObject.Stop();
    }

    public bool IsAnime() => AnimationObject.IsAnime();

    public void SetVisible(bool visible) => Owner.SetActive(visible);

    public void SetRendererVisible(bool visible) => Renderers.ForEach(renderer => renderer.Enabled = visible);

    public void UpdateAnime()
    {
        if ((TransformCamera ?? TransformCharaHip) is { } followed)
            (Owner.LocalPosition, Owner.LocalRotation) = (followed.LocalPosition, followed.LocalRotation);
        if (!IsAnime())
            Stop();
    }

    public void Release()
    {
        Stop();
        Owner.Destroy();
    }

    internal static void ResetPlacement(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
