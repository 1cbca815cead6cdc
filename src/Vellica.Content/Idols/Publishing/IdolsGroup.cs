/*
 * Publishes the models, textures and tables of idols. Build creates one IdolStudio and passes it,
 * or its catalogue, through every step, so the tables and the files they name come from the same
 * data. The private Add helpers settle names and folders and hand the output functions that make
 * the model or picture bytes. Validate loads the catalogue anew and requires the models of
 * clothes, faces, hair and glasses to be in the packed content.
 */
using Vellica.Content.Idols.Faces;
using Vellica.Content.Idols.Props;
using Vellica.Content.Idols.Wardrobe;
using Vellica.Content.Modelling;
using Vellica.Engine.Assets.Models;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>Every model and texture that an idol is put together from, and the tables that describe them.</summary>
public sealed class IdolsGroup : ContentGroup
{
    /// <summary>
    /// Holds the eye highlight and the skin textures, which belong to no single face model.
    /// </summary>
    private const string SharedFolder = "QKCW0000";

    private static readonly PictureSettings Smooth = new() { Mipmaps = true };

    public override IEnumerable<string> Sources =>
    [
        .. IdolStudio.Sources, "content/catalogue/stage.json", "src/Vellica.Game/Data/Tables/Idols",
        "src/Vellica.Game/Data/FriendTickets", "src/Vellica.Engine/Assets/Models",
    ];

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        output.Model(PartFiles.BasePosePlace, () => ModelFile.Write(PartFiles.BasePose()));
        AddHeads(output, studio);
        AddClothes(output, studio);
        AddGlowCostumes(output, studio);
        AddProps(output, studio.Catalogue);
        new LookTables(output, studio).Add();
        new ItemTables(output, studio).Add();
        FriendTicketTables.Add(output, studio.Catalogue);
    }

    public override void Validate(PackedContent content)
    {
        var catalogue = GameCatalogue.Load(content.Folders.Sources);
        foreach (var piece in catalogue.Pieces)
        {
            // This name has to follow the same pattern as the one in AddOutfit; change both
            // together.
            content.Require(PartFiles.PlaceOf($"QKCW{piece.DataName}A"), piece.Name);
        }

        // These are the kinds that AddHeads publishes as models. Eye colours and accents yield
        // textures only, so they are not checked here.
        foreach (var part in catalogue.Parts.Where(part => part.Kind is PartType.FACE or PartType.HAIR_STYLE or PartType.GLASS))
        {
            content.Require(PartFiles.PlaceOf($"QKCW{part.Model}A"), part.Name);
        }
    }

    private static void AddHeads(ContentOutput output, IdolStudio studio)
    {
        // The list is made once because it is used twice: for the skin textures below and again
        // for the makeup of each eye colour.
        var skins = studio.Catalogue.Parts.Where(part => part.Kind == PartType.SKIN_COLOR)
            .Select(part => studio.Skin(studio.Wearing(part))).ToList();
        // Each skin gives three textures and the highlight is added once, so 6 skins make 19
        // pictures.
        AddTextures(output,
            [EyeColour.Highlight, .. skins.SelectMany(skin => new[] { skin.Body(), skin.Face(), skin.Eyelid() })], SharedFolder);
        foreach (var part in studio.Catalogue.Parts)
        {
            var (look, name) = (studio.Wearing(part), $"QKCW{part.Model}A");
            // Kinds without a case, such as skin colour, hair colour and voice, add nothing in
            // this loop. Skins were dealt with above.
            switch (part.Kind)
            {
                case PartType.FACE:
                    AddPart(output, name, () => studio.Face(look));
                    break;
                case PartType.HAIR_STYLE:
                    AddPart(output, name, () => studio.Hair(look));
                    break;
                case PartType.GLASS:
                    AddPart(output, name, () => studio.Spectacles(look));
                    break;
                case PartType.EYE_COLOR:
                    var eyes = studio.Eyes(look);
                    // Makeup depends on both eye colour and skin, so each eye colour brings two
                    // irises and one makeup texture per skin: 8 pictures for 6 skins.
                    AddTextures(output, [eyes.Iris(left: true), eyes.Iris(left: false), .. skins.Select(eyes.Makeup)]);
                    break;
                case PartType.ONE_POINT:
                    AddTextures(output, [studio.Accent(look).Texture()]);
                    break;
            }
        }

        // The viewers start with this head, which keeps its own colours.
        AddPart(output, "QKCW1001_F01A", () => studio.Face(studio.DefaultLook));
        AddPart(output, "QKCW1001_H01A", () => studio.Hair(studio.DefaultLook));
    }

    private static void AddClothes(ContentOutput output, IdolStudio studio)
    {
        AddPart(output, Tailor.LegsName, () => Tailor.Legs(studio.Skin(studio.DefaultLook).Body()));
        // The fixed accessories are joined on here and not in the catalogue, so they get models
        // but no item group among the friend ticket tables.
        foreach (var outfit in studio.Catalogue.Outfits.Concat(FixedAccessories(studio.Catalogue.LessonOutfit)))
        {
            AddOutfit(output, outfit, studio.TailorOf(outfit));
        }
    }

    // Two accessories that the game asks for by name and nobody can own: the first idol's bow and the champion's tiara.
    private static Outfit[] FixedAccessories(Outfit lesson)
    {
        var bare = new Outfit(
            -1, 0, "", 0, 4, lesson.Genre, 0, lesson.Pattern, lesson.Colour, ["#FF5FA5", "#FFFFFF", "#FFD257"], [], "");
        // The copies differ only in model number and accessory; the genre, pattern and colour of
        // the lesson outfit stay common to both.
        return [bare with { Model = 3505, Accessory = "bow" }, bare with { Model = 3566, Accessory = "tiara" }];
    }

    private static void AddGlowCostumes(ContentOutput output, IdolStudio studio)
    {
        // Each costume counts as two outfits, ordinary and super, and each gets its own models,
        // tights and glow keys.
        foreach (var outfit in studio.GlowCostumes.SelectMany(costume => new[] { costume.Ordinary, costume.Super }))
        {
            var tailor = studio.TailorOf(outfit, glows: true);
            // Tights are not among the outfit's pieces, so their model, hull and glow keys are
            // added by hand under this name. Model 4001 would give QKCW4001_L01A.
            var tights = $"QKCW{outfit.Model}_L01A";
            AddOutfit(output, outfit, tailor);
            AddPart(output, tights, tailor.Tights);
            AddHull(output, tights, tailor.SockHull());
            foreach (var name in outfit.Pieces.Select(piece => $"QKCW{piece.DataName}A").Append(tights))
            {
                // Glow keys go by the name without its closing letter: QKCW4001_L01A becomes
                // QKCW4001_L01.
                GlowKeys.Add(output, name[..^1]);
            }
        }
    }

    private static void AddOutfit(ContentOutput output, Outfit outfit, Tailor tailor)
    {
        foreach (var piece in outfit.Pieces)
        {
            var name = $"QKCW{piece.DataName}A";
            AddPart(output, name, () => tailor.Make(piece));
            // A null hull means that the piece gets no volume file. The hull is worked out at
            // once, whereas the model is made inside the function given to the output.
            if (tailor.Hull(piece) is { } hull)
            {
                AddHull(output, name, hull);
            }
        }
    }

    private static void AddProps(ContentOutput output, GameCatalogue catalogue)
    {
        foreach (var brand in catalogue.Brands)
        {
            var maker = new Microphones(brand.Number, OutfitStyle.Of(brand));
            // The figures are built up front because their names are needed to place the files and
            // the glow keys.
            Figure[] microphones = [maker.Simple(), maker.Movable(1), maker.Baton(), maker.Movable(3), maker.HarpBaton()];
            foreach (var microphone in microphones)
            {
                AddPart(output, microphone.Name, () => microphone, "mic");
                GlowKeys.Add(output, microphone.Name[..^1]);
            }

            // Brand 0 gets the plain stand as well as a harp; every other brand gets a harp alone.
            foreach (var stand in brand.Number == 0 ? [maker.Stand(), maker.Harp()] : new[] { maker.Harp() })
            {
                // Stands are written through PartFiles.Stand, so they cannot go through AddPart,
                // which uses PartFiles.Part.
                output.Model(PartFiles.PlaceOf(stand.Name, "micstand"), () => ModelFile.Write(PartFiles.Stand(stand)));
            }
        }

        AddPart(output, "qkmh1001", Mascot.Build, "mascot");

        // All stands share the glow keys that are named after their first letter.
        GlowKeys.Add(output, "X");
        foreach (var number in Wings.Colours.Keys)
        {
            // Built before it is registered, since the name decides the place of the model and of
            // the glow keys.
            var wings = Wings.Build(number);
            AddPart(output, wings.Name, () => wings, "vaeru");
            AddTextures(output, [Wings.Gold(number)], "vaeru");
            GlowKeys.Add(output, wings.Name[..^1]);
        }
    }

    /// <summary>
    /// The figure is renamed as it is written, so the name inside always agrees with the file's
    /// place. This is what lets the default face and hair be published under fixed names.
    /// </summary>
    private static void AddPart(ContentOutput output, string name, Func<Figure> make, string? folder = null) =>
        output.Model(PartFiles.PlaceOf(name, folder), () => ModelFile.Write(PartFiles.Part(make() with { Name = name })));

    /// <summary>
    /// The folder is the part's name up to its first underscore, so the hull BV_QKCW4001_L01A goes
    /// into QKCW4001. It is passed explicitly because the hull's own name starts with BV_.
    /// </summary>
    private static void AddHull(ContentOutput output, string part, Shape volume) =>
        output.Model(PartFiles.PlaceOf("BV_" + part, part.Split('_')[0]),
            () => ModelFile.Write(PartFiles.Hull("BV_" + part, volume)));

    /// <summary>
    /// The method ToPng is passed without being called, leaving the drawing to the output.
    /// </summary>
    private static void AddTextures(ContentOutput output, IEnumerable<Artwork> textures, string? folder = null)
    {
        foreach (var texture in textures)
        {
            output.Picture(PartFiles.PlaceOf(texture.Name, folder), texture.ToPng, Smooth);
        }
    }
}
