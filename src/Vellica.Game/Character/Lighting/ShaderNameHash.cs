namespace Vellica.Game.Character.Lighting;

/// <summary>The ids of the shader properties that the audience and the searchlights set every frame.</summary>
public static class ShaderNameHash
{
    public static readonly int MainTex = Shader.PropertyId("_MainTex");
    public static readonly int MainTexST = Shader.PropertyId("_MainTex_ST");
    public static readonly int MaterialDiffuseColor = Shader.PropertyId("_regMaterialDiffuseColor");
    public static readonly int RectValue = Shader.PropertyId("_RectValue");
    public static readonly int ExpectedRect = Shader.PropertyId("_ExpectedRect");
    public static readonly int LightColor0 = Shader.PropertyId("_LightColor0");
    public static readonly int WorldSpaceLightPos0 = Shader.PropertyId("_WorldSpaceLightPos0");
}
