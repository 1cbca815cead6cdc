/*
 * Checks how the character databases answer lookups by slot and model, what they log on a miss,
 * and how long they live. Tests fill the tables of the item database that Common hands out, then
 * query it directly or through an edit database, which reaches the same object by its ItemData.
 * Edit databases come from EditData, which fixes their lifetime before they wake. Misses are read
 * back through Logged, filtered by the prefix of the log line.
 */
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
        // Needs keep: true, since an edit database that goes with its scene gets no ItemData to
        // look names up in.
        var edit = EditData(keep: true);
        (edit.Mike, edit.Face, edit.Leg, edit.Skin) = ([new("m1")], [new("f1")], [new("l1")], [new("肌1")]);

        // No Face row was put in the item database, so the name half of the label stays empty and
        // the miss is logged.
        var missing = Logged("ItemData.", () => Assert.Equal(" : f1", edit.ToString(Chara3DModel.Face, 0)));

        Assert.Equal(["GetName( Face, f1 ) no find !"], missing);
        // Index 1 is past the single entry of Mike and Skin, and Hair has no entries, so these
        // read なし. A skin shows its name alone, and Leg gives an empty label even though it holds
        // l1.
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

        // Clearing the world ends the passing database, while the kept one still has its owner.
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
        // Accessory a is listed for hair h2 only, so asking for it with h1 finds the model but not
        // the pairing.
        items.HairAccessory = [new("リボン", "a") { HairAcc = [new("h2")] }];

        Assert.Equal("first", items.GetName(Chara3DModel.Hair, "h1"));
        Assert.Equal(
            ["GetHairAccessoryData( HairAccessory, nope ) no find !"],
            Logged("ItemData.", () => Assert.Null(items.GetHairAccessoryData(Chara3DModel.HairAccessory, "nope", "h1"))));
        // A known model with the wrong hair logs two lines, the pairing first and then the general
        // miss; the unknown model above logs only the general one.
        Assert.Equal(
            ["GetHairAccessoryData( HairAccessory, a ) hair=h1 no find !", "GetHairAccessoryData( HairAccessory, a ) no find !"],
            Logged("ItemData.", () => Assert.Null(items.GetHairAccessoryData(Chara3DModel.HairAccessory, "a", "h1"))));
    }

    // Tights wear the shoes' models, a microphone has no layer, only a face moves its eyes, and hair, faces and legs never glow.
    [Fact]
    public void EachLookupReadsOnlyTheTablesOfItsOwnSlots()
    {
        var items = Common.GetDataBaseItemData()!;
        // One array shared by all the tables, because == on arrays compares references in the glow
        // check below.
        var glow = new DataBaseItemData.LumiflareMaterialT[] { new(null, null) };
        DataBaseItemData.ItemDataT[] Table() => [new("名前", "m", Chara3DLayer.F) { EyeMoveRate = [0.5f, 0.25f], Lumiflare = glow }];
        (items.HairAccessory, items.Hair, items.Face, items.Tops) = (Table(), Table(), Table(), Table());
        (items.Bottoms, items.Shoes, items.Leg, items.Mike) = (Table(), Table(), Table(), Table());
        var slots = Enum.GetValues<Chara3DModel>().Where(static slot => slot < Chara3DModel.Cnt).ToList();
        // Joins the matching slots in ascending enum order, so the expected strings must list them
        // in that order.
        string Answering(Func<Chara3DModel, bool> finds) => string.Join(' ', slots.Where(finds));

        Assert.Equal("HairAccessory Hair Face Tops Bottoms Shoes Tights Leg Mic", Answering(slot => items.GetName(slot, "m") == "名前"));
        Assert.Equal("HairAccessory Hair Face Tops Bottoms Shoes Tights Leg", Answering(slot => items.GetLayer(slot, "m") == Chara3DLayer.F));
        Assert.Equal("Face", Answering(slot => items.GetEyeMoveRate(slot, "m") is [0.5f, 0.25f]));
        Assert.Equal("HairAccessory Tops Bottoms Shoes Tights Mic", Answering(slot => items.GetLumiflare(slot, "m") == glow));
        Assert.Equal(["GetLayer( Mic, m ) no find !"], Logged("ItemData.", () => items.GetLayer(Chara3DModel.Mic, "m")));
    }

    // The two databases of clips share a type, and each keeps to its own template.
    [Fact]
    public void EachDatabaseIsBuiltOnceAndNamedAfterItsTemplate()
    {
        (Func<DataBase?> Get, string Name, Type Type)[] databases =
        [
            (Common.GetDataBaseEditData, "DataBaseEditData", typeof(DataBaseEditData)),
            (Common.GetDataBaseItemData, "DataBaseItemData", typeof(DataBaseItemData)),
            (Common.GetDataBaseCameraAnime, "DataBaseCameraAnime", typeof(DataBaseAnime)),
            (Common.GetDataBaseCharaAnime, "DataBaseCharaAnime", typeof(DataBaseAnime)),
            (Common.GetCharaFlag, "CharaFlag", typeof(CharaFlag)),
        ];

        Assert.All(databases, database =>
        {
            var first = database.Get()!;
            Assert.Same(first, database.Get());
            Assert.Equal((database.Type, database.Name), (first.GetType(), first.Owner.Name));
            // Matches by prefix so that a second copy whose name carries a suffix such as
            // "(Clone)" would be counted too.
            Assert.Single(World.Roots, root => root.Name.StartsWith(database.Name, StringComparison.Ordinal));
        });
        // Both are DataBaseAnime, so the type check above cannot tell one shared instance from
        // two.
        Assert.NotSame(Common.GetDataBaseCameraAnime(), Common.GetDataBaseCharaAnime());
    }

    // Made inactive, so that whether it outlives its scene is set before it wakes, as on a placed database.
    private static DataBaseEditData EditData(bool keep)
    {
        var holder = new SceneObject("DataBaseEditData");
        holder.SetActive(false);
        holder.Spawn();
        var edit = holder.Add<DataBaseEditData>();
        edit.DontDestroy = keep;
        // The component wakes here, so a kept database already holds its ItemData when it is
        // returned.
        holder.SetActive(true);
        return edit;
    }
}
