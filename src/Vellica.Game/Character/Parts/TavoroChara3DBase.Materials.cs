/*
 * Sorts the model's materials into lists by shader name, so that later calls for cutoff, outline,
 * glow and rim light touch only the materials that have a use for them. SetMaterialList fills the
 * lists and must run before the other methods have anything to work on. The lists overlap, because
 * each is filled by its own test over MyMaterialList.
 */
namespace Vellica.Game.Character.Parts;

public abstract partial class TavoroChara3DBase
{
    /// <summary>
    /// Compared as case-sensitive prefixes, which is why both T and t are listed.
    /// "Custom/Tavoro_CH_Lightup" also begins with the L entry, so glow materials count as
    /// new-shader ones too and get the rim light and the specular change.
    /// </summary>
    private static readonly string[] NewShaders =
        ["Custom/Tavoro_CH_C", "Custom/Tavoro_CH_L", "Custom/Tavoro_CH_O", "Custom/Tavoro_CH_T", "Custom/Tavoro_CH_t"];
    private static readonly ShaderProperty EnableLightUp = "_enableLightUp";
    private static readonly ShaderProperty EnablePicScroll = "_enablePicScroll";
    private static readonly ShaderProperty Emission = "_regMaterialEmissionColor";
    private static readonly ShaderProperty LightupLevel = "_Lightuplevel";
    private static readonly ShaderProperty GlowTiling = "_GlowSampler_ST";
    private static readonly ShaderProperty GlowMaskTiling = "_GlowAlphaSampler_ST";

    public List<SkinnedMeshRenderer> MySkinnedMeshRendererList { get; } = [];

    public List<Material> MyMaterialList { get; } = [];

    public List<Material> CutoffMaterialList { get; } = [];

    public List<Material> OldShaderMaterialList { get; } = [];

    public List<Material> NewShaderMaterialList { get; } = [];

    public List<Material> LumiflareMaterialList { get; } = [];

    public List<Material> OutlineMaterialList { get; } = [];

    /// <summary>The values that each of <see cref="OutlineMaterialList"/> came with.</summary>
    public List<OutlineMaterialParam> OutlineMaterialParamList { get; } = [];

    public LumiflareAnimation LumiflareAnim { get; private set; }

    /// <summary>Collects the model's materials, sorts them by shader, and gives them the scene's rim light.</summary>
    public void SetMaterialList()
    {
        // Collect only appends, so the sorted lists have to be emptied before they are filled
        // again.
        ClearSortedMaterials();
        MySkinnedMeshRendererList.AddRange(Meshes);
        // An empty material slot draws nothing, so there is nothing in it to sort or to light.
        MyMaterialList.AddRange(Meshes.SelectMany(mesh => mesh.SharedMaterials).Where(material => material is not null));
        MakeOneBitAlphaMaterialList();
        SetupShaderTypeMaterialList();
        MakeLumiflareMaterialList();
        // This step and the next read NewShaderMaterialList, so they have to follow
        // SetupShaderTypeMaterialList.
        SetupLimRight();
        SetMaterialColor();
        MakeOutlineMaterialList();
    }

    public void SetMaterialCutoff(float cut_off) => CutoffMaterialList.ForEach(material => material.SetFloat("_Cutoff", cut_off));

    /// <summary>
    /// Starts each time from the values saved when the materials were sorted, not from what the
    /// material holds now, so a factor does not build on the one before it.
    /// </summary>
    public void UpdateOutlineCashe(float outline_factor)
    {
        for (var i = 0; i < OutlineMaterialList.Count; i++)
        {
            var (thickness, falloff, depthBias) = OutlineMaterialParamList[i];
            TavoroChara3DManager.Instance.BindOutline(OutlineMaterialList[i], thickness, falloff, depthBias, outline_factor);
        }
    }

    public void SetupLumiflare(LumiflareAnimation lumiflare_anim)
    {
        LumiflareAnim = lumiflare_anim;
        LumiflareMaterialList.ForEach(static material => material.SetInt(EnableLightUp, 1));
    }

    /// <summary>
    /// Switches the glow on, then writes the animation's current values. In the two tiling vectors
    /// the first pair is the scale, kept at 1, and the second the offset: a color of 0.25 gives (1,
    /// 1, 0, -0.25), which shifts the texture along V only.
    /// </summary>
    public void UpdateLumiflareCashe(LumiflareAnimation lumiflare_anim)
    {
        SetupLumiflare(lumiflare_anim);
        foreach (var material in LumiflareMaterialList)
        {
            material.SetInt(EnablePicScroll, 1);
            material.SetVector(Emission, new Vector4(lumiflare_anim.emission));
            material.SetFloat(LightupLevel, lumiflare_anim.lightup_level);
            material.SetVector(GlowTiling, new Vector4(1, 1, 0, -lumiflare_anim.color));
            material.SetVector(GlowMaskTiling, new Vector4(1, 1, 0, -lumiflare_anim.mask));
        }
    }

    /// <summary>
    /// Without new-shader materials the director is not asked at all, and when it has no rim light
    /// to give, the materials keep the values they have.
    /// </summary>
    public void SetupLimRight()
    {
        var director = TavoroChara3DManager.Instance;
        if (NewShaderMaterialList.Count == 0
            || director.GetLightUpdateRimLightParameter(director.IsZenthGP ? 1 : 0, true) is not { } rim)
        {
            return;
        }

        foreach (var material in NewShaderMaterialList)
        {
            material.SetColor("_RimLightColor", new Color(rim.color_r, rim.color_g, rim.color_b));
            material.SetFloat("_RimLightExponent", rim.exponent);
        }
    }

    private void MakeOneBitAlphaMaterialList() =>
        Collect(CutoffMaterialList, shader => shader.Contains("OneBitAlpha_AppendItem"));

    private void SetupShaderTypeMaterialList()
    {
        Collect(OldShaderMaterialList, shader => shader.Begins("Custom/QKAD1"));
        Collect(NewShaderMaterialList, shader => NewShaders.Any(shader.Begins));
    }

    private void MakeLumiflareMaterialList() =>
        Collect(LumiflareMaterialList, shader => shader.Begins("Custom/Tavoro_CH_Lightup"));

    /// <summary>
    /// Halves the specular colour that each material holds at the time of the call, so a channel of
    /// 0.8 becomes 0.4.
    /// </summary>
    private void SetMaterialColor()
    {
        ShaderProperty specular = "_regMaterialSpecularColor";
        NewShaderMaterialList.ForEach(material => material.SetColor(specular, material.GetColor(specular) * 0.5f));
    }

    /// <summary>
    /// The parameters are read in the order of the list, so entry i of one belongs to entry i of
    /// the other. UpdateOutlineCashe relies on this, so change or clear the two only together.
    /// </summary>
    private void MakeOutlineMaterialList()
    {
        Collect(OutlineMaterialList, shader => shader.Contains("_Outline") || shader.Contains("_Face"));
        OutlineMaterialParamList.AddRange(OutlineMaterialList.Select(material => new OutlineMaterialParam(
            material.GetFloat("_regOutlineThickness"), material.GetFloat("_regOutlineFar"),
            material.GetFloat("_regOutlineZBias"))));
    }

    private void Collect(List<Material> list, Func<string, bool> isShader) =>
        list.AddRange(MyMaterialList.Where(material => isShader(material.ShaderName())));

    private void ClearSortedMaterials()
    {
        CutoffMaterialList.Clear();
        OldShaderMaterialList.Clear();
        NewShaderMaterialList.Clear();
        LumiflareMaterialList.Clear();
        OutlineMaterialList.Clear();
        OutlineMaterialParamList.Clear();
    }
}
