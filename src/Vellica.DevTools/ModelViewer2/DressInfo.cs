namespace Vellica.DevTools.ModelViewer2;

/// <summary>A folder of part models that are worn together.</summary>
public sealed record DressInfo(string DirectoryName, IReadOnlyList<DressInfo.PartsInfo> PartsInfos)
{
    public bool IsDress => PartsInfos.Any(part => part.Slot == Chara3DModel.Tops);

    /// <summary>One piece of a dress.</summary>
    public sealed record PartsInfo(Chara3DModel Slot, string FileName);
}
