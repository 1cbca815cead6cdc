/*
 * Finds thumbnails of character parts by way of one table that maps a part's kind to its folder
 * and file key. Callers name a picture by its thumbnail number, by its file name, or by the id of
 * a parameter row, which ThumbnailOf first turns into a number. The last way needs the parameter
 * tables in Sys.DataStore.Params to be loaded.
 */
namespace Vellica.Game.Repository;

public sealed partial class RepositoryManager
{
    private const string PartThumbnails = "hud/characterparts";

    /// <summary>
    /// Folder and Key go into the asset paths as spelled, so they must match the bundles' names.
    /// Array.Find gives a tuple of nulls for a kind not listed, which is why lookups by type test
    /// Folder for null.
    /// </summary>
    private static readonly (PartType Type, string Name, string Folder, string Key)[] PartKinds =
    [
        (PartType.FACE, "FaceType", "style_face", "face"),
        (PartType.EYE_COLOR, "EyeColor", "color_eye", "eyecolor"),
        (PartType.HAIR_COLOR, "HairColor", "color_hair", "haircolor"),
        (PartType.HAIR_STYLE, "HairStyle", "style_hair", "hairstyle"),
        (PartType.GLASS, "Glasses", "option_glasses", "glasses"),
        (PartType.ONE_POINT, "FaceAccent", "opton_onepoint", "onepoint"),
        (PartType.SKIN_COLOR, "SkinColor", "color_skin", "skincolor"),
    ];

    /// <summary>A thumbnail by its number. A kind without thumbnails, such as the voice, names none that exists.</summary>
    public Texture? GetCharacterPartImage(PartType charaParts, int fileId) =>
        Array.Find(PartKinds, kind => kind.Type == charaParts) is { Folder: not null } kind
            ? Load<Texture>($"{PartThumbnails}/{kind.Folder}/CM_{kind.Key}_thumbnail{fileId:00}")
            : Load<Texture>($"{PartThumbnails}//CM_{{0}}_thumbnail{{1}}");

    /// <param name="charaParts">The kind's name, such as "HairStyle", in that case; any other names no folder.</param>
    /// <param name="filename">The thumbnail's name.</param>
    public Sprite? GetCharacterPartSprite(string charaParts, string filename) =>
        Load<Sprite>($"{PartThumbnails}/{Array.Find(PartKinds, kind => kind.Name == charaParts).Folder}/{filename}");

    /// <param name="charaParts">The kind of part.</param>
    /// <param name="filename">The id of the part's row in the parameter table of that kind.</param>
    public Sprite? GetCharacterPartSprite(PartType charaParts, string filename)
    {
        // Parsed before the kind is looked up, so a filename that is not a number throws for any
        // kind.
        var id = int.Parse(filename, CultureInfo.InvariantCulture);
        var kind = Array.Find(PartKinds, kind => kind.Type == charaParts);
        // An unlisted kind still goes through Load, with a path that has an empty folder and key.
        if (kind.Folder is null)
            return Load<Sprite>($"{PartThumbnails}//CM__thumbnail00");
        // The row's id is not the picture's number: a HAIR_STYLE row whose Thumbnail is 3 loads
        // style_hair/CM_hairstyle_thumbnail03, whatever its id. Without a number nothing is loaded
        // or logged here.
        return ThumbnailOf(charaParts, id) is { } number
            ? Load<Sprite>($"{PartThumbnails}/{kind.Folder}/CM_{kind.Key}_thumbnail{number:00}")
            : null;
    }

    public Texture? GetEvaluationIconImage(string filename) => Load<Texture>("Hud/CharacterParts/Style_Face/" + filename);

    /// <summary>
    /// Null when the kind has no table here, its table is not loaded, or no row has the id. A kind
    /// added to PartKinds needs a case here too, or the lookup by row id returns null for it.
    /// </summary>
    private static int? ThumbnailOf(PartType type, int id)
    {
        var tables = Sys.DataStore.Params;
        return type switch
        {
            PartType.FACE => tables._FaceIndexData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.EYE_COLOR => tables._MakeupData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.HAIR_COLOR => tables._HairColorData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.HAIR_STYLE => tables._HairStyleData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.GLASS => tables._GlassesData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.ONE_POINT => tables._FaceAccentData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            PartType.SKIN_COLOR => tables._SkinColorData?.parameter_list.Find(row => row.id == id)?.Thumbnail,
            _ => null,
        };
    }
}
