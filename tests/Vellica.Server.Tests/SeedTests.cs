/*
 * Checks the seeded game content twice over: as the loaded catalogue, and as a player's client
 * receives it from a running server. The first test reads the catalogue alone and starts no
 * server. The other two seed an account, which starts the server, and look at its replies, either
 * beside the catalogue's residents or after thirty years on the test's clock.
 */
namespace Vellica.Server.Tests;

public sealed class SeedTests : ServerTest
{
    [Fact]
    public void TheCatalogueHasEveryKindOfThingThatThePlayerMeets()
    {
        GameCatalogue seed = Catalogue;
        Assert.InRange(seed.Officials.Count, 12, int.MaxValue);
        Assert.InRange(seed.Outfits.Count, 24, int.MaxValue);
        Assert.InRange(seed.Outfits.Select(outfit => outfit.Brand).Distinct().Count(), 6, int.MaxValue);
        // Distinct and Order turn the rarities into a sorted set, so a missing rarity fails the
        // test as well as one outside 1 to 4.
        Assert.Equal([1, 2, 3, 4], seed.Outfits.Select(outfit => outfit.Rarity).Distinct().Order());
        Assert.Equal(
            Enum.GetValues<MusicGenre>().Where(genre => genre != MusicGenre.None),
            seed.Outfits.Select(outfit => outfit.Genre).Distinct().Order());
        Assert.InRange(seed.Songs.Count(song => song.Type == MusicType.TVLive), 6, int.MaxValue);
        Assert.Contains(seed.Songs, song => song.Type == MusicType.Pair);
        Assert.InRange(seed.Gachas.Count, 2, int.MaxValue);
        Assert.InRange(seed.Events.Count, 2, int.MaxValue);
        Assert.Contains(seed.LoginBonuses, sheet => sheet.Loops);
        Assert.Contains(seed.LoginBonuses, sheet => sheet.Type == LoginBonusType.EVENT);
        Assert.All(
            new[] { seed.Tabs.Count, seed.Passports.Count, seed.Products.Count, seed.StampSets.Count, seed.Skins.Count },
            count => Assert.NotEqual(0, count));
        Assert.All(new[] { seed.Places.Count, seed.Movies.Count, seed.Notices.Count }, count => Assert.NotEqual(0, count));
    }

    [Fact]
    public async Task EveryResidentShowsHerIdolProfileAndPhotos()
    {
        Client her = Seed();
        Assert.InRange(Catalogue.Residents.Count, 20, int.MaxValue);
        foreach (Resident resident in Catalogue.Residents)
        {
            UserCharacterDataModel idol = await her.Call(Routes.GetOtherCharacter, User(resident.Id));
            ProfileDataModel profile = await her.Call(Routes.GetUserProfile, User(resident.Id));
            List<PhotoDataModel> photos = await her.Call(Routes.GetUserPhotos, User(resident.Id));
            Assert.Equal(resident.Name, idol.name);
            Assert.NotEqual("", profile.thumbnailImage);
            // The list can also hold entries with an empty id, which stand for no photo and must
            // not be counted.
            Assert.Equal(resident.Photos, photos.Count(photo => photo.id != ""));
        }
    }

    [Fact]
    public async Task NothingInTheSeedRunsOutWithTheYears()
    {
        // The clock moves before Seed first touches the server, so the server itself starts 10,950
        // days after 2030-03-10, in March 2060.
        Pass(TimeSpan.FromDays(365 * 30));
        Client her = Seed();
        Assert.NotEmpty(await her.Call(Routes.GetShopGachaInfo));
        Assert.NotEmpty(await her.Call(Routes.GetMasterItems));
        Assert.Contains(await her.Call(Routes.GetJoinablePromises), promise => promise.promise.IsOfficialPromise);
        Assert.NotEmpty((await her.Call(Routes.GetPlazaData)).informations);
    }
}
