using Vellica.Game.Scenes.Home;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Home;

/// <summary>The hub loaded by the scene machine against the real server, for a player who has finished the tutorial.</summary>
public sealed class HomeSceneLoadTests() : HomeSceneTest(new AccountSeed { Friends = 2 })
{
    // The hub's reads go one after the other, in this order; the passports only while none are held.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHubReadsItsRecordsOneAfterTheOther(bool passportsHeld)
    {
        if (passportsHeld)
            Complete(() => Sys.Repository.GetVipPassportList());
        Assert.Equal(passportsHeld, PassportDataList.instance.data.Count > 0);
        Open();
        string[] reads =
        [
            Routes.ShowMyAgeInfo.Path, .. passportsHeld ? Array.Empty<string>() : [Routes.GetVipPassport.Path],
            Routes.GetMyCharacter.Path, Routes.GetInformationsToMe.Path, Routes.GetHasItemList.Path, Routes.GetMyGifts.Path,
            Routes.GetBadgeData.Path, Routes.GetPlazaData.Path, Routes.GetMyCharacter.Path, Routes.GetMyProfile.Path,
            Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path, Routes.GetPurchaseItems.Path, Routes.GetMyStatus.Path,
        ];
        Assert.Equal(reads, Sent());
    }

    // The player and her partner are filmed into two full-screen pictures of their own, each with its depth.
    [Fact]
    public void ThePlazaIsFilmedIntoTwoPicturesOfItsOwn()
    {
        var home = Open();
        RenderTarget[] both = [home.CharaRenderTexture!, home.CharaRenderTextureBlack!];
        Assert.NotSame(both[0], both[1]);
        Assert.All(both, picture => Assert.Equal((1280, 720, true), (picture.Width, picture.Height, picture.HasDepth)));
    }
}
