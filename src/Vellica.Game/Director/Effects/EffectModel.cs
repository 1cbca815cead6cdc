namespace Vellica.Game.Director.Effects;

/// <summary>One copy of an effect, which can follow the camera or an idol's hip and hides itself when it has played.</summary>
public sealed class EffectModel : Component
{
    private List<Renderer> Renderers = [];

    /// <summary>Once set, the copy follows the camera until it is released, even after it has stopped.</summary>
    public bool IsConstCamera { get; private set; }

    /// <summary>Once set, the copy follows an idol's hip until it is released; the camera comes first.</summary>
    public bool IsConstCharaHip { get; private set; }

    public SceneObject? TransformCamera { get; private set; }

    public SceneObject? TransformCharaHip { get; private set; }

    /// <summary>The hash of the copy's name, which is its template's: effects are played by it.</summary>
    public int NameID { get; private set; }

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
        NameID = NameHash(Owner.Name);
        Renderers = GetAllInChildren<Renderer>();
        ReSettingMaterialShader();
    }

    /// <summary>Gives every material of the copy the shader now registered under its shader's name; an empty slot is told of.</summary>
    public void ReSettingMaterialShader()
    {
        foreach (var renderer in Renderers)
        {
            foreach (var material in renderer.SharedMaterials)
            {
                if (material is null)
                    Log.Info(Owner.Name);
                else
                    StageShaders.ReSettingMaterialShader(material);
            }
        }
    }

    /// <summary>A 32-bit hash of a name, the same in every run.</summary>
    public static int NameHash(string name)
    {
        var hash = 2166136261u;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619u;
        return unchecked((int)hash);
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

    public void SetCameraTransform(SceneObject camera) => (IsConstCamera, TransformCamera) = (true, camera);

    public void SetCharaHipTransform(SceneObject hip) => (IsConstCharaHip, TransformCharaHip) = (true, hip);

    public void UpdateAnime()
    {
        var followed = IsConstCamera ? TransformCamera : IsConstCharaHip ? TransformCharaHip : null;
        if (followed is not null)
            (Owner.LocalPosition, Owner.LocalRotation) = (followed.LocalPosition, followed.LocalRotation);
        if (!IsAnime())
            Stop();
    }

    public void Release()
    {
        Stop();
        (IsConstCamera, IsConstCharaHip, TransformCamera, TransformCharaHip) = (false, false, null, null);
        Owner.Destroy();
    }

    internal static void ResetPlacement(SceneObject target) =>
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
