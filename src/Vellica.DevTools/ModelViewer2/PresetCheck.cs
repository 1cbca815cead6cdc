/*
 * Reports why a preset character's look cannot be shown in full. A caller passes the model names
 * by slot, the preset's row and a PartCatalogue; DebugCoordinateLogs logs them through LogLook,
 * then joins what its local Fault finds for five slots. The face id is logged but not checked.
 * Nothing is kept between calls.
 */
namespace Vellica.DevTools.ModelViewer2;

/// <summary>Names the preset characters, and finds what their looks lack.</summary>
public static class PresetCheck
{
    public static IReadOnlyList<(int Id, string Name)> OfficialCharacters { get; } =
    [
        (1, "ねみ"), (2, "さよ"), (3, "りぬ"), (4, "トカ"), (5, "ベルヴィ"), (6, "ヴェスカ"), (7, "ピルン（A）"), (8, "ゼフィ"),
        (9, "ピルン（EX）"), (10, "もむ"), (11, "くろん"), (12, "ゆらな"), (13, "てぃま"), (14, "りずみ"), (15, "はるせさよ"),
        (16, "ボォロロ"), (17, "ぴむ"), (18, "ミュリナ"), (19, "ぬいこ"), (20, "コリンヌ"), (21, "ザビネ"), (22, "えなか"),
        (23, "まゆら"), (24, "りっか"), (25, "ピルナ"), (26, "ちせ"), (27, "ボォラナ"), (28, "さなえ"), (40, "おすず"),
        (1017, "しずる"), (2017, "ぽたん"), (3017, "ろまね"), (99, "れんくん"),
    ];

    /// <summary>Writes a preset's ids and the models of its look to the log.</summary>
    public static void LogLook(string?[] names, VQcharacter_parts_data.Parameter row)
    {
        Log.Info($"{row.id} {row.face_id} {row.hairstyle_id} {row.tops_id} {row.bottoms_id} {row.pumps_id} {row.acce_id}");
        foreach (var (slot, name) in names.Index())
            Log.Info($"{(Chara3DModel)slot} :{name}");
    }

    /// <summary>Logs a look, and returns a message about its missing rows and models; empty if it is whole.</summary>
    public static string DebugCoordinateLogs(string?[] names, VQcharacter_parts_data.Parameter row, PartCatalogue catalogue)
    {
        LogLook(names, row);

        // An empty string stands for a sound slot, so plain joining leaves faults empty only when
        // all five slots pass.
        var faults = Fault(Chara3DModel.HairAccessory, row.acce_id) + Fault(Chara3DModel.Hair, row.hairstyle_id)
            + Fault(Chara3DModel.Tops, row.tops_id) + Fault(Chara3DModel.Bottoms, row.bottoms_id)
            + Fault(Chara3DModel.Shoes, row.pumps_id);
        // For an id that is not in the list, FirstOrDefault gives the default tuple, whose Name is
        // null, and the fallback text takes over.
        var preset = OfficialCharacters.FirstOrDefault(character => character.Id == row.id).Name ?? "名前なし";
        return faults == "" ? "" : $"{row.id} : {preset}\n{faults}";

        string Fault(Chara3DModel slot, long id)
        {
            var table = slot == Chara3DModel.Hair ? "HairStyleData" : nameof(CoordinateItemMasterDataModel);
            // Without a model name, id 0 means that nothing is worn there and is no fault; another
            // id, say 12, is reported as lacking its row.
            if (names[(int)slot] is not { Length: > 0 } name)
                return id == 0 ? "" : $"[<color=cyan>{slot}</color>] <color=cyan>{table}</color> に存在しない : {id}\n";
            return catalogue.HasAsset(name) ? "" : $"[<color=cyan>{slot}</color>] <color=cyan>Assetが存在しない : </color> {name}\n";
        }
    }
}
