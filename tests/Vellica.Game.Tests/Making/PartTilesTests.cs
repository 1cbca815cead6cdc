using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Scenes.Making;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Making;

/// <summary>A page of part tiles over parameter tables whose rows 12 show thumbnail 5, and whose face row 7 shows 123.</summary>
public sealed class PartTilesTests : BackendTest
{
    public PartTilesTests()
    {
        var tables = Sys.DataStore.Params;
        tables.GetData(() => new VQFaceIndexData { parameter_list = [new() { id = 12, Thumbnail = 5 }, new() { id = 7, Thumbnail = 123 }] });
        tables.GetData(() => new VQMakeupData { parameter_list = [new() { id = 12, Thumbnail = 5 }, new() { id = 7, Thumbnail = 5 }] });
        tables.GetData(() => new VQHairColorData { parameter_list = [new() { id = 12, Thumbnail = 5 }] });
        tables.GetData(() => new VQHairStyleData { parameter_list = [new() { id = 12, Thumbnail = 5 }] });
        tables.GetData(() => new VQGlassData { parameter_list = [new() { id = 12, Thumbnail = 5 }] });
        tables.GetData(() => new VQFaceAccentData { parameter_list = [new() { id = 12, Thumbnail = 5 }] });
        tables.GetData(() => new VQSkinColorData { parameter_list = [new() { id = 12, Thumbnail = 5 }] });
    }

    // The face's row is found by the part's number, any other kind's by its id as the file name spells it; a part
    // without a row, and a voice, load no thumbnail at all.
    [Theory]
    [InlineData(PartType.FACE, "12", "FaceType", "CM_face_thumbnail05")]
    [InlineData(PartType.EYE_COLOR, "12", "EyeColor", "CM_eyecolor_thumbnail05")]
    [InlineData(PartType.HAIR_COLOR, "12", "HairColor", "CM_haircolor_thumbnail05")]
    [InlineData(PartType.HAIR_STYLE, "12", "HairStyle", "CM_hairstyle_thumbnail05")]
    [InlineData(PartType.GLASS, "12", "Glasses", "CM_glasses_thumbnail05")]
    [InlineData(PartType.ONE_POINT, "12", "FaceAccent", "CM_onepoint_thumbnail05")]
    [InlineData(PartType.SKIN_COLOR, "12", "SkinColor", "CM_skincolor_thumbnail05")]
    [InlineData(PartType.FACE, "07", "FaceType", "CM_face_thumbnail123")]
    [InlineData(PartType.EYE_COLOR, "07", null, null)]
    [InlineData(PartType.GLASS, "13", null, null)]
    [InlineData(PartType.VOICE, "12", null, null)]
    public void ATileShowsTheThumbnailOfItsPartsRow(PartType type, string filename, string? kind, string? sprite)
    {
        MasterDataManager.Replace(new MasterDataManager { m_CharacterParts = [new() { id = "part", filename = filename, name = "part", partType = type }] });

        Assert.Equal(kind is null ? null : (kind, sprite!), CharaMakePartsItem.ThumbnailOf(new CharacterPartsDataModel { characterPartId = "part" }));
    }

    // A tile whose part has been given loses its price and stands where it is sent, the tiles after it moving down.
    [Fact]
    public void AGivenPartLosesItsPriceAndMovesToItsPlace()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CharacterParts = [.. "0123".Select(n => new CharacterPartsMasterDataModel { id = $"face-{n}", filename = "12", name = $"{n}", partType = PartType.FACE })],
        });
        var page = CharaMakePartsSelect.Layout(PartsTabType.Face).In(new SceneObject("Screen"));
        page.InitParts(
            [.. "0123".Select(n => new CharacterPartsDataModel
            {
                characterPartId = $"face-{n}", exchangeData = n == '3' ? new() { characterPartId = "face-3", consumeCount = 3 } : null,
            })],
            (_, _, _) => { });
        var tiles = Enumerable.Range(0, 4).Select(page.GetItem).ToList();
        var price = tiles[3]!.Owner.FindDeep("Price")!;
        Assert.Equal((true, "X3"), (price.ActiveSelf, price.FindDeep("Count")!.Require<Label>().Text));

        page.SetItemOwn(3, 1);

        Assert.False(price.ActiveSelf);
        Assert.Equal([tiles[0], tiles[3], tiles[1], tiles[2]], Enumerable.Range(0, 4).Select(page.GetItem));
        Assert.Equal([.. new[] { 0, 3, 1, 2 }.Select(n => tiles[n]!.Owner)], tiles[0]!.Owner.Parent!.Children);
    }
}
