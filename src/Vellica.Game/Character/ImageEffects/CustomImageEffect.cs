namespace Vellica.Game.Character.ImageEffects;

/// <summary>Passes the picture of the camera beside it through one material.</summary>
public abstract class CustomImageEffect : Component, IImageEffect
{
    protected static readonly ShaderProperty SizeId = "_Size";
    protected static readonly ShaderProperty TimeId = "_AnimTime";
    protected static readonly ShaderProperty CenterId = "_Center";

    [field: NotCloned]
    public Material Material => field ??= EffectShaders.NewMaterial(ShaderName);

    public abstract string ShaderName { get; }

    /// <summary>What the material shows when it is used away from a camera.</summary>
    public Texture? texture { get; set; }

    public void OnRenderImage(RenderTarget source, RenderTarget destination)
    {
        UpdateMaterial();
        Graphics.Blit(source, destination, Material);
    }

    protected abstract void UpdateMaterial();

    protected void CreateTexture(string name, int size) =>
        Material.MainTexture = texture = new RenderTarget(size, size, depth: true) { Name = name };
}
