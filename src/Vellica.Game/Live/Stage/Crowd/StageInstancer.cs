namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>Fills a stage with copies of one small object that share a material, so that they are drawn in one call.</summary>
public abstract class StageInstancer : Component
{
    public SceneObject instanceTemplate = null!;
    public Material drawMaterial = null!;
    public int instances = 100;

    protected static readonly ShaderProperty DiffuseColor = "_regMaterialDiffuseColor";

    protected StageAnimation? AnimationObject { get; private set; }

    /// <summary>Never drawn: the instancer's clips animate its material, and the copies follow that.</summary>
    protected MeshRenderer? rendererCache { get; private set; }

    public void Init() => AnimationObject = StageAnimation.StartOn(Owner);

    public void Play() => AnimationObject?.Play();

    public void Play(float frame) => AnimationObject?.Play(frame);

    public void SetFrame(float frame) => AnimationObject?.SetFrame(frame);

    public void Stop() => AnimationObject?.Stop();

    // The instancer's own renderer carries the material that its clips animate, from the start.
    protected override void Awake() => rendererCache = Get<MeshRenderer>();

    /// <summary>
    /// Stops the clips; each kind of instancer then destroys its copies. An instancer with a clip player loses its own object
    /// with it at the end of the frame, as every released clip player takes the object it sits on.
    /// </summary>
    public virtual void Release()
    {
        AnimationObject?.Release();
        AnimationObject = null;
    }

    protected static void DestroyAll(SceneObject[] copies)
    {
        foreach (var copy in copies)
            copy.Destroy();
    }

    /// <returns>The copies, under this object and all at its origin.</returns>
    protected SceneObject[] MakeCopies(SceneObject template)
    {
        StageShaders.ReSettingMaterialShader(drawMaterial);
        drawMaterial.EnableInstancing = true;
        var copies = new SceneObject[instances];
        for (var i = 0; i < instances; i++)
        {
            var copy = copies[i] = template.Clone();
            (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            copy.SetActive(true);
            copy.SetParent(Owner, keepWorldPlacement: true);
            copy.GetOrAdd<MeshRenderer>().SharedMaterial = drawMaterial;
        }

        rendererCache = Get<MeshRenderer>();
        rendererCache?.Enabled = false;
        return copies;
    }
}
