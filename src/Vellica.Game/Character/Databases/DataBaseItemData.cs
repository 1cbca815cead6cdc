/*
 * Looks up what is known about a part model by its slot and model name. The instance getters go
 * through Look, which picks the slot's table, searches it with Find and logs a miss; each getter
 * then takes one property or a fallback. Packaged builds the built-in tables, which serve both
 * this component's template and the choices of DataBaseEditData.
 */
namespace Vellica.Game.Character.Databases;

/// <summary>Describes part models for the developers' editors and for the eye animation.</summary>
public sealed class DataBaseItemData : DataBase
{
    public ItemDataT[] HairAccessory = [];
    public ItemDataT[] Hair = [];
    public ItemDataT[] Face = [];
    public ItemDataT[] Tops = [];
    public ItemDataT[] Bottoms = [];
    public ItemDataT[] Shoes = [];
    public ItemDataT[] Leg = [];
    public ItemDataT[] Mike = [];

    /// <summary>
    /// The comparison is exact and case-sensitive, and the first match wins, so a later entry with
    /// the same model is not reached. Unlike Look, it logs nothing on a miss.
    /// </summary>
    public static ItemDataT? Find(ItemDataT[] table, string? model) => Array.Find(table, item => item.Model == model);

    public string GetName(Chara3DModel slot, string? model) => Look(nameof(GetName), slot, model, true)?.Name ?? "";

    /// <summary>
    /// A microphone has no layer: its table is not searched, and the answer is NONE with a logged
    /// miss.
    /// </summary>
    public Chara3DLayer GetLayer(Chara3DModel slot, string? model) =>
        Look(nameof(GetLayer), slot, model, slot != Chara3DModel.Mic)?.Layer ?? Chara3DLayer.NONE;

    /// <summary>
    /// Null means that the slot is not the face or that the model is unknown. A known face without
    /// rates gives an empty array instead, so callers have two cases to handle.
    /// </summary>
    public float[]? GetEyeMoveRate(Chara3DModel slot, string? model) =>
        Look(nameof(GetEyeMoveRate), slot, model, slot == Chara3DModel.Face)?.EyeMoveRate;

    /// <summary>
    /// Hair, faces and legs are not searched and give null. Other known models give their array,
    /// which is empty if nothing is to be replaced.
    /// </summary>
    public LumiflareMaterialT[]? GetLumiflare(Chara3DModel slot, string? model) =>
        Look(nameof(GetLumiflare), slot, model, slot is not (Chara3DModel.Hair or Chara3DModel.Face or Chara3DModel.Leg))
            ?.Lumiflare;

    /// <summary>
    /// Takes two steps: the accessory's own entry, then its placement for the given hair. The
    /// result is null if either is missing.
    /// </summary>
    public HairAccessoryDataT? GetHairAccessoryData(Chara3DModel slot, string? accessory, string? hair)
    {
        var item = Look(nameof(GetHairAccessoryData), slot, accessory, slot == Chara3DModel.HairAccessory);
        var placement = item?.HairAcc.FirstOrDefault(entry => entry.HairModel == hair);
        // A missing accessory was already logged by Look, so only a missing placement is logged
        // here. The packaged ribbon has no placements, so it ends here for any hair.
        if (item is not null && placement is null)
        {
            Log.Info($"ItemData.GetHairAccessoryData( {slot}, {accessory} ) hair={hair} no find !");
            ReportMissing(nameof(GetHairAccessoryData), slot, accessory);
        }

        return placement;
    }

    /// <summary>The lesson outfit and the default look, which need no download.</summary>
    internal static DataBaseItemData Packaged() => new()
    {
        HairAccessory = [new("レッスンリボン", "QKCW3505_IA1A")],
        Hair = [new("ヘア", "QKCW1701_H01A", Chara3DLayer.H)],
        Face =
        [
            .. Enumerable.Range(1, 5).Select(n =>
                new ItemDataT($"フェイス{n}", $"QKCW110{n}_F01A", Chara3DLayer.F) { EyeMoveRate = [1, 1, 1, 1] }),
        ],
        Tops = [new("レッスントップス", "QKCW1298_T01A", Chara3DLayer.T)],
        Bottoms = [new("レッスンボトムス", "QKCW1298_B01A", Chara3DLayer.B)],
        Shoes = [new("レッスンシューズ", "QKCW1298_P01A", Chara3DLayer.P)],
        Leg = [new("あし", "QKCW0001_S01A", Chara3DLayer.S)],
        Mike = [new("マイク", "XJ_MIC_0000A")],
    };

    [Template("Common/DataBaseItemData")]
    private static SceneObject Layout() => Holding(Packaged());

    private static void ReportMissing(string operation, Chara3DModel slot, string? model) =>
        Log.Info($"ItemData.{operation}( {slot}, {model} ) no find !");

    /// <summary>
    /// When applies is false the table is skipped, yet the outcome is the same as for an unknown
    /// model: null and a log line.
    /// </summary>
    private ItemDataT? Look(string operation, Chara3DModel slot, string? model, bool applies)
    {
        var item = applies ? Find(TableOf(slot), model) : null;
        if (item is null)
        {
            ReportMissing(operation, slot, model);
        }

        return item;
    }

    /// <summary>
    /// Tights share the table of the shoes, so a tights model must be entered there to be found. A
    /// slot without a table gets an empty one, and every search in it misses.
    /// </summary>
    private ItemDataT[] TableOf(Chara3DModel slot) => slot switch
    {
        Chara3DModel.HairAccessory => HairAccessory,
        Chara3DModel.Hair => Hair,
        Chara3DModel.Face => Face,
        Chara3DModel.Tops => Tops,
        Chara3DModel.Bottoms => Bottoms,
        Chara3DModel.Shoes or Chara3DModel.Tights => Shoes,
        Chara3DModel.Leg => Leg,
        Chara3DModel.Mic => Mike,
        _ => [],
    };

    /// <summary>One model.</summary>
    public sealed record ItemDataT(string Name = "", string Model = "", Chara3DLayer Layer = Chara3DLayer.NONE)
    {
        /// <summary>
        /// The three arrays default to empty rather than null, so an entry that leaves them out can
        /// be read without a null check.
        /// </summary>
        public float[] EyeMoveRate { get; init; } = [];

        public HairAccessoryDataT[] HairAcc { get; init; } = [];

        public LumiflareMaterialT[] Lumiflare { get; init; } = [];
    }

    /// <summary>Where an accessory sits on one hair style.</summary>
    public sealed record HairAccessoryDataT(
        string HairModel = "", Vector3 Pos = default, Vector3 Rot = default, string OtherModel = "");

    /// <summary>A material, and what replaces it in the glow costume.</summary>
    public sealed record LumiflareMaterialT(Material? Origin, Material? Lumiflare);
}
