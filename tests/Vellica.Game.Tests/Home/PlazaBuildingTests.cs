using Vellica.Game.Director;
using Vellica.Game.Scenes.Home.Plaza;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaBuildingTests : BackendTest
{
    public override void Dispose()
    {
        Sys.QyxScene.SetHomePartAsyncLoad(true);
        base.Dispose();
    }

    // The hub is left the moment it has loaded: the next scene has unloaded it, and has made the director's cast anew,
    // while an idol of the plaza was still to be built.
    [Fact]
    public void AnIdolLeftUnbuiltWhenTheHubIsLeftIsPassedOverQuietly()
    {
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        // The town's signs are content, which these tests do without.
        Errors.RemoveAll(error => error.StartsWith("The picture 'plaza/", StringComparison.Ordinal));
        TavoroChara3DManager.Instance.Destroy();
        Sys.QyxScene.SetHomePartAsyncLoad(false);

        plaza.SetHighPrioritySetupCharaType(CharaType.Friend03);
        plaza.OtherCharasSetup([]);
        Frames(2);

        Assert.True(plaza.IsOtherCharaReady((int)CharaType.Friend03));
    }

    // The plaza's idols are built one at a time, from both ends of the row inwards and the approval's last; one asked for
    // first goes before them all.
    [Theory]
    [InlineData(null, "1 12 2 11 3 10 4 9 5 8 6 7 13")]
    [InlineData(CharaType.ApproveFriend, "13 1 12 2 11 3 10 4 9 5 8 6 7")]
    public void ThePlazasIdolsAreBuiltOneAtATimeFromTheEndsInwards(CharaType? first, string order)
    {
        using var content = new BuiltContent();
        TavoroChara3DManager.Instance.LoadBasepose();
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        Frames(2);
        plaza.InitSub(new(), [], [], []);
        if (first is { } asked)
            plaza.SetHighPrioritySetupCharaType(asked);

        List<int> built = [];
        for (var call = 0; call < 13; call++)
        {
            plaza.OtherCharasSetup([]);
            Assert.False(plaza.IsHomeOtherSetting());
            plaza.OtherCharasSetup([]);
            Complete(() => Wait.Until(plaza.IsHomeOtherSetting), maxFrames: 600);
            built.Add(Enumerable.Range(1, 13).Single(slot => plaza.IsOtherCharaReady(slot) && !built.Contains(slot)));
        }
        plaza.OtherCharasSetup([]);
        Assert.True(plaza.IsHomeOtherSetting());

        Assert.Equal(order, string.Join(' ', built));
    }

    // Each refresh adds a record for every idol after those there are, which only a new set-up empties: an index finds the
    // first records, and the fourteenth and later records are the same idols again.
    [Fact]
    public void ARefreshAddsRecordsAfterTheFirst()
    {
        using var content = new BuiltContent();
        TavoroChara3DManager.Instance.LoadBasepose();
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        Frames(2);
        plaza.InitSub(new(), [new() { userId = "a" }, new() { characterId = 1017 }], [], []);
        var (first, last) = (plaza.GetCharaModelRoot(0), plaza.GetCharaModelRoot(13));
        Assert.Null(plaza.GetCharaModelRoot(14));

        plaza.RefreshCharaInfo([], [], []);

        Assert.Equal((first, last), (plaza.GetCharaModelRoot(0), plaza.GetCharaModelRoot(13)));
        Assert.Same(first, plaza.GetCharaModelRoot(14));
        Assert.Same(last, plaza.GetCharaModelRoot(27));
        Assert.Null(plaza.GetCharaModelRoot(28));
    }

    // The set-up puts the cameras of the pose away. An idol dressed from a record at once has her name written over her head,
    // at the label one below her slot; the player and the partner have no label, and a missing record changes nothing.
    [Fact]
    public void AnIdolDressedAtOnceHasHerNameOverHerHead()
    {
        using var content = new BuiltContent();
        TavoroChara3DManager.Instance.LoadBasepose();
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        Frames(2);
        plaza.SetFilming(true);
        plaza.InitSub(new() { name = "わたし" }, [], [], []);
        Assert.Equal((false, false), (plaza.CameraWhite.Owner.ActiveSelf, plaza.CameraBlack.Owner.ActiveSelf));
        var names = (Label[])typeof(HomeCharacterPosCtrl).GetField("_friendName", Hidden)!
            .GetValue(typeof(Home3DController).GetField("_charaPosCtrl", Hidden)!.GetValue(plaza))!;
        string[] before = [.. names.Select(label => label.Text)];

        plaza.ChangeParts((int)CharaType.Friend03, new UserCharacterDataModel { name = "Aya" });
        plaza.ChangeParts(CharaType.ApproveFriend, new UserCharacterDataModel { name = "Ren" });
        plaza.ChangeParts((int)CharaType.Friend04, null);

        Assert.Equal([.. before[..3], "Aya", .. before[4..]], names.Select(label => label.Text));
    }

    // The player's outfit goes into the shared record in the order tops, bottoms, shoes, hair accessory: lesson wear for
    // what she lacks, and no hair accessory when she has none, whatever the record held before.
    [Fact]
    public void ThePlayersOutfitGoesIntoTheSharedRecordWithLessonWearForWhatSheLacks()
    {
        var (tops, shoes, accessory) = (Item("tops"), Item("shoes"), Item("accessory"));
        var lesson = (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes);
        (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = (Item("lesson tops"), Item("lesson bottoms"), Item("lesson shoes"));
        var coord = Sys.DataStore.PlayerData.CoordData;
        try
        {
            Home3DController.SetMyCharaCoord(new UserCharacterDataModel
            {
                tops = new() { masterData = tops },
                shoes = new() { masterData = shoes },
                hairAccessory = new() { masterData = accessory },
            });
            Assert.Equal([tops, ItemDef.LessonBottoms, shoes, accessory], coord.Take(4));

            Home3DController.SetMyCharaCoord(new UserCharacterDataModel());
            Assert.Equal([ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes, null], coord.Take(4));
        }
        finally
        {
            (ItemDef.LessonTops, ItemDef.LessonBottoms, ItemDef.LessonShoes) = lesson;
        }

        static CoordinateItemMasterDataModel Item(string name) => new() { name = name, filename = "4" + name.Length };
    }

    // An idol dressed in the background from no record is left as she is; a look whose file name is empty is passed over
    // without a word, where one that the tables do not know is told.
    [Fact]
    public void DressingInTheBackgroundPassesOverWhatHasNoFileName()
    {
        using var content = new BuiltContent();
        TavoroChara3DManager.Instance.LoadBasepose();
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        Frames(2);
        plaza.InitSub(new(), [], [], []);
        Complete(() => plaza.ChangePartsAsync(CharaType.Friend02, null));

        var lines = Logged("<color=orange>[ChangeParts] ", () => Complete(() => plaza.ChangePartsAsync(CharaType.Friend00, new UserCharacterDataModel
        {
            face = new() { masterData = new() { name = "のっぺら", filename = "" } },
            glass = new() { masterData = new() { name = "まぼろし", filename = "9999" } },
        })));

        Assert.Equal(["Glass まぼろし does not exits.</color>"], lines);
    }

    // Only an idol who stands for someone on the plaza's list starts a motion of her own once she is built; the first motions
    // of the set-up go to every idol who is out, the others picking from the friends' motions.
    [Fact]
    public void OnlyAnIdolOfTheListMovesOnceBuiltAndTheFirstMotionsGoToEveryoneOut()
    {
        using var content = new BuiltContent();
        TavoroChara3DManager.Instance.LoadBasepose();
        var plaza = Home3DController.Layout(new SceneObject("Home"));
        Frames(2);
        plaza.InitSub(new(), [new() { userId = "a" }], [], []);
        foreach (var slot in new[] { CharaType.Friend00, CharaType.Friend01 })
        {
            plaza.SetHighPrioritySetupCharaType(slot);
            plaza.OtherCharasSetup([new() { userId = "a" }]);
            Complete(() => Wait.Until(plaza.IsHomeOtherSetting), maxFrames: 600);
        }

        var director = TavoroChara3DManager.Instance;
        Assert.Equal((true, true), (director.GetActive(1), director.GetActive(2)));
        Assert.Equal((true, false), (Moves(1), Moves(2)));

        plaza.StartTopAnim(isFromTitle: true);
        Assert.Equal("MN_L0_01A", Motion(0));
        Assert.Contains(Motion(2), FriendMotions);

        string Motion(int slot) => OutGameManager.Instance.GetMotionTagList()[director.Charas[slot].Anime.AnimeId];
        // An idol given the plaza's motions stands in the first of them until one is started.
        bool Moves(int slot) => director.Charas[slot].Anime.AnimeId >= 0;
    }

    private static readonly string[] FriendMotions =
        ["ME_NO_01A", "ME_NO_02A", "ME_NO_04A", "ME_NO_09A", "ME_NO_10A", "ME_NO_12A", "ME_NO_13A", "ME_NO_14A", "ME_NO_15A"];

    private const System.Reflection.BindingFlags Hidden = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;

    // A tap while the scene takes none is seen and leaves nothing; the scene's reset after acting keeps its gate as it is.
    [Fact]
    public void ATapCountsOnlyWhileTheSceneTakesThemAndAResetKeepsThatGate()
    {
        var button = Home3DController.Layout(new SceneObject("Home")).Home3DButton;
        Errors.RemoveAll(error => error.StartsWith("The picture 'plaza/", StringComparison.Ordinal));
        Frames(2);

        button.OnClick(HomeColliderId.MyChara, 0);
        Assert.False(button.IsMyChara);
        button.CanPush = true;
        button.OnClick(HomeColliderId.Signboard, 3);
        button.OnClick(HomeColliderId.Evaluation, 2);
        Assert.Equal((3, 2, true), (button.SelSignBoardId, button.SelFriendId, button.IsEvaluation));

        button.Reset();

        Assert.Equal((-1, -1, false, true), (button.SelSignBoardId, button.SelFriendId, button.IsEvaluation, button.CanPush));
    }

    // A like sent to an idol of the plaza bursts into three hearts that rise in the world from her heart, drawn by her label
    // at a quarter of its size, and are gone in a few seconds; one already sent, or a heart put out, bursts nothing.
    [Fact]
    public void ALikeBurstsIntoThreeHeartsInTheWorld()
    {
        var plaza = HomeCharacterPosCtrl.Layout(new SceneObject("Home"));
        Frames(2);
        var heart = plaza.Owner.Find("FriendPos02/LookAtObj/HeartOn")!;
        heart.Parent!.SetActive(true);

        plaza.SetCharaHeartIcon(2, isOn: true, isActive: true, isAlreadySend: true);
        plaza.SetCharaHeartIcon(2, isOn: false, isActive: true, isAlreadySend: false);
        Assert.Null(heart.Find("EvaluationEffect"));
        plaza.SetCharaHeartIcon(2, isOn: true, isActive: true, isAlreadySend: false);
        Frames(2);

        var burst = heart.Find("EvaluationEffect")!;
        var risen = burst.GetAllInChildren<Image>().Where(image => image.Owner.ActiveInHierarchy).ToList();
        Assert.Equal(3, risen.Count);
        Assert.All(risen, image => Assert.Same(heart.Parent.Get<Canvas>(), image.Owner.GetInParents<Canvas>()));
        Assert.Equal(new Vector3(0.25f), burst.LocalScale);
        Frames(240);
        Assert.Null(heart.Find("EvaluationEffect"));
    }

    // The server names the season's finery with its first and last moment, both of which it is up.
    [Theory]
    [InlineData("Festival_Decoration_vc/2026-12-01 00:00:00/2027-01-10 00:00:00", "2026-12-01 00:00:00", true)]
    [InlineData("Festival_Decoration_vc/2026-12-01 00:00:00/2027-01-10 00:00:00", "2027-01-10 00:00:00", true)]
    [InlineData("Festival_Decoration_vc/2026-12-01 00:00:00/2027-01-10 00:00:00", "2027-01-10 00:00:01", false)]
    [InlineData("Festival_Decoration_vc/2026-12-01 00:00:00/2027-01-10 00:00:00", "2026-11-30 23:59:59", false)]
    [InlineData("Festival_Decoration/2026-12-01 00:00:00/2027-01-10 00:00:00", "2027-01-01 00:00:00", false)]
    [InlineData("Festival_Decoration_vc/いつか/2027-01-10 00:00:00", "2027-01-01 00:00:00", false)]
    [InlineData("", "2027-01-01 00:00:00", false)]
    public void TheFestivalIsUpForItsWholeSeason(string setting, string now, bool isUp)
    {
        GameManager.Instance.SetServerTime(now);
        Assert.Equal(isUp, TownDecoration.IsDue(setting, Festival_Decoration.SettingName));
    }
}
