using Vellica.Game.Scenes.Home;
using Vellica.Game.Scenes.Home.Widgets;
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

    // The hub hands the plaza's like markers to the touch areas of its multi-select, each to the area of its place.
    [Fact]
    public void TheHubHandsItsLikeMarkersToItsTouchAreas()
    {
        var marker = new PlazaDataModel.EvaluationForPlazaDataModel { id = "like" };
        SceneHome.EvaluationForPlaza[4] = marker;
        try
        {
            var home = Open();
            var areas = home.HomeUI.Owner.GetInChildren<HomeUIFavoSwipe>(includeInactive: true)!._buttonObj;
            Assert.Equal([null, null, null, null, marker], areas.Select(area => area.Require<HomeUITouch>().GetEvaluationForPlazaDataModel()));
        }
        finally
        {
            SceneHome.EvaluationForPlaza[4] = null;
        }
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

    // Only a way in from the title plays the logo movie, once the screens are built, and it is gone once the plaza shows:
    // only once the indicator is down and the plaza has begun to fade in.
    [Theory]
    [InlineData("SceneTitle", true)]
    [InlineData("SceneOpening", true)]
    [InlineData("scenetitle", false)]
    [InlineData("SceneProfile", false)]
    public void TheLogoMoviePlaysOnlyOnTheWayInFromTheTitle(string from, bool isPlayed)
    {
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, from);
        ForgetSent();
        Sys.QyxScene.ReqJump("SceneHome");
        var isSeen = false;
        (bool IsFading, bool IsIndicatorComing)? whenGone = null;
        List<string>? sentBefore = null;
        Until(() =>
        {
            if (Movies() > 0)
                (isSeen, sentBefore) = (true, sentBefore ?? Sent());
            else if (isSeen)
                whenGone ??= (Sys.CmnUI.CmnFade.IsFade(), Peek<bool>(Sys.CmnUI.CmnLoadingDialog, "_isReadingIn"));
            return Sys.QyxScene.Current is SceneHome { IsLoaded: true };
        });
        Assert.Equal((isPlayed, 0), (isSeen, Movies()));
        Assert.Equal(isPlayed ? (true, false) : null, whenGone);
        Assert.Equal(isPlayed ? [Routes.ShowMyAgeInfo.Path, Routes.GetVipPassport.Path, Routes.GetMyCharacter.Path] : null, sentBefore);

        static int Movies() => World.Roots.Sum(root => root.GetAllInChildren<CueMovie>().Count());
    }

    // The menus' music, sounds and voice are asked for in that order, the voice only while it is not loaded already.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenusSoundsAreAskedForOnce(bool isVoiceLoaded)
    {
        if (isVoiceLoaded)
        {
            var second = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels]);
            SoundLibrary.Add("MenuVoice", CueSheet.Write([("VO_ME_PLZ_013", second, false)], MediaCipher.Key).Sheet);
        }

        var sheets = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (line.StartsWith("[SysAtom] キューシート名登録 : ") || line.StartsWith("[SysAtom] 既に"))
                sheets.Add(line[(line.LastIndexOf(": ") + 2)..]);
        }

        Log.Written += Note;
        try
        {
            Open();
        }
        finally
        {
            Log.Written -= Note;
            SoundLibrary.Remove("MenuVoice");
        }

        string[] asked = ["BGM_BASE", "Menu", .. isVoiceLoaded ? Array.Empty<string>() : ["MenuVoice"]];
        Assert.Equal(asked, sheets.Take(asked.Length));
        Assert.DoesNotContain("MenuVoice", sheets.Skip(asked.Length));
    }

    // The readers of the player's character, profile, friends and status hold the hub busy while they run; the summary
    // and the plaza do not.
    [Fact]
    public void OnlyTheReadersHoldTheHubBusy()
    {
        var busy = NoteBusy();
        Open();
        string[] busyReads =
        [
            Routes.GetMyCharacter.Path, Routes.GetMyProfile.Path, Routes.GetMyFriends.Path, Routes.GetBalloonTalksStatus.Path,
            Routes.GetMyStatus.Path,
        ];
        var sent = Sent();
        Assert.Equal(sent.Count, busy.Count);
        Assert.Equal(
            [.. sent.Select((path, i) => (path, busyReads.Contains(path) && i > sent.IndexOf(Routes.GetPlazaData.Path)))],
            sent.Zip(busy));
    }

    // The notices shown are those whose window holds the server's time; shown again without reading, none is asked for.
    [Fact]
    public void TheNoticesShownAreThoseWithinTheirWindow()
    {
        var home = Open();
        var later = WireDate.Format(GameManager.Instance.ServerTime.AddHours(1));
        Poke(home, "infoDataModelList", new List<InformationDataModel>
        {
            new() { id = "7", informationType = InformationType.CAMPAIGN_EVENT, title = "T", url = "https://x/7", isRead = true },
            new() { id = "8", title = "later", shownFrom = later },
        });
        ForgetSent();
        Complete(() => (Task)typeof(SceneHome).GetMethod("StartReadInfoData_Info", Flags)!.Invoke(home, [false])!);
        var shown = Assert.Single(Peek<InfoItemData[]>(home, "m_InfoDataList"));
        Assert.Equal(("7", InformationType.CAMPAIGN_EVENT, "T", "https://x/7", true), (shown.Id, shown.Type, shown.Title, shown.Url, shown.IsRead));
        Assert.Equal([], Sent());
    }

    // The plaza's officials start from a random one of them, and without officials the start is left alone.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePlazasOfficialsStartFromARandomOne(bool hasOfficials)
    {
        var officials = MasterDataManager.Instance.GetOfficalChara().officialCharacters;
        var count = officials.Count;
        Assert.True(count > 1);
        if (!hasOfficials)
            officials.Clear();
        Poke(GameManager.Instance, "m_PlazaAnimeCharaStart", 99);
        Open();
        var start = GameManager.Instance.GetAnimeCharaInfoStartId();
        Assert.InRange(start, hasOfficials ? 0 : 99, hasOfficials ? count - 1 : 99);
    }

    // The read marks go only when a notice was opened, in one request, and the list of them is emptied after it.
    [Fact]
    public void TheReadMarksGoOnlyForOpenedNotices()
    {
        var home = Open();
        ForgetSent();
        Task Post() => (Task)typeof(SceneHome).GetMethod("StartReqPostInfoReadId", Flags)!.Invoke(home, [])!;

        Complete(Post);
        Assert.Equal([], Sent());

        var opened = Peek<List<InformationDataModel>>(home, "infoDataModelList").ConvertAll(notice => notice.id);
        Assert.NotEmpty(opened);
        home.HomeUI._infoReadIdBuf.AddRange(opened);
        Complete(Post);

        Assert.Equal([Routes.MarkInformationAsRead.Path], Sent());
        Assert.Empty(home.HomeUI._infoReadIdBuf);
        Assert.False((bool)typeof(SceneHome).GetProperty("IsCol", Flags)!.GetValue(home)!);
    }

    // The count of full promises shows the promise-ready mark or hides it, and leaves the badge's flag as the server sent
    // it, so the main step's mark follows the badge again.
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(0, true, false)]
    public void TheFullPromisesShowTheMarkAndLeaveTheBadgesFlag(int full, bool badge, bool isShown)
    {
        var home = Open();
        Poke(home, "m_PlazaPromiseApproval", badge);

        typeof(SceneHome).GetMethod("SetPromiseReserveNum", Flags)!.Invoke(home, [full]);

        Assert.Equal((isShown, badge), (Peek<SceneObject>(home.HomeUI, "_promiseOK").ActiveSelf, Peek<bool>(home, "m_PlazaPromiseApproval")));
    }
}
