namespace Vellica.Game.Character.Sets;

/// <summary>One mesh of a part model, with materials that no other idol shares.</summary>
public sealed class SkinT
{
    public SceneObject SkinObj { get; init; } = null!;

    public SkinnedMeshRenderer? SkinMeshRenderer { get; init; }

    public List<Material> Materials { get; init; } = [];
}
