/*
 * Gives one beam its own shader values through a property block, so that beams can share a
 * material and still differ in animation index and colour.
 */
namespace Vellica.Game.Live.Stage.Crowd;

/// <summary>One beam of a ring of searchlights.</summary>
public sealed class StageSearchlight : Component
{
    [NotCloned]
    private readonly PropertyBlock prop = new();

    public int LightAnimIndex { get; private set; }

    public void SetLightAnimIndex(int index)
    {
        LightAnimIndex = index;
        prop.SetFloat("_regLightAnimIndex", index);
        Require<MeshRenderer>().SetPropertyBlock(prop);
    }

    public void SetColor(Color color)
    {
        // The block still holds an index set earlier, so a new colour doesn't lose it.
        prop.SetColor("_regMaterialDiffuseColor", color);
        Require<MeshRenderer>().SetPropertyBlock(prop);
    }

    public void SetMaterial(Material material) => Require<MeshRenderer>().SharedMaterial = material;
}
