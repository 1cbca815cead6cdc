namespace Vellica.Game.Character.Parts;

/// <summary>Shoes, or the tights that come with them.</summary>
public sealed class TavoroChara3DShoes : ClothesPart
{
    protected override Chara3DModel Slot => Chara3DModel.Shoes;

    public static void SetCutOff(Renderer renderer, string shaderFragment, float value)
    {
        foreach (var material in renderer.SharedMaterials.Where(material => material.ShaderName().Contains(shaderFragment)))
        {
            material.SetFloat("_Cutoff", value);
        }
    }

    public override void SettingParts(Chara3DModel parts)
    {
        base.SettingParts(parts);
        UpdateShaderRenderQueue();
        UpdateShaderCutoff();
    }

    /// <summary>One pair has a see-through front that must be drawn after its back.</summary>
    private void UpdateShaderRenderQueue()
    {
        const string front = "Custom/QKAD1N1GlossBuEnv/transparency_FrontFace";
        if (Name == "QKCW2545_P01A" && MyMaterialList.Find(material => material.HasShader(front)) is { Shader: { } shader } found)
        {
            found.RenderQueue = shader.RenderQueue + 1;
        }
    }

    /// <summary>One pair has a mesh that must not be cut out.</summary>
    private void UpdateShaderCutoff()
    {
        if (Name == "QKCW2373_P01A" && MySkinnedMeshRendererList.Find(mesh => mesh.Name == "PolyCull_P_2B") is { } found)
        {
            Array.Find(found.SharedMaterials, material => material.HasShader("Custom/Tavoro_CH_Cloth/OneBitAlpha"))
                ?.SetFloat("_Cutoff", 0);
        }
    }
}
