namespace Vellica.Game.Repository.Downloads;

/// <summary>One file of a manifest.</summary>
public sealed class DownloadFile
{
    /// <summary>Relative both to the CDN's asset folder and to the download cache.</summary>
    public string name = "";

    public int version;

    /// <summary>In bytes.</summary>
    public int size;

    /// <summary>Only ever compared with the same file's entry in an earlier manifest.</summary>
    public uint crc;
}
