namespace Vellica.DevTools.ModelViewer2;

/// <summary>A folder of part models that are worn together.</summary>
public sealed class DressInfo(string directoryPath)
{
    public readonly string directoryPath = directoryPath;

    public readonly List<PartsInfo> partsInfos = [];

    public string DirectoryName => Path.GetFileNameWithoutExtension(directoryPath);

    public bool IsDress => partsInfos.Exists(part => part.chara3DModel == Chara3DModel.Tops);

    /// <summary>One piece of a dress.</summary>
    public sealed record PartsInfo(Chara3DModel chara3DModel, string fileName);
}
