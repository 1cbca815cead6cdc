/*
 * Walks the catalogue and registers a picture with the output for each part, item, outfit,
 * official idol and resident it covers, giving a place, a size and a callback that paints. Build
 * creates one studio from the source folder and hands it to both painters, so they draw from the
 * same catalogue and models. The two Add methods are independent of each other and keep no state
 * in the group.
 */
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>The pictures that are drawn from the idols' models: thumbnails, icons and the residents' photos.</summary>
public sealed class PortraitsGroup : ContentGroup
{
    private const int OwnIdols = 6;

    /// <summary>
    /// Also decides which kinds of part get a thumbnail, since AddThumbnails skips kinds without an
    /// entry. Folder and key both go into the path: hair style 3 lands at
    /// hud/characterparts/style_hair/CM_hairstyle_thumbnail03.
    /// </summary>
    private static readonly Dictionary<PartType, (string Folder, string Key)> PartFolders = new()
    {
        [PartType.FACE] = ("style_face", "face"),
        [PartType.EYE_COLOR] = ("color_eye", "eyecolor"),
        [PartType.HAIR_COLOR] = ("color_hair", "haircolor"),
        [PartType.HAIR_STYLE] = ("style_hair", "hairstyle"),
        [PartType.GLASS] = ("option_glasses", "glasses"),
        [PartType.ONE_POINT] = ("opton_onepoint", "onepoint"),
        [PartType.SKIN_COLOR] = ("color_skin", "skincolor"),
    };

    public override IEnumerable<string> Sources => IdolStudio.Sources;

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        AddThumbnails(output, studio.Catalogue, new(studio));
        AddPortraits(output, studio, new(studio));
    }

    private static void AddThumbnails(ContentOutput output, GameCatalogue catalogue, Thumbnails thumbnails)
    {
        foreach (var part in catalogue.Parts.Where(part => PartFolders.ContainsKey(part.Kind)))
        {
            var (folder, key) = PartFolders[part.Kind];
            AddSquare(At.Bundle($"hud/characterparts/{folder}/CM_{key}_thumbnail{part.Number:00}"), Thumbnails.Size,
                canvas => thumbnails.PaintPart(canvas, part));
        }

        foreach (var piece in catalogue.Pieces)
        {
            AddSquare(At.Bundle($"HUD/Item/Item_ID{piece.Number:00000}"), Thumbnails.Size,
                canvas => thumbnails.PaintItem(canvas, piece));
        }

        foreach (var outfit in catalogue.Outfits)
        {
            AddSquare(At.Bundle($"HUD/ItemSet/ItemSet_ID{outfit.Number:0000}"), Thumbnails.SetSize,
                canvas => thumbnails.PaintSet(canvas, outfit));
        }

        void AddSquare(At place, int size, Action<SKCanvas> paint) =>
            output.Picture(place, size, size, paint, new() { Mipmaps = true });
    }

    private static void AddPortraits(ContentOutput output, IdolStudio studio, Portraits portraits)
    {
        foreach (var idol in studio.Catalogue.Officials)
        {
            // The two icons of one idol get neighbouring varieties, so they differ in yaw and
            // expression.
            AddIcon(At.Resource($"official/CS_Panel{idol.Number:0000}"), idol.Look, idol.Number - 1);
            AddIcon(At.Bundle($"hud/bondchikpic/bondchit_{idol.Number}"), idol.Look, idol.Number);
        }

        for (var slot = 0; slot < OwnIdols; slot++)
        {
            // Slots 0 and 1 both take starting look 0, and slots 2 to 5 take looks 1 to 4. Passing
            // the slot as variety still sets the first two apart.
            AddIcon(
                At.Resource($"official/CS_Panel0000_{slot:00}"), LookTables.StartingLook(studio, Math.Max(slot - 1, 0)), slot);
        }

        foreach (var resident in studio.Catalogue.Residents)
        {
            AddIcon(At.Cdn(Resident.PictureFolder + resident.IconPath), resident.Look, resident.Number);
            // Photo slots count from 1, and a resident with no photos gets none. Adding the slot
            // to the number varies the pose: resident 4 with two photos uses varieties 5 and 6.
            foreach (var slot in Enumerable.Range(1, resident.Photos))
            {
                output.Picture(
                    At.Cdn(Resident.PictureFolder + resident.PhotoPath(slot)),
                    Portraits.PhotoWidth,
                    Portraits.PhotoHeight,
                    canvas => portraits.PaintPhoto(canvas, resident.Look, resident.Number + slot));
            }
        }

        // The look and variety are parameters here, so each callback holds its own values and not
        // the loop's changing slot.
        void AddIcon(At place, Look look, int variety) => output.Picture(
            place, Portraits.IconSize, Portraits.IconSize, canvas => portraits.PaintIcon(canvas, look, variety),
            new() { Mipmaps = true });
    }
}
