using Vellica.Game.Character.Databases;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Character;

public sealed class PartDatabaseTests : BackendTest
{
    [Fact]
    public void AnEditorLabelNamesTheModelOrSaysThereIsNone()
    {
        var items = Common.GetDataBaseItemData()!;
        items.Mike = [new("マイクA", "m1")];
        var edit = EditData(keep: true);
        (edit.Mike, edit.Face, edit.Leg, edit.Skin) = ([new("m1")], [new("f1")], [new("l1")], [new("肌1")]);

        var missing = Logged("ItemData.", () => Assert.Equal(" : f1", edit.ToString(Chara3DModel.Face, 0)));

        Assert.Equal(["GetName( Face, f1 ) no find !"], missing);
        Assert.Equal(
            ["マイクA : m1", "なし", "なし", "肌1", "なし", "", ""],
            [
                edit.ToString(Chara3DModel.Mic, 0), edit.ToString(Chara3DModel.Mic, 1), edit.ToString(Chara3DModel.Hair, 0),
                edit.ToString(Chara3DModel.Skin, 0), edit.ToString(Chara3DModel.Skin, 1), edit.ToString(Chara3DModel.Leg, 0),
                edit.ToString(Chara3DModel.Cap, 0),
            ]);
    }

    [Fact]
    public void AHairColourLeftUnsetIsOpaqueBlackAndOtherSlotsAreWhite()
    {
        var edit = EditData(keep: true);
        edit.HairColor = [new()];

        Assert.Equal(("", new Color(0, 0, 0, 1)), (edit.HairColor[0].Name, edit.GetColor(Chara3DModel.HairColor, 0)));
        Assert.Equal(Color.White, edit.GetColor(Chara3DModel.Skin, 0));
    }

    [Fact]
    public void OnlyAnEditDatabaseThatOutlivesItsSceneTakesTheItemDatabase()
    {
        var kept = EditData(keep: true);
        var passing = EditData(keep: false);

        World.Clear();

        Assert.Same(Common.GetDataBaseItemData(), kept.ItemData);
        Assert.False(kept.Owner == null);
        Assert.Null(passing.ItemData);
        Assert.True(passing.Owner == null);
    }

    [Fact]
    public void ALookupFindsTheFirstOfItsSlotAndSaysWhatItMissed()
    {
        var items = Common.GetDataBaseItemData()!;
        items.Hair = [new("first", "h1"), new("second", "h1")];
        items.HairAccessory = [new("リボン", "a") { HairAcc = [new("h2")] }];

        Assert.Equal("first", items.GetName(Chara3DModel.Hair, "h1"));
        Assert.Equal(
            ["GetHairAccessoryData( HairAccessory, nope ) no find !"],
            Logged("ItemData.", () => Assert.Null(items.GetHairAccessoryData(Chara3DModel.HairAccessory, "nope", "h1"))));
        Assert.Equal(
            ["GetHairAccessoryData( HairAccessory, a ) hair=h1 no find !", "GetHairAccessoryData( HairAccessory, a ) no find !"],
            Logged("ItemData.", () => Assert.Null(items.GetHairAccessoryData(Chara3DModel.HairAccessory, "a", "h1"))));
    }

    // Made inactive, so that whether it outlives its scene is set before it wakes, as on a placed database.
    private static DataBaseEditData EditData(bool keep)
    {
        var holder = new SceneObject("DataBaseEditData");
        holder.SetActive(false);
        holder.Spawn();
        var edit = holder.Add<DataBaseEditData>();
        edit.DontDestroy = keep;
        holder.SetActive(true);
        return edit;
    }
}
