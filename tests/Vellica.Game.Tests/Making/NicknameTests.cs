/*
 * Checks three steps of naming an idol: judging the typed text, making the blank idol, and picking
 * the outfit for her preview. The first two call static methods and need no set-up. The preview
 * case hands a scene its owned rows, then asks it to dress an idol; it swaps the static lesson
 * pieces in ItemDef meanwhile, so it must put them back.
 */
using Vellica.Game.Scenes.Making;

namespace Vellica.Game.Tests.Making;

public sealed class NicknameTests
{
    /// <summary>
    /// Seven characters come back as the first six, with a notice. あいうえおかばか is refused although its
    /// first six hold no bad word, so the whole text has to be searched before it is cut. A lone
    /// line feed is stripped to nothing and refused as an empty name.
    /// </summary>
    [Theory]
    [InlineData("ハナ★", "ハナ★", null)]
    [InlineData("An\r\nn", "Ann", null)]
    [InlineData("あいうえおかき", "あいうえおか", "最大")]
    [InlineData("あいうえおかばか", null, "ちがう")]
    [InlineData("ハナ1", null, "ひらがな")]
    [InlineData("花子", null, "ひらがな")]
    [InlineData("ハ ナ", null, "ひらがな")]
    [InlineData("ﾊﾅ", null, "ひらがな")]
    [InlineData("ハ😀", null, "ひらがな")]
    [InlineData("Ａn", null, "ひらがな")]
    [InlineData("〜", null, "ひらがな")]
    [InlineData("ゟ゠", "ゟ゠", null)]
    [InlineData("るー～！", "るー～！", null)]
    [InlineData("☆♪？♡♥", "☆♪？♡♥", null)]
    [InlineData("ぁヿ", "ぁヿ", null)]
    [InlineData("ハナ♦", null, "ひらがな")]
    [InlineData("Ann!", null, "ひらがな")]
    [InlineData("\n", null, "おしえてね")]
    public void ATypedTextIsAcceptedCutOrRefused(string typed, string? name, string? notice)
    {
        var verdict = CharaNameUIController.Judge(typed, text => text.Contains("ばか"));

        Assert.Equal(name, verdict.Name);
        // A null notice demands that no notice is given at all; otherwise a fragment of its
        // wording is enough.
        Assert.True(notice is null ? verdict.Notice is null : verdict.Notice!.Contains(notice));
    }

    // A new idol wears nothing yet: each of her outfit's slots is there, and empty, so that the creation sends five empty ids;
    // each of her parts is the default of its kind, whose kind is the first digit after the common beginning.
    [Fact]
    public void ANewIdolHasEveryOutfitSlotEmpty()
    {
        var idol = SceneCharaRemakeName.CreateNewCharacter();

        CoordinateItemsDataModel?[] slots = [idol.coordinateSet, idol.tops, idol.bottoms, idol.shoes, idol.hairAccessory];
        // A slot that is null fails here too, since null is not equal to the empty id.
        Assert.All(slots, slot => Assert.Equal("", slot?.coordinateItemId));
        Assert.Equal(("", 0), (idol.name, idol.characterId));
        // The order matters, as the ids are compared one by one with the list below.
        CharacterPartsDataModel[] parts = [idol.face, idol.eyeColor, idol.hairColor, idol.hairStyle, idol.glass, idol.onePoint, idol.voice, idol.skinColor];
        Assert.Equal(
            ["100000000033", "200000000006", "300000000010", "400000000009", "500000000002", "600000000003", "700000000004", "800000000001"],
            parts.Select(part => part.characterPartId.Replace("10000007-0000-0000-0000-", "")));
    }

    // She is shown in what she wears only while she still owns it; lesson wear stands in for the rest, and nothing for a
    // hair accessory.
    [Theory]
    [InlineData("tops,skirt,shoes,ribbon", "tops,skirt,shoes,ribbon", "11|12|13|14")]
    [InlineData("tops,skirt,shoes,ribbon", "tops,shoes", "11|2|13|0")]
    [InlineData("", "tops,skirt,shoes,ribbon", "1|2|3|0")]
    [InlineData("ribbon,shoes,skirt,tops", "tops,skirt,shoes,ribbon", "1|2|3|0")]
    public void ThePreviewDressesHerInWhatSheOwns(string worn, string owned, string numbers)
    {
        var rows = new Dictionary<string, CoordinateItemMasterDataModel>
        {
            ["tops"] = new() { id = "tops", filename = "11", coordinateType = CoordinateType.TOPS },
            ["skirt"] = new() { id = "skirt", filename = "12", coordinateType = CoordinateType.BOTTOMS },
            ["shoes"] = new() { id = "shoes", filename = "13", coordinateType = CoordinateType.SHOES },
            ["ribbon"] = new() { id = "ribbon", filename = "14", coordinateType = CoordinateType.HAIR_ACCESSORY },
        };
        // These statics outlive the test, so the finally block restores them even when an
        // assertion fails.
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) =
            (new() { filename = "1" }, new() { filename = "2" }, new() { filename = "3" });
        try
        {
            // Without RemoveEmptyEntries an empty text would split into one empty id, and the
            // new-idol branch below would not be reached.
            var slots = worn.Split(',', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => new CoordinateItemsDataModel { coordinateItemId = id }).ToArray();
            // The ids fill the slots by position, so a worn list that is not empty needs all four.
            // In the reversed row the ribbon lands in the tops slot: she owns it, but its type
            // does not fit, and lesson tops 1 are shown.
            var idol = slots.Length == 0
                ? SceneCharaRemakeName.CreateNewCharacter()
                : new UserCharacterDataModel { tops = slots[0], bottoms = slots[1], shoes = slots[2], hairAccessory = slots[3] };
            var scene = new SceneCharaRemakeName();
            scene.KeepOwnedItems([.. owned.Split(',').Select(id => rows[id])]);

            var outfit = scene.PreviewOutfit(idol);

            Assert.Equal(numbers, $"{outfit.TopsId}|{outfit.BottomsId}|{outfit.ShoesId}|{outfit.HairAccsId}");
        }
        finally
        {
            (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }
    }
}
