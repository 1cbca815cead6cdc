/*
 * Gathers the pictures that a group had at the last packing, loose or in bundles, and paints them
 * in a grid onto numbered PNG sheets. Write drives it: PicturesIn opens each file as its turn
 * comes, and Paint draws one page. Write is an iterator, so a sheet reaches the disk only when the
 * caller asks for its path.
 */
namespace Vellica.Content.Packing;

/// <summary>Lays a group's pictures out side by side, bundled ones too, so that they can be judged by eye.</summary>
internal static class ContactSheets
{
    private const int SheetWidth = 1600;
    private const int MostColumns = 8;
    private const int PerSheet = 56;
    private const int Margin = 8;
    private const int CaptionHeight = 22;

    /// <summary>Returns the paths of the sheets that it wrote.</summary>
    public static IEnumerable<string> Write(ContentFolders folders, string group, string filter)
    {
        // Without a readable record, or without such a group in it, the list is empty and no sheet
        // is written.
        var files = PackState.Read(folders.Output)?.Groups.GetValueOrDefault(group)?.Files ?? [];
        var pictures = files.Where(file => file.Path.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .SelectMany(file => PicturesIn(folders, file.Path));
        foreach (var (index, page) in pictures.Chunk(PerSheet).Index())
        {
            var path = ContentFile.Vacate(folders.Checkout, $"artifacts/previews/{group}-{index + 1}.png");
            File.WriteAllBytes(path, Paint(page));
            yield return path;
        }
    }

    /// <summary>
    /// The reader is given no paths, since OpenBundle works from the folders and keys alone.
    /// </summary>
    private static IEnumerable<StoredAsset> PicturesIn(ContentFolders folders, string path) => Path.GetExtension(path) switch
    {
        ".png" or ".jpg" => [new(
            Path.GetFileNameWithoutExtension(path), AssetKind.Picture, File.ReadAllBytes(Path.Combine(folders.Output, path)))],
        Bundle.Extension => new PackedContent(folders, ContentKeys.ReadFrom(folders.Packaged), [])
            .OpenBundle(path)?.Assets.Where(asset => asset.Kind == AssetKind.Picture) ?? [],
        _ => [],
    };

    private static byte[] Paint(StoredAsset[] pictures)
    {
        // Chunk yields no empty page, so there is at least one column. Five pictures give 3
        // columns of 533 pixels and 2 rows; a full 56 give 8 columns of 200 and 7 rows.
        var columns = Math.Min(MostColumns, (int)Math.Ceiling(Math.Sqrt(pictures.Length)));
        var cell = SheetWidth / columns;
        var rows = (pictures.Length + columns - 1) / columns;
        return Pictures.Png(SheetWidth, rows * cell, canvas =>
        {
            canvas.Clear(Palette.Lavender.Lighter(0.45f));
            foreach (var (index, picture) in pictures.Index())
            {
                var box = SKRect.Create(index % columns * cell, index / columns * cell, cell, cell - CaptionHeight);
                using var image = SKImage.FromEncodedData(picture.Bytes.Span);
                canvas.DrawFitted(image, SKRect.Inflate(box, -Margin, -Margin));
                var caption = new Lettering(15, Palette.Plum) { MaxWidth = cell - Margin };
                canvas.Write(picture.Name, box.MidX, box.Bottom + CaptionHeight / 3f, caption);
            }
        });
    }
}
