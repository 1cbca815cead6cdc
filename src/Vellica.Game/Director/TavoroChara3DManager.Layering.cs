/*
 * Settles clashes between the tops, bottoms, shoes, tights and hair accessory names of one outfit,
 * held in an array indexed by slot. CheckCoordinate runs the rules on the same array from tops to
 * accessory, so their order decides which garment gives way. The garment rules turn on the layer
 * code that LayerOf finds for a name, and a null code matches none of their patterns. The bottoms
 * and shoes rules both write their result through FitBottoms.
 */
namespace Vellica.Game.Director;

// The rules that make the names in neighbouring slots agree. They change the list that they are given.
public sealed partial class TavoroChara3DManager
{
    private const int Accessory = (int)Chara3DModel.HairAccessory;
    private const int Hair = (int)Chara3DModel.Hair;
    private const int Tops = (int)Chara3DModel.Tops;
    private const int Bottoms = (int)Chara3DModel.Bottoms;
    private const int Shoes = (int)Chara3DModel.Shoes;
    private const int Tights = (int)Chara3DModel.Tights;

    /// <summary>Runs all the rules, in their fixed order.</summary>
    public void CheckCoordinate(string?[] list)
    {
        // Tops go first: a D or DI tops empties the bottoms, which skips the next rule. The other
        // way round, the bottoms rule would swap that tops for the default.
        CheckCoordinateTops(list);
        if (list[Bottoms] is not null)
            CheckCoordinateBottoms(list);
        CheckCoordinateShoes(list);
        CheckCoordinateHairAccessory(list, list[Accessory]);
    }

    public void CheckCoordinateTops(string?[] list)
    {
        var layer = LayerOf(list[Tops]);
        if (layer is "D" or "DI")
            list[Bottoms] = null;
        else if (layer is "T" && string.IsNullOrEmpty(list[Bottoms]))
            list[Bottoms] = PartNames.DefaultBottoms;
    }

    public void CheckCoordinateBottoms(string?[] list)
    {
        if (LayerOf(list[Tops]) is not { } tops)
            return;
        if (tops is "D" or "DI")
            list[Tops] = PartNames.DefaultTops;
        var (bottoms, shoes) = (LayerOf(list[Bottoms]), LayerOf(list[Shoes]));
        // BB with PI or PU gives null here; the shoes rule later turns that pair into BS.
        var fitted = (bottoms, shoes) switch
        {
            ("BB" or "BD", "PB" or "PX") => "BI",
            ("BD", "PI" or "PU") => "BS",
            _ => null,
        };
        if (fitted is null)
            return;
        FitBottoms(list, fitted);
        var (fit, worn) = (list[Bottoms], list[Shoes]);
        Vellica.Engine.Log.Info((bottoms, shoes) switch
        {
            ("BB", _) => $"bottoms(BB)={fit} shoes(PB,PX)={worn}",
            (_, "PI") => $"bottoms(BD)={fit} shoes(PI)={worn}",
            (_, "PU") => $"bottoms(BD)={fit} shoes(PU)={worn}",
            _ => $"bottoms(BD)={fit} shoes(PB,PX)={worn}",
        });
    }

    public void CheckCoordinateShoes(string?[] list)
    {
        if (list[Shoes] is not { Length: > 0 } shoes)
            return;
        // Any named shoes clear the tights, even when their layer is unknown; only PX, PD and PL
        // put a pair back below.
        list[Tights] = null;
        if (LayerOf(shoes) is not { } layer)
            return;
        // Bottoms already fitted to other shoes go back to a B layer first, because the next test,
        // which looks the layer up again, accepts only BB or BD.
        if (LayerOf(list[Bottoms]) is "BI" or "BS")
            list[Bottoms] = PartNames.Relayer(list[Bottoms]!, "B", shoes, skippedLetters: 1);
        if (LayerOf(list[Bottoms]) is "BB" or "BD" && layer is "PB" or "PX" or "PI" or "PD" or "PU")
        {
            FitBottoms(list, layer is "PB" or "PX" ? "BI" : "BS");
            var fit = list[Bottoms];
            Vellica.Engine.Log.Info(layer switch
            {
                "PB" => $"shoes(PB)={shoes} bottoms(BB/BD)={fit}",
                "PX" => $"shoes(PX)={shoes} bottoms(BB/BD)={fit}",
                "PI" => $"shoes(PI)={shoes} bottoms(BB/BD)={fit}",
                "PD" => $"shoes(PD)={shoes} bottoms(BB/BD)={fit}",
                _ => $"shoes(PU)={shoes} bottoms(BB/BD)={fit}",
            });
        }
        if (layer is "PX" or "PD" or "PL")
            list[Tights] = PartNames.Tights(shoes);
        if (layer is "PX")
            Vellica.Engine.Log.Info("タイツ" + list[Tights]);
    }

    public void CheckCoordinateHairAccessory(string?[] list, string? acc_name)
    {
        // Without a table entry for this pair the slot keeps its name. With one, a DefaultFlag of
        // 2 turns a name ending in _IA into one ending in _IC.
        if (AccessoryOffset(acc_name, list[Hair]) is not null)
            list[Accessory] = CheckCoordinateHairAccessory(list[Hair], acc_name);
    }

    /// <summary>The variant of an accessory that sits on this hair.</summary>
    public string? CheckCoordinateHairAccessory(string? hair_name, string? acc_name) =>
        AccessoryOffset(acc_name, hair_name)?.DefaultFlag switch
        {
            1 => acc_name!.Replace("_IA", "_IB"),
            2 => acc_name!.Replace("_IA", "_IC"),
            _ => acc_name,
        };

    // An accessory without a name has no place on any hair, whatever key a group of the table has.
    private VQhair_item_offset.HairItemOffsetParameter? AccessoryOffset(string? acc_name, string? hair_name) =>
        string.IsNullOrEmpty(acc_name) ? null : GetHairAccessoryParameter(acc_name, hair_name);

    /// <summary>
    /// Both names must be present; callers get here only after each has matched a layer.
    /// </summary>
    private static void FitBottoms(string?[] list, string layer) =>
        list[Bottoms] = PartNames.Relayer(list[Bottoms]!, layer, list[Shoes]!, skippedLetters: 2);

    private string? LayerOf(string? name) => GetModelDataFromDataName(name)?.Layer;
}
