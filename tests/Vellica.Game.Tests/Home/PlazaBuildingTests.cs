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
