namespace Vellica.Content.Output;

/// <summary>The place of one asset, by the way that the game reaches it.</summary>
public readonly record struct At
{
    private At(Shelf shelf, string path, string name)
    {
        if (path.Split('/').Any(segment => segment is "" or "." or ".." || segment.Contains('\\')))
        {
            throw new ContentException($"\"{path}\" is not a plain relative path.");
        }

        (On, Path, Name) = (shelf, path, name);
    }

    internal enum Shelf { Bundle, Resource, File }

    internal Shelf On { get; }

    /// <summary>Relative to the tool's output folder. A resource's lacks its extension, which follows from its kind.</summary>
    internal string Path { get; }

    internal string Name { get; }

    /// <summary>
    /// In an enciphered bundle, packaged and on the CDN; the asset is named as the path ends unless a name is given.
    /// </summary>
    public static At Bundle(string path, string? name = null) => new(
        Shelf.Bundle,
        $"{Trees.Packaged}/{Trees.Bundles}/{path.ToLowerInvariant()}{Engine.Assets.Bundle.Extension}",
        name ?? System.IO.Path.GetFileName(path));

    /// <summary>Among the packaged resources, for <see cref="Resources.Load"/>.</summary>
    public static At Resource(string path) => new(Shelf.Resource, $"{Trees.Packaged}/{Resources.FileStem(path)}", path);

    /// <summary>A plain packaged file, such as "movie/Opening.usm".</summary>
    public static At Packaged(string file) => File($"{Trees.Packaged}/{file}");

    /// <summary>A plain file that the game downloads with its assets, such as "movie/gacha_intro.usm".</summary>
    public static At Download(string file) => File($"{Trees.CdnAssets}{Trees.Downloads}/{file}");

    /// <summary>A plain file of the CDN that no manifest lists, such as "Movie/A01.usm" or "gacha/banner.png".</summary>
    public static At Cdn(string file) => File($"{Trees.Cdn}/{file}");

    /// <summary>A cue of a bank that is packaged and on the CDN; a bank is named by its path, such as "BGM_MENU/BGM".</summary>
    public static At Cue(string bank, string cue) => File($"{Trees.Cues}/{bank}/{cue}");

    public override string ToString() => Path;

    private static At File(string path) => new(Shelf.File, path, System.IO.Path.GetFileName(path));
}
