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

    // Only the second and the fifth stage of the tutorial are played in the hub.
    [Theory]
    [InlineData(TutorialProgress.TTR_2, true, false)]
    [InlineData(TutorialProgress.TTR_3, false, false)]
    [InlineData(TutorialProgress.TTR_5, false, true)]
    public void TheHubTakesUpTheTutorialAtItsOwnStages(TutorialProgress progress, bool second, bool fifth)
    {
        PlayAs(new AccountSeed { Tutorial = progress });
        MyTutorialProgressDataModel.instance.Init(Complete(() => Sys.Repository.GetMyTutorialProgress())!);
        var home = Open();
        bool Flag(string name) => (bool)typeof(SceneHome).GetField(name, System.Reflection.BindingFlags.NonPublic
            | System.Reflection.BindingFlags.Instance)!.GetValue(home)!;
        Assert.Equal((second, fifth), (Flag("m_IsEnableTutorial"), Flag("m_IsEnableTutorial5")));
    }

    // Only a way in from the title plays the logo movie over the build, and it is gone once the plaza shows.
    [Theory]
    [InlineData("SceneTitle", true)]
    [InlineData("SceneOpening", true)]
    [InlineData("scenetitle", false)]
    [InlineData("SceneProfile", false)]
    public void TheLogoMoviePlaysOnlyOnTheWayInFromTheTitle(string from, bool isPlayed)
    {
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, from);
        Sys.QyxScene.ReqJump("SceneHome");
        var isSeen = false;
        Until(() =>
        {
            isSeen |= Movies() > 0;
            return Sys.QyxScene.Current is SceneHome { IsLoaded: true };
        });
        Assert.Equal((isPlayed, 0), (isSeen, Movies()));

        static int Movies() => World.Roots.Sum(root => root.GetAllInChildren<CueMovie>().Count());
    }
}
