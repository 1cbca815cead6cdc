using System.Reflection;

namespace Vellica.Game.Tests.Assets;

public sealed class DownloadedImageTests : CdnTest
{
    private static byte[] Png => new Texture(3, 2).EncodePng();

    [Fact]
    public void CallsForOnePathShareOneDownloadUntilTheCacheIsCleared()
    {
        Server.Reply(Png);
        Server.Reply(Png);
        var sprites = Complete(() => Task.WhenAll(Fetch("u 1/a?.png"), Fetch("u 1/a?.png")));
        Assert.Same(sprites[0], sprites[1]);
        Assert.Equal(new Vector2(3, 2), sprites[0]!.Size);
        Assert.Equal("GET /user/u%201/a%3F.png", Assert.Single(Server.Requests[1..]).Line);

        Repository.CloudFrontTextureCacheClear();
        Assert.NotSame(sprites[0], Complete(() => Fetch("u 1/a?.png")));
        Assert.True(sprites[0]!.IsDestroyed);
    }

    // The base of the pictures brings its own separator, if it has one: the path follows it as it stands.
    [Fact]
    public void APictureIsAskedForAtItsBaseFollowedByItsPath()
    {
        Server.Reply($$"""{"abpath":"ab/","userurl":"{{Server.Url}}user/u"}""");
        Assert.True(Answer(UniUtil.GetUriInfo));
        Server.Reply(Png);
        Assert.NotNull(Complete(() => Repository.GetTextureFromCloudFront("icon/1.png")));
        Assert.Equal("GET /user/uicon/1.png", Server.Requests[^1].Line);
    }

    // The body is read whatever the status, so an error page is no picture, and a picture is one even under an error.
    [Fact]
    public void WhatIsNoPictureIsNotKept()
    {
        Server.Reply("<html>", status: 404);
        Server.Reply("<html>");
        Server.Reply(Png);
        Assert.All(["a", "a", " ", "../a", "http://elsewhere/a"], path => Assert.Null(Complete(() => Fetch(path))));
        Assert.NotNull(Complete(() => Fetch("a")));

        Server.Reply(Png, status: 404);
        Assert.NotNull(Complete(() => Fetch("b")));
    }

    // A download that breaks off ends with no picture, for the call that made it as for the one that waited on it, and the
    // next call fetches again.
    [Fact]
    public void ADownloadThatBreaksOffGivesNoPictureToAnyoneWaiting()
    {
        var first = Repository.GetTextureFromCloudFront("icon/9.png");
        var second = Repository.GetTextureFromCloudFront("icon/9.png");
        WebRequestPoolManager.Instance.ClearQueue();
        Assert.Equal([null, null], Complete(() => Task.WhenAll(first, second)));

        Server.Reply(Png);
        Assert.NotNull(Complete(() => Repository.GetTextureFromCloudFront("icon/9.png")));
    }

    [Fact]
    public void ABannerLivesUntilItsLastUserLetsGo()
    {
        var banners = new DownloadTextureManager();
        Server.Reply(Png);
        var both = Complete(() => Task.WhenAll(banners.DownloadTextureAsync("b"), banners.DownloadTextureAsync("b")));
        Assert.Same(both[0], both[1]);

        Assert.All([false, true], isGone =>
        {
            banners.unloadCachedTexture("b");
            Frames();
            Assert.Equal(isGone, both[0]!.IsDestroyed);
        });
    }

    // A fetch that waited on one that failed fetches for itself, and keeps what it gets for the next.
    [Fact]
    public void ABannerThatCouldNotBeHadIsFetchedAgainByTheOneWaitingForIt()
    {
        var banners = new DownloadTextureManager();
        Server.Reply(status: 404);
        Server.Reply(Png);
        Texture?[] both = [];

        var lines = Logged("DownloadTexture download : ", () => both = Complete(() => Task.WhenAll(
            banners.DownloadTextureAsync("b", isArrowProtocolError: true), banners.DownloadTextureAsync("b", isArrowProtocolError: true))));

        Assert.Equal(["b", "b"], lines);
        Assert.Null(both[0]);
        Assert.Same(both[1], Complete(() => banners.DownloadTextureAsync("b")));
        Assert.Equal(2, Server.Requests.Count(request => request.Line == "GET /b.png"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingBannerStopsTheSceneUnlessItMayBeMissing(bool mayBeMissing)
    {
        Server.Reply(status: 404);
        Assert.Null(Complete(() => QyxUtil.DownloadTextureAsync("b", isArrowProtocolError: mayBeMissing)));
        Frames(3);
        Assert.Equal(!mayBeMissing, IsOnErrorRoute);
    }

    [Fact]
    public void AnIconRefilledWhileItLoadsFetchesOnlyWhatItStillShows()
    {
        Server.Reply(Png);
        Server.Reply(Png);
        var icon = UserIcon.Layout("Icon", 80).In(new SceneObject("root"));
        var shown = "";
        Task Show(string path)
        {
            (shown, var wanted) = (path, path);
            icon.SetIcon(null);
            return icon.SetIconFromPath(path, isWanted: () => shown == wanted);
        }

        Complete(() => Task.WhenAll(Show("a"), Show("b"), Show("c")));
        Assert.Equal(["GET /user/a", "GET /user/c"], Server.Requests[1..].Select(request => request.Line));
        Assert.Contains(icon.Owner.GetAllInChildren<Image>(), image => image.Owner.Name == "Icon" && image.Sprite is not null);
    }

    // A destroyed texture is fetched again and a destroyed sprite made again over the texture held, each leaving the other be:
    // an icon that shows the sprite goes on showing it.
    [Fact]
    public void WhatWasDestroyedIsMadeAgainAndTheRestIsKept()
    {
        Server.Reply(Png);
        Server.Reply(new Texture(4, 4).EncodePng());
        var sprite = Complete(() => Fetch("s"))!;
        var texture = Complete(() => Repository.GetTextureFromCloudFront("s"))!;

        sprite.Destroy();
        Frames();
        var remade = Complete(() => Fetch("s"))!;
        Assert.NotSame(sprite, remade);
        Assert.Same(texture, remade.Texture);

        texture.Destroy();
        Frames();
        Assert.Equal(4, Complete(() => Repository.GetTextureFromCloudFront("s"))!.Width);
        Assert.False(remade.IsDestroyed);
        Assert.Same(remade, Complete(() => Fetch("s")));
        Assert.Equal(2, Server.Requests.Count(request => request.Line.StartsWith("GET /user/", StringComparison.Ordinal)));
    }

    // A picture that arrives for a path the cache took meanwhile replaces what it held, sprite and all; and a clearing
    // while a picture comes lets it land in the emptied cache, with no second download for the path.
    [Fact]
    public void APictureThatArrivesTakesItsPlaceInTheCacheWhateverHappenedMeanwhile()
    {
        Server.Reply(Png);
        var fetching = Repository.GetTextureFromCloudFront("p");
        var (stale, staleSprite) = (new Texture(1, 1), new Sprite(new Texture(1, 1)));
        (Cache<Texture>("texturesCache")["p"], Cache<Sprite>("spritesCache")["p"]) = (stale, staleSprite);
        var fetched = Complete(() => fetching);
        Assert.True(stale.IsDestroyed && staleSprite.IsDestroyed);
        Assert.Same(fetched, Cache<Texture>("texturesCache")["p"]);
        Assert.False(Cache<Sprite>("spritesCache").ContainsKey("p"));

        Server.Reply(Png);
        var coming = Repository.GetTextureFromCloudFront("q");
        Repository.CloudFrontTextureCacheClear();
        var both = Complete(() => Task.WhenAll(coming, Repository.GetTextureFromCloudFront("q")));
        Assert.True(fetched!.IsDestroyed);
        Assert.Same(both[0], both[1]);
        Assert.Same(both[0], Cache<Texture>("texturesCache")["q"]);
        Assert.Equal(2, Server.Requests.Count(request => request.Line.StartsWith("GET /user/", StringComparison.Ordinal)));
    }

    private Dictionary<string, T> Cache<T>(string name) =>
        (Dictionary<string, T>)typeof(RepositoryManager).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(Repository)!;

    private Task<Sprite?> Fetch(string path) => Repository.GetSpriteFromCloudFront(path);

    // Her own icon is her file, found by her id in the path; another player's is fetched even while she has a file.
    [Fact]
    public void HerOwnIconIsReadFromHerFileAndAnotherPlayersIsFetched()
    {
        LocalStorage.UserID = "u123";
        File.WriteAllBytes(DataFolder.Root + "/CharaIcon.png", new Texture(5, 4).EncodePng());
        var icon = UserIcon.Layout("Icon", 80).In(new SceneObject("root"));
        var picture = icon.Owner.GetAllInChildren<Image>().Single(image => image.Owner.Name == "Icon");
        Server.Reply(Png);

        Complete(() => icon.SetIconFromPath("x/u999/icon.png"));
        Assert.Equal(new Vector2(3, 2), picture.Sprite!.Size);
        Complete(() => icon.SetIconFromPath("x/u123/icon.png"));
        Assert.Equal(new Vector2(5, 4), picture.Sprite!.Size);
        Assert.Equal(["GET /user/x/u999/icon.png"], Server.Requests[1..].Select(request => request.Line));
    }

    // A fetch that fails is one that found nothing: the blank stands in, and the next load on the icon does not wait for it.
    [Fact]
    public void AnIconWhoseFetchFailsShowsTheBlankAndLoadsAgain()
    {
        var icon = UserIcon.Layout("Icon", 80).In(new SceneObject("root"));
        var picture = icon.Owner.GetAllInChildren<Image>().Single(image => image.Owner.Name == "Icon");
        var blank = new Sprite(new Texture(2, 2));
        var failing = icon.SetIconFromPath("a", blank);
        WebRequestPoolManager.Instance.ClearQueue();
        Complete(() => failing);
        Assert.Same(blank, picture.Sprite);

        Server.Reply(Png);
        Complete(() => icon.SetIconFromPath("b", blank));
        Assert.Equal(new Vector2(3, 2), picture.Sprite!.Size);
    }
}
