namespace Vellica.DevTools.DebugMenu;

/// <summary>Lists the bundles that are packaged with the game.</summary>
public static class BundleFolder
{
    /// <summary>The bundles in the sub-folders of a folder, in a fixed order; none if it is missing.</summary>
    public static IEnumerable<(string Folder, string Name)> List(string path)
    {
        var root = QyxDef.STR_AB_ROOT + path;
        return !Directory.Exists(root)
            ? []
            : Directory.GetDirectories(root)
                .SelectMany(folder => Directory.GetFiles(folder, "*" + QyxDef.STR_EXT_AB))
                .Order(StringComparer.Ordinal)
                .Select(file => (Path.GetFileName(Path.GetDirectoryName(file))!, Path.GetFileNameWithoutExtension(file)));
    }
}
