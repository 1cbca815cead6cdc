/*
 * Tests the effect viewer from two sides. One test fills the shared master-data and
 * character-parts singletons by hand, calls the outfit step directly and reads the part names back
 * from the edit control on the same object. The other opens the laid-out window under a UI root
 * and checks what exists a frame later.
 */
using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.Viewers;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class EffectViewerTests : BundleTest
{
    public EffectViewerTests() => WriteTemplate("InGame3D/EffectManager");

    // Past the third idol the outfits skip two rows of the character-parts table.
    [Fact]
    public void TheIdolsAreDressedFromTheirOwnRowsOfTheCharacterPartsTable()
    {
        var holder = new SceneObject("EffectViewer");
        holder.SetActive(false);
        var viewer = holder.Add<EffectViewer>();
        Assert.Equal((3, 1, 0f), (viewer.NumberOfCharaMax, viewer.NumberOfSceneMax, viewer.DeltaTime));

        // Row n ties together by number: tops_id 40006 equals filename "40006", whose dataName
        // "0006_T01" reappears in the expected "QKCW0006_T01A".
        MasterDataManager.Instance.GetAllCoordinateItem().AddRange(Enumerable.Range(1, 7).Select(static row => new CoordinateItemMasterDataModel
        {
            id = $"tops{row}",
            filename = $"{40000 + row}",
            dataName = $"{row:0000}_T01",
        }));
        TavoroChara3DManager.Instance.CharacterPartsDataBase = new VQcharacter_parts_data
        {
            parameter_list = [.. Enumerable.Range(1, 7).Select(static row => new VQcharacter_parts_data.Parameter { id = (uint)row, tops_id = (uint)(40000 + row) })],
        };
        // The default of 3 would never reach the skip; with 5, the fourth and fifth idols take
        // rows 6 and 7, hence seven rows above.
        viewer.NumberOfCharaMax = 5;
        // Private, so found by name: a rename still compiles and fails only when the test runs.
        typeof(IdolViewer).GetMethod("LoadIdolOutfits", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(viewer, [viewer.NumberOfCharaMax]);

        Assert.Equal(new[] { 1, 2, 3, 6, 7 }.Select(static row => $"QKCW{row:0000}_T01A"),
            holder.Require<TavoroEditCtrl>().GetEditPartsName().Select(static names => names[(int)Chara3DModel.Tops]));
    }

    // With no motion of the table playable, the list is empty and its label says so.
    [Fact]
    public void TheWindowMakesTheEffectPlayerBeforeItListsTheMotions()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        // Without this check, a manager left by an earlier test would satisfy the assertion after
        // opening.
        Assert.Null(EffectManager.Existing);
        var window = EffectViewerController.Layout();
        window.Owner.SetParent(root.Owner);
        window.Open();
        Frames();

        Assert.NotNull(EffectManager.Existing);
        Assert.Equal("-", window.Owner.GetAllInChildren<ChoiceRow>().Single().NameLabel.Text);
    }
}
