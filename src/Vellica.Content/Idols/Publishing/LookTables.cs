/*
 * Writes the tables of the parts an idol's look is made of, and the preset idols that combine
 * them. Add filters the catalogue by kind of part and turns each into a row, through Rows where
 * number and model are enough and through special methods for faces and hair colours. Presets
 * refer to those rows, by number or by a position counted from zero, so the two sides must keep
 * the same numbering.
 */
using Vellica.Content.Modelling;
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>The tables of faces, hair, skin and the rest, and of the preset idols made from them.</summary>
internal sealed class LookTables(ContentOutput output, IdolStudio studio)
{
    /// <summary>
    /// The story presets take the ids 101 to 105.
    /// </summary>
    private const int FirstStoryIdol = 101;
    /// <summary>
    /// The player's presets take the ids 60101 to 60105.
    /// </summary>
    private const int FirstOwnIdol = 60101;
    /// <summary>
    /// Counts the story idols and the player's idols separately. CharaDef.ADVCharacterName must
    /// hold at least this many names.
    /// </summary>
    private const int PresetCount = 5;

    // How far the iris moves over its texture when the eye bone is one unit off centre.
    private const float Gaze = 0.08f;

    public void Add()
    {
        Add("FaceIndexData", new VQFaceIndexData { parameter_list = [.. Parts(PartType.FACE).Select(FaceRow)] });
        Add("HairColorData", new VQHairColorData { parameter_list = [.. HairColourRows()] });
        Add("HairStyleData", new VQHairStyleData
        {
            parameter_list = Rows<VQHairStyleData.Parameter>(PartType.HAIR_STYLE, (id,
                model) => new() { id = id, hair_data_index = model, Thumbnail = id }),
        });
        Add("SkinColorData", new VQSkinColorData
        {
            parameter_list = Rows<VQSkinColorData.Parameter>(PartType.SKIN_COLOR, (id,
                model) => new() { id = id, model_name = model, Thumbnail = id }),
        });
        Add("MakeupData", new VQMakeupData
        {
            parameter_list = Rows<VQMakeupData.Parameter>(PartType.EYE_COLOR, (id,
                model) => new() { id = id, makeup_name = model, Thumbnail = id }),
        });
        Add("GlassData", new VQGlassData
        {
            parameter_list = Rows<VQGlassData.Parameter>(PartType.GLASS, (id,
                model) => new() { id = id, glass_id = id, model_name = model, Thumbnail = id }),
        });
        Add("FaceAccentData", new VQFaceAccentData
        {
            parameter_list = Rows<VQFaceAccentData.Parameter>(PartType.ONE_POINT, (id,
                model) => new() { id = id, index = id, modename = model, Thumbnail = id }),
        });
        // Voices have no model to name, so the second argument is ignored.
        Add("WordEndingData", new VQWordEndingData
        {
            parameter_list = Rows<VQWordEndingData.Parameter>(PartType.VOICE, (id, _) => new() { id = id, index = id }),
        });
        Add("character_parts_data", new VQcharacter_parts_data { parameter_list = [.. Presets()] });
    }

    /// <summary>The look that the player's own idols start from: one for each face, in the lesson outfit.</summary>
    public static Look StartingLook(IdolStudio studio, int index) => index == 0 ? studio.DefaultLook : studio.DefaultLook with
    {
        Face = Nth(studio, PartType.FACE, index),
        Hair = Nth(studio, PartType.HAIR_STYLE, index * 3 - 2),
        HairColour = Nth(studio, PartType.HAIR_COLOR, index),
        Eyes = Nth(studio, PartType.EYE_COLOR, index),
    };

    /// <summary>
    /// Picks among the parts owned from the start and wraps round past the end. With 7 such hair
    /// styles, the indices 1, 4, 7 and 10 that StartingLook asks for give positions 1, 4, 0 and 3.
    /// It returns the part's number, not its position. StartingLook handles index 0 by itself,
    /// since its hair formula would give -2 here. A kind with no owned part would divide by zero.
    /// </summary>
    private static int Nth(IdolStudio studio, PartType kind, int index)
    {
        var parts = studio.Catalogue.Parts.Where(part => part.Kind == kind && part.IsOwnedFromStart).ToList();
        return parts[index % parts.Count].Number;
    }

    /// <summary>
    /// The character index counts from zero, as does face_id in Preset. A face must have a model
    /// name. The iris may move half as far up and down as sideways, 0.04 against 0.08.
    /// </summary>
    private static VQFaceIndexData.Parameter FaceRow(CharacterPart part) => new()
    {
        id = part.Number,
        chara_index = part.Number - 1,
        face_data_index = part.Model!,
        inside = Gaze,
        outside = Gaze,
        low = Gaze / 2,
        upper = Gaze / 2,
        Thumbnail = part.Number,
    };

    private static VQHairColorData.Parameter HairColourRow(int id, SKColor colour)
    {
        // ToHsl gives the hue in degrees and the other two as percentages. The hue is kept,
        // saturation is brought to 0 to 1 and lightness to -0.5 to 0.5, so a lightness of 80 is
        // stored as 0.3.
        colour.ToHsl(out var hue, out var saturation, out var lightness);
        var line = colour.Deeper(0.85f).ToVector();

        // The game adds the lightness to mid grey.
        return new()
        {
            id = id,
            hair_color_1 = hue,
            hair_color_2 = saturation / 100,
            hair_color_3 = lightness / 100 - 0.5f,
            hair_outline_color_1 = line.X,
            hair_outline_color_2 = line.Y,
            hair_outline_color_3 = line.Z,
            hair_outline_color_4 = 1,
            Thumbnail = id,
        };
    }

    // The game finds a colour by its position, so unused numbers get a row too.
    private IEnumerable<VQHairColorData.Parameter> HairColourRows()
    {
        // With the numbers 1, 2 and 4, five rows come out, and 0 and 3 take the default look's
        // hair colour. That colour must be in the catalogue, because it is looked up for each row
        // even when not needed. Duplicate numbers would throw.
        var colours = Parts(PartType.HAIR_COLOR).ToDictionary(part => part.Number, part => SKColor.Parse(part.Colour));
        return Enumerable.Range(0, colours.Keys.Max() + 1)
            .Select(id => HairColourRow(id, colours.GetValueOrDefault(id, colours[studio.DefaultLook.HairColour])));
    }

    /// <summary>
    /// Official idols bring their own looks. The story idol and the player's idol at the same
    /// position share one starting look and differ in id and name.
    /// </summary>
    private IEnumerable<VQcharacter_parts_data.Parameter> Presets() =>
    [
        .. studio.Catalogue.Officials.Select(idol => Preset(idol.Number, idol.Name, idol.Look)),
        .. Enumerable.Range(0, PresetCount)
            .Select(i => Preset(FirstStoryIdol + i, CharaDef.ADVCharacterName[i], StartingLook(studio, i))),
        .. Enumerable.Range(0, PresetCount).Select(i => Preset(FirstOwnIdol + i, $"サブマイキャラ{i + 1}", StartingLook(studio, i))),
    ];

    /// <summary>
    /// Face and hair are stored one below their part numbers, so both must be at least 1 to stay
    /// within an unsigned value. The other parts keep their numbers unchanged.
    /// </summary>
    private VQcharacter_parts_data.Parameter Preset(int id, string name, Look look)
    {
        var outfit = studio.Catalogue.Outfit(look.Outfit);
        return new()
        {
            id = (uint)id,
            name = name,
            face_id = (uint)look.Face - 1,
            hairstyle_id = (uint)look.Hair - 1,
            haircolor_id = (uint)look.HairColour,
            skincolor_id = (uint)look.Skin,
            make_id = (uint)look.Eyes,
            glass_id = (uint)look.Glasses,
            faceaccent_id = (uint)look.Accent,
            tops_id = Item(CoordinateType.TOPS),
            bottoms_id = Item(CoordinateType.BOTTOMS),
            pumps_id = Item(CoordinateType.SHOES),
            acce_id = Item(CoordinateType.HAIR_ACCESSORY),
        };

        // An empty slot in the outfit is written as 0, as it is in the friend tickets.
        uint Item(CoordinateType type) => (uint)(outfit[type]?.Number ?? 0);
    }

    private IEnumerable<CharacterPart> Parts(PartType kind) => studio.Catalogue.Parts.Where(part => part.Kind == kind);

    /// <summary>
    /// Rows keep the catalogue's order, and a part without a model passes an empty string.
    /// </summary>
    private List<T> Rows<T>(PartType kind, Func<int, string, T> row) =>
        [.. Parts(kind).Select(part => row(part.Number, part.Model ?? ""))];

    private void Add(string name, object table) => output.Table(At.Bundle("Data/character/" + name), table);
}
