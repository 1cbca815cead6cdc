namespace Vellica.Game.Character;

/// <summary>Finds bones by their exported paths in skeletons whose names may or may not carry the exporter's prefix.</summary>
internal static class BonePaths
{
    private const string Prefix = "ExpSkeleton:";

    public static SceneObject? FindBone(this SceneObject root, string path) =>
        root.Find(path) ?? root.Find(path.Replace(Prefix, ""));
}
