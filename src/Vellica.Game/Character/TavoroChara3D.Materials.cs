/*
 * Finds a renderer's materials by the start of their names to store, change or return them, and
 * passes light, face and makeup requests on to the idol's part sets. The static methods get their
 * materials through MaterialsOf, so with a null renderer the setters do nothing and the lookups
 * return null. One key can reach several materials, and one material can match several keys.
 */
namespace Vellica.Game.Character;

public sealed partial class TavoroChara3D
{
    /// <summary>Stores each of the renderer's materials under the keys that its name starts with.</summary>
    public static void SetMaterial(Renderer? renderer, Dictionary<string, Material?> dictionary)
    {
        // The keys are copied because the loop writes to the same dictionary. A key that no
        // material matches keeps its old value, and of several matches the last material stays.
        string[] keys = [.. dictionary.Keys];
        foreach (var material in MaterialsOf(renderer))
        {
            foreach (var key in keys.Where(material.Name.Begins))
            {
                dictionary[key] = material;
            }
        }
    }

    /// <summary>
    /// A value of 0.5 is sent as the vector (0.5, 0, 0, 0), whereas the dictionary overload sets a
    /// float.
    /// </summary>
    public static void SetMaterialParameter(Renderer? renderer, string property_name, float value) =>
        SetMaterialParameter(renderer, property_name, new Vector4(value, 0, 0, 0));

    public static void SetMaterialParameter(Renderer? renderer, string property_name, Vector4 value)
    {
        foreach (var material in MaterialsOf(renderer))
        {
            material.SetVector(property_name, value);
        }
    }

    /// <summary>Gives each material the value of the key that its name starts with.</summary>
    public static void SetMaterialParameter(Renderer? renderer, string property_name, Dictionary<string, float> dictionary)
    {
        foreach (var material in MaterialsOf(renderer))
        {
            foreach (var (_, value) in dictionary.Where(entry => material.Name.Begins(entry.Key)))
            {
                material.SetFloat(property_name, value);
            }
        }
    }

    public static Material? GetMaterial(Renderer? renderer, string material_name) => GetMaterial(renderer, [material_name]);

    /// <summary>
    /// The renderer's order decides, not that of the names: the first material that starts with any
    /// of them is returned.
    /// </summary>
    public static Material? GetMaterial(Renderer? renderer, IReadOnlyList<string> material_names) =>
        Array.Find(MaterialsOf(renderer), material => material_names.Any(material.Name.Begins));

    public void SetNumberOfLight(int numLight)
    {
        foreach (var set in (ReadOnlySpan<PartSet>)[Edit, LumiflareChange, SuperLumiflareChange])
        {
            foreach (var slot in ModelNames.Slots)
            {
                // A slot for which the set has no component is skipped.
                set.GetComp(slot)?.SetUpLight(numLight);
            }
        }
    }

    public void SetFaceAccent() => Edit.ChangeFaceAccent(Chara3DModel.Face);

    public void ResetFaceAccent() => Edit.ResetFaceAccent(Chara3DModel.Face);

    public void SetMakeup()
    {
        Edit.ChangeEyeColor(Chara3DModel.Face);
        Edit.ChangeMakeup(Chara3DModel.Face);
        Edit.ChangeMakeupModel();
    }

    private static Material[] MaterialsOf(Renderer? renderer) => renderer == null ? [] : renderer.Materials;
}
