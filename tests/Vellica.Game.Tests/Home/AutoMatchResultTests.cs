using Vellica.Game.Scenes.Home.Bonuses;
using Vellica.Game.Tests.Backend;
using Vellica.Repository.DataModel;

namespace Vellica.Game.Tests.Home;

public sealed class AutoMatchResultTests : BackendTest
{
    // An official idol's promise is hers by name, never a friend's; the earnings are plain digits, and the likes end in an
    // ideographic space. A shoot at a place the master data lacks names no place.
    [Fact]
    public void AnOfficialIdolsResultIsToldInHerName()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_OfficialCharacters = new() { officialCharacters = [new OfficialCharacterDataModel { id = "o3", characterId = 3, name = "アイ" }] },
        });
        var card = AutoMatchResultItemBase.Layout().In(new SceneObject("Screen"));

        card.SetData(new AutoMatchingResultDataModel
        {
            createdAt = "2026-03-04 05:06:07",
            silverCount = 1200,
            evaluationCount = 7,
            officialCharacterId = "o3",
            songId = "",
            shootingPlaceId = "nowhere",
        });

        Assert.Equal(
            ["2026/03/04", "1200銀ポム＄", "7いいね\u3000", "アイのプロミス", "アイ", ""],
            new[] { "Day", "Silver", "Likes", "Title", "OwnerName", "Content" }.Select(name => card.Owner.FindDeep(name)!.Require<Label>().Text));
        Assert.False(card.Owner.FindDeep("Friend")!.ActiveSelf);
    }
}
