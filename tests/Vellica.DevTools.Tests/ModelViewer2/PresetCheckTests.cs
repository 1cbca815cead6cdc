using Vellica.DevTools.ModelViewer2;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class PresetCheckTests : EngineTest
{
    // Each slot under the check, in its order, names the row that has no item or the model that was not built; a preset
    // that the name table lacks is named "名前なし", and a hair id of 0 asks for nothing.
    [Theory]
    [InlineData(2u, 0u, 10u, 20u, null, "2 : さよ\n[<color=cyan>HairAccessory</color>] <color=cyan>CoordinateItemMasterDataModel</color> に存在しない : 10\n"
        + "[<color=cyan>Shoes</color>] <color=cyan>CoordinateItemMasterDataModel</color> に存在しない : 20\n")]
    [InlineData(1u, 5u, 0u, 0u, null, "1 : ねみ\n[<color=cyan>Hair</color>] <color=cyan>HairStyleData</color> に存在しない : 5\n")]
    [InlineData(500u, 0u, 0u, 0u, "QKCW0000_T01A", "500 : 名前なし\n[<color=cyan>Tops</color>] <color=cyan>Assetが存在しない : </color> QKCW0000_T01A\n")]
    [InlineData(500u, 0u, 0u, 0u, null, "")]
    public void APresetsLookIsCheckedSlotBySlot(uint id, uint hair, uint accessory, uint shoes, string? tops, string faults)
    {
        var catalogue = new PartCatalogue(Folder, [("face", "QKCW1001_F01A")], []);
        var names = new string?[(int)Chara3DModel.Cnt];
        (names[(int)Chara3DModel.Face], names[(int)Chara3DModel.Tops]) = ("QKCW9999_F01A", tops);
        var row = new VQcharacter_parts_data.Parameter { id = id, hairstyle_id = hair, acce_id = accessory, pumps_id = shoes };
        Assert.Equal(faults, PresetCheck.DebugCoordinateLogs(names, row, catalogue));
    }
}
