namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>Fills a stage with copies of one small object that share a material, so that they are drawn in one call.</summary>
public abstract class StageInstancer : Component
{
    public SceneObject instanceTemplate = null!;
    public Material drawMaterial = null!;
    public int instances = 100;

    protected static readonly ShaderProperty DiffuseColor = "_regMaterialDiffuseColor";

    [field: NotCloned]
    public List<SceneObject> Copies { get; } = [];

    protected StageAnimation? AnimationObject { get; private set; }

    /// <summary>Never drawn: the instancer's clips animate its material, and the copies follow that.</summary>
    protected MeshRenderer? rendererCache { get; private set; }

    public void Init() => AnimationObject = StageAnimation.StartOn(Owner);

    public void Play() => AnimationObject?.Play();

    public void Play(float frame) => AnimationObject?.Play(frame);

    public void SetFrame(float frame) => AnimationObject?.SetFrame(frame);

    public void Stop() => AnimationObject?.Stop();

    public void Release()
    {
        AnimationObject?.Release();
        AnimationObject = null;
        Copies.ForEach(static copy => copy.Destroy());
        Copies.Clear();
    }

    protected void MakeCopies(SceneObject template)
    {
        StageShaders.ReSettingMaterialShader(drawMaterial);
        drawMaterial.EnableInstancing = true;
        for (var i = 0; i < instances; i++)
        {
            var copy = template.Clone();
            (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            copy.SetActive(true);
            copy.SetParent(Owner, keepWorldPlacement: true);
            copy.GetOrAdd<MeshRenderer>().SharedMaterial = drawMaterial;
            Copies.Add(copy);
        }

        rendererCache = Get<MeshRenderer>();
        rendererCache?.Enabled = false;
    }

    /// <summary>Stands the copies on the hall's floor, twelve to the turn.</summary>
    protected void FormRing(float radius)
    {
        for (var i = 0; i < Copies.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(30 * i * Calc.DegToRad);
            (Copies[i].LocalPosition, Copies[i].LocalRotation) = (new(cos * radius, -20, sin * radius), Quaternion.Identity);
        }
    }
}
