/*
 * Passes the scene light's count and direction or position to the part's materials. The calls do
 * nothing while lightDir is null, as it is for an unlit kind of part or when Init found no light.
 * SetUpLight walks the meshes itself and sets only the count, while UpdateLight and UpdateLightDir
 * go through MyMaterialList, so they reach nothing until SetMaterialList has filled it.
 */
namespace Vellica.Game.Character.Parts;

public abstract partial class TavoroChara3DBase
{
    private static readonly ShaderProperty _numLightsID = "_numLights";

    // The light count goes only to the meshes of the group named exactly so, not to its look-alikes.
    private static readonly int _ExpModelsID = _ExpModels.GetHashCode(StringComparison.Ordinal);
    private static readonly ShaderProperty LightVector = "SSParam1";

    private protected TavoroDirLight? lightDir;

    /// <summary>Whether this kind of part is told about the scene's light.</summary>
    protected virtual bool IsLit => false;

    public void SetUpLight(int num_light)
    {
        if (lightDir == null)
        {
            return;
        }

        foreach (var group in Owner.Children)
        {
            if (group.Name.GetHashCode(StringComparison.Ordinal) != _ExpModelsID)
            {
                continue;
            }

            foreach (var mesh in group.GetAllInChildren<SkinnedMeshRenderer>())
            {
                foreach (var material in mesh.SharedMaterials)
                {
                    material.SetInt(_numLightsID, num_light);
                }
            }
        }
    }

    public void UpdateLight(int num_light)
    {
        if (lightDir != null)
        {
            SetLight(num_light, lightDir.Owner.Position);
        }
    }

    public void UpdateLightDir(int num_light)
    {
        if (lightDir != null)
        {
            SetLight(num_light, lightDir.Owner.TransformDirection(new Vector3(-90, 90, 1)));
        }
    }

    /// <summary>
    /// Both update methods end here and write the same shader vector, so whichever ran last decides
    /// whether the materials hold the light's position or a direction. W is 0 in either case.
    /// </summary>
    private void SetLight(int count, Vector3 vector)
    {
        foreach (var material in MyMaterialList)
        {
            material.SetInt(_numLightsID, count);
            material.SetVector(LightVector, new Vector4(vector, 0));
        }
    }
}
