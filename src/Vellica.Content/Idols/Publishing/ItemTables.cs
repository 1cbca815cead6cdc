/*
 * Writes the tables that tie clothes, microphones and glow costumes to their names and scores. The
 * public Add takes everything from the studio in one pass, with row methods shaping the entries
 * and a private overload placing most tables under Data/item_data. Names in the rows repeat the
 * patterns used for the published models, so a change to either has to be made in both.
 */
using Vellica.Game.Data.Tables.Idols;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>The tables about clothes and props: layers, placements, scores, microphones and glow costumes.</summary>
internal sealed class ItemTables(ContentOutput output, IdolStudio studio)
{
    /// <summary>
    /// Three glow lists share this bundle: one under the default name and two under names of their
    /// own.
    /// </summary>
    private const string GlowBundle = "Data/ingame/lightupdate/LightUpdateItemList";
    private const int Rarities = 9;
    private const int Seasons = 4;

    // Accessories and glasses are modelled where they are worn, so one neutral entry, which every name contains,
    // serves every pairing.
    private const string NeutralName = "QKCW";

    public void Add()
    {
        // Both lists are kept because they are read again below, once for the model rows and then
        // for the glow lists.
        var ordinary = studio.GlowCostumes.Select(costume => costume.Ordinary).ToList();
        var super = studio.GlowCostumes.Select(costume => costume.Super).ToList();
        // Glow costumes follow the catalogue's outfits in the same table and differ by having
        // lightup set to 1.
        Add("ModelData", new VQModelData
        {
            parameter_list = [.. ModelRows(studio.Catalogue.Outfits, glows: false),
                .. ModelRows([.. ordinary, .. super], glows: true)],
        });
        Add("hair_item_offset", new VQhair_item_offset
        {
            hair_item_offset_db_list = [new() { Key = NeutralName, Parameters = [new() { Name = NeutralName }] }],
        });
        Add("eye_glass_offset", new VQeye_glass_offset
        {
            eye_glass_offset_db_list = [new() { Key = NeutralName, Parameters = [new() { Name = NeutralName }] }],
        });
        Add("item_score",
            new VQitem_score { parameter_list = [.. Enumerable.Range(1, Rarities).Select(rarity => ScoreRow((uint)rarity))] });
        // Each brand gets one row per season. Brand 7 has XJ_MIC_0007A in seasons 1 and 2 and
        // XJ_MIC_0107A in 3 and 4, matching the stems used by Simple and Movable(1) in
        // Microphones.
        Add("mic_data", new VQmic_data { parameter_list = [.. studio.Catalogue.Brands.SelectMany(MicrophoneRows)] });

        // The ordinary costumes are listed alone, while the super ones are written twice with the
        // same rows under two table names.
        output.Table(At.Bundle(GlowBundle), GlowList(ordinary));
        output.Table(At.Bundle(GlowBundle, "LightUpdateZenthItemList3"), GlowList(super));
        output.Table(At.Bundle(GlowBundle, "LightUpdateZenthItemList4"), GlowList(super));

        VQLightUpdateRimLight.Parameter rosy = new() { color_r = 1, color_g = 0.92f, color_b = 0.98f, exponent = 4 };
        VQLightUpdateRimLight.Parameter golden = new() { color_r = 1, color_g = 0.94f, color_b = 0.72f, exponent = 3.5f };
        output.Table(
            At.Bundle("Data/ingame/lightupdate/LightUpdateRimLight"),
            new VQLightUpdateRimLight { parameter_list = [rosy, rosy, golden, golden] });
    }


    /// <summary>
    /// The layer is the first character after the first underscore, so 4001_T01 gives T. A data
    /// name without an underscore would throw. Hair accessories are filtered out before their names
    /// are split.
    /// </summary>
    private static IEnumerable<VQModelData.Parameter> ModelRows(IEnumerable<Outfit> outfits, bool glows) => outfits
        .SelectMany(outfit => outfit.Pieces)
        .Where(piece => piece.Type != CoordinateType.HAIR_ACCESSORY)
        .Select(piece => new VQModelData.Parameter
        {
            data_name = piece.DataName,
            data_type = piece.Type.ToString(),
            file_name = "QKCW" + piece.DataName,
            Layer = piece.DataName.Split('_')[1][..1],
            lightup = glows ? 1u : 0,
        });

    /// <summary>
    /// A dress scores as much as top and bottom together: at rarity 3, 900 against 450 + 450. A
    /// full set comes to rarity times 500, the same figure that FriendTicketTables writes as Iine.
    /// </summary>
    private static VQitem_score.Parameter ScoreRow(uint rarity) => new()
    {
        Id = rarity,
        topsScore = rarity * 150,
        bottomsScore = rarity * 150,
        dressScore = rarity * 300,
        shoesScore = rarity * 100,
        hairacceScore = rarity * 100,
    };

    // The later seasons bring the winged microphone.
    private static IEnumerable<VQmic_data.Parameter> MicrophoneRows(Brand brand) =>
        Enumerable.Range(1, Seasons).Select(season => new VQmic_data.Parameter
        {
            season = (uint)season,
            brand_Id = (uint)brand.Number,
            mic_Id = $"XJ_MIC_0{(season > 2 ? 1 : 0)}{brand.Number:00}A",
        });

    /// <summary>
    /// A glow costume must fill all four slots, as an empty one would throw here. Names are written
    /// without the QKCW prefix.
    /// </summary>
    private static VQLightUpdateItemList GlowList(IEnumerable<Outfit> costumes) => new()
    {
        parameter_list = [.. costumes.Select(costume => new VQLightUpdateItemList.Parameter
        {
            brand = costume.Brand,
            tops_name = costume[CoordinateType.TOPS]!.DataName,
            boittoms_name = costume[CoordinateType.BOTTOMS]!.DataName,
            pumps_name = costume[CoordinateType.SHOES]!.DataName,
            hairacce_name = costume[CoordinateType.HAIR_ACCESSORY]!.DataName,
        })],
    };

    /// <summary>
    /// Chosen over the public Add by its arguments; the name is both the end of the bundle path and
    /// the only thing that varies in it.
    /// </summary>
    private void Add(string name, object table) => output.Table(At.Bundle("Data/item_data/" + name), table);
}
