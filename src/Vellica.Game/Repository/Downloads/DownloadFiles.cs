namespace Vellica.Game.Repository.Downloads;

/// <summary>A manifest: the list of every file in one folder of the CDN.</summary>
public sealed class DownloadFiles
{
    public required List<DownloadFile> files { get; init; }
}
