using System.Reflection;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class GachaShowTests : BackendTest
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(1, 4, 7)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 4, 10)]
    [InlineData(4, 2, 2)]
    [InlineData(5, 5, 4)]
    [InlineData(0, 0, 4)]
    public void EachRiseInRarityHasItsOwnPresentation(int baseRarity, int resultRarity, int slot) =>
        Assert.Equal(slot, GachaDirectionController.SlotOf(baseRarity, resultRarity));

    [Fact]
    public void ASkipPresentsOnlyTheNewItemsAndMissingMoviesHoldUpNothing()
    {
        var (_, show) = LoadedShow();
        Assert.True(show.Movies.IsLoadEnd2);

        // Rarities 1, 2, 3, 4, 1, 2 ...: each item's presentation differs from the one before it.
        List<LotteryResult> results = [.. Enumerable.Range(0, 10).Select(i => new LotteryResult { rarity = (i % 4) + 1, isNew = i is 2 or 7 })];
        var (presented, skipButton) = (new List<string>(), new List<bool>());
        show.SetSkipButtonAction(skipButton.Add);
        show.SetGachaExecuteData(new() { lotteryResult = results });
        show.StartGachaDirection();
        show.SkipFlag = true;
        for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
        {
            Frames();
            var playing = show.Owner.GetAllInChildren<GachaDirectionItemData>().Find(item => item.Owner.ActiveInHierarchy);
            if (playing is not null && presented.LastOrDefault() != playing.Owner.Name)
                presented.Add(playing.Owner.Name);
        }

        Assert.False(show.IsDirection);
        Assert.Equal(["Rarity3", "Rarity4"], presented);
        Assert.Equal([true, false], skipButton);
        Assert.False(show.SkipFlag);

        // The show ends behind the wipe, which the results then uncover.
        Assert.True((bool)typeof(CmnFadeController).GetField("fadeFlag", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(Sys.CmnUI.CmnFade)!);

        // The pictures are made with the game's content, which this test goes without.
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("スイートガチャ", 9, 5, "開催期間：5/3 9:5<size=-2> まで</size>")]
    [InlineData("スイートガチャ", 23, 59, "開催期間：5/3 23:59<size=-2> まで</size>")]
    [InlineData("ソムネガチャ", 9, 5, "")]
    public void TheBannerSaysWhenTheGachaEnds(string name, int hour, int minute, string period) =>
        Assert.Equal(period, GachaUIBigCellView.PeriodOf(name, new DateTime(2026, 5, 3, hour, minute, 0)));

    // A gacha without an end says no period, rather than one at the end of time.
    [Fact]
    public void ABannerOfAGachaWithoutAnEndSaysNoPeriod() =>
        Assert.Equal("", GachaUIBigCellView.PeriodOf("スイートガチャ", new GachaData(new() { endAt = "" }).EndTime));

    // A jump to a banner glides evenly over its fifth of a second, to the banner's middle at the view's middle, and
    // reports that banner once, at its end.
    [Fact]
    public void AJumpToABannerGlidesEvenlyAndReportsItOnceAtItsEnd()
    {
        var root = Ui.Root("Root");
        var carousel = GachaUIBigScroller.Layout(new SceneObject("Block")).In(root);
        root.Owner.Spawn();
        List<int> shown = [];
        carousel.Init([.. Enumerable.Range(0, 3).Select(i => new GachaData(new() { gachaId = $"{i}", banner = "Gacha_01_picture" }))],
            shown.Add, () => { });
        Frames();
        var from = carousel.Scroller.Position;

        carousel.JumpIndex(1, LoopDirection.Forwards);
        var began = Time.UnscaledNow;
        Frames(3);

        var (done, part) = ((Time.UnscaledNow - began) / 0.2f, carousel.Scroller.Position - from);
        Assert.Empty(shown);
        Frames(30);
        var whole = carousel.Scroller.Position - from;
        Assert.True(MathF.Abs(done - part / whole) < 0.02f, $"{part / whole} of the way after {done} of the time");
        Assert.Equal([1], shown);
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal));
    }

    [Fact]
    public void TheOddsPageIsTheGachasTemplateFilledIn()
    {
        EnviromentDataModleList.instance.Init([new() { key = "GACHA_WEBVIEW_URL_BASE", value = "base/" }]);
        var gacha = new GachaData(new() { gachaId = "12", url = "{gachaWebViewURL?}rate?id={gachaId?}&back={gachaId?}" });
        Assert.Equal("base/rate?id=12&back=12", gacha.ConvertGachaUrl());
    }

    [Fact]
    public void ARewardOfAnUnknownKindOrItemHasNeitherNameNorPicture()
    {
        MasterItems.Instance.SetItem([new() { itemId = "t", name = "チケット", filename = "ticket_gacha" }]);
        Assert.Equal("銀ポム＄ ×500", MileageAchievementPopUp.Describe(new() { itemType = ItemType.DOLLAR, addCount = 500 }).Name);
        Assert.Equal("チケット ×2", MileageAchievementPopUp.Describe(new() { itemType = ItemType.ITEM, itemMasterId = "t", addCount = 2 }).Name);
        Assert.Equal((null, ""), MileageAchievementPopUp.Describe(new() { itemType = ItemType.ITEM, itemMasterId = "gone" }));
        Assert.Equal((null, ""), MileageAchievementPopUp.Describe(new() { itemType = ItemType.COORDINATE_ITEM, itemMasterId = "t" }));
    }

    [Fact]
    public void RewardsCountTheirRoundsFromTheTotalBeforeTheDrawAndTheListFromTheTotalAfter()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var (reached, list) = (MileageAchievementPopUp.Layout().In(root), MileagePopup.Layout().In(root));
        var table = new ShopGachaMileageResponse();
        table.SetResponse([.. new[] { 100, 200, 300 }.Select(points => new ShopGachaMileageDataModel { mileages = points, itemType = ItemType.DOLLAR })]);

        // A cycle of 300 points: from 250, the draw reached 300 in the first round, and then 100 in the second.
        var closed = 0;
        reached.SetData([table.Rewards[2], table.Rewards[0]], table, () => closed++, beforeTotalMileage: 250);
        Assert.Equal("マイレージ 1周目300P報酬達成", LabelOf(reached, "Reached"));
        reached.AddIndex();
        reached.UpdateView();
        Assert.Equal("マイレージ 2周目100P報酬達成", LabelOf(reached, "Reached"));
        reached.UpdateView();
        Assert.Equal("マイレージ 2周目100P報酬達成", LabelOf(reached, "Reached"));
        reached.AddIndex();
        Assert.False(reached.NextCheck());

        // A reward passed over without being shown still counts towards the round of the next one.
        reached.SetData([table.Rewards[2], table.Rewards[0], table.Rewards[2]], table, null, beforeTotalMileage: 250);
        reached.AddIndex();
        reached.AddIndex();
        reached.UpdateView();
        Assert.Equal("マイレージ 2周目300P報酬達成", LabelOf(reached, "Reached"));

        foreach (var (total, remaining) in new[] { (650, "あと50P"), (600, "あと100P"), (0, "あと100P") })
        {
            list.SetData(table, total);
            Assert.Equal(remaining, LabelOf(list, "Points"));
        }

        // The list names each reward without its count, which only the popup of a reward reached gives.
        list.SetActive(true);
        Frames();
        Assert.Equal(["銀ポム＄", "銀ポム＄", "銀ポム＄"],
            list.Owner.GetAllInChildren<MileageOne>().Select(cell => cell.Owner.FindDeep("Name")!.Require<Label>().Text));
    }

    [Fact]
    public void ResultsAreFramedByRarityWithWhatSheHadBeforeInShadow()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var popup = GachaUIGachaResultPopUp.Layout(Ui.No("とじる")).In(root);
        popup.MakeResult([.. new[] { (5, true), (1, false), (0, true), (2, false) }
            .Select(draw => new LotteryResult { rarity = draw.Item1, isNew = draw.Item2 })]);
        popup.SetShadowMask();
        Assert.Equal(["プレミアムヴェリカレア × 1", "スーパーレア × 1", "レア × 2"],
            popup.Owner.GetAllInChildren<GachaUIGachaCelebPointRareCount>().Where(count => count.Owner.ActiveSelf)
                .Select(count => count.Owner.Require("Text").Require<Label>().Text));

        var frames = popup.Owner.GetAllInChildren<GachaUIGachaResultItemIcon>().Where(icon => icon.Owner.ActiveSelf)
            .Select(icon => icon.Require<Image>()).ToList();
        Assert.Equal([Chrome.Tile(CommonCoordinateItemRarity.ToneOf(4)), Chrome.Tile(CommonCoordinateItemRarity.ToneOf(1)),
            Chrome.Tile(CommonCoordinateItemRarity.ToneOf(1)), Chrome.Tile(CommonCoordinateItemRarity.ToneOf(2))],
            frames.Select(frame => frame.Sprite));
        Assert.Equal([true, false, true, false], frames.Select(frame => frame.Color == Color.White));
        popup.Release();
        Assert.DoesNotContain(popup.Owner.GetAllInChildren<GachaUIGachaResultItemIcon>(), icon => icon.Owner.Name != "Result");
    }

    // The details of a drawn item: its exchange into mileage is told only when it gave some, and an item of no brand shows no
    // emblem after one that had a brand.
    [Fact]
    public void TheDetailsOfADrawnItemShowItsOwnBrandAndMileageOnly()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_Brand = [new() { id = "b", name = "ブランド", filename = "3" }],
            m_CoordinateItem = [new() { id = "hat", name = "ぼうし", brandId = "b", filename = "11" }, new() { id = "cap", name = "キャップ", filename = "12" }],
        });
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var popup = GachaUIResultItemInfoPopup.Layout(Ui.No("とじる")).In(root);
        var (emblem, mileage) = (popup.Owner.FindDeep("Brand")!.Require<Image>(), popup.Owner.GetAllInChildren<Label>(true));

        popup.Open(new() { itemMasterId = "hat", mileages = 30 });
        Assert.True(emblem.Enabled);
        Assert.Contains("入手済みのためマイレージ30Pに交換されました。", mileage.Select(label => label.Text));
        popup.Open(new() { itemMasterId = "cap" });
        Assert.False(emblem.Enabled);
        Assert.DoesNotContain(mileage, label => label.Text.Contains("マイレージ", StringComparison.Ordinal) && label.Owner.ActiveInHierarchy);
    }

    [Fact]
    public void AnExchangedItemUnknownToTheMasterDataTakesNoNameFromTheRowBefore()
    {
        MasterDataManager.Replace(new MasterDataManager { m_CoordinateItem = [new() { id = "hat", name = "ぼうし", filename = "11" }] });
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var row = PointScrollObj.Layout().In(root);
        var name = row.Owner.Require("Name").Require<Label>();

        row.SetData(new() { itemMasterId = "hat", mileages = 5 });
        Assert.Equal("ぼうし", name.Text);
        row.SetData(new() { itemMasterId = "gone", mileages = 10 });
        Assert.Equal(("", "+10P"), (name.Text, row.Owner.Require("Points").Require<Label>().Text));
    }

    private static string LabelOf(Component popup, string name) =>
        popup.Owner.GetAllInChildren<Label>().Find(label => label.Owner.Name == name)!.Text;

    // An item's presentation counts as over from nine tenths of its animation on.
    [Theory]
    [InlineData(0.89f, false)]
    [InlineData(0.9f, true)]
    public void AnItemsPresentationEndsAtNineTenths(float time, bool isOver)
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var item = GachaDirectionItemData.Layout(3, 3).In(root);
        item.StartAnim();
        Frames();
        var animator = item.Require<Animator>();
        animator.Play(animator.Current!.Name, time);
        animator.Speed = 0;
        Frames();

        Assert.Equal(isOver, item.IsEndAnim());
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    // The mileage earned: the totals before and after, and the items that gave it, in the order drawn.
    [Fact]
    public void ThePointsEarnedListOnlyTheItemsThatGaveMileage()
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var popup = PointChangePopup.Layout(Ui.Yes("OK")).In(root);
        List<LotteryResult> results =
            [new() { itemMasterId = "a" }, new() { itemMasterId = "b", mileages = 50 }, new() { itemMasterId = "c" }, new() { itemMasterId = "d", mileages = 70 }];
        popup.SetData(new Mileage { totalMileage = 420 }, 250, results);

        var labels = popup.Owner.GetAllInChildren<Label>(true).Where(label => label.Owner.Name == "Amount").Select(label => label.Text);
        Assert.Equal(["250P", "420P"], labels);
        var rows = (List<LotteryResult>)typeof(ChangePointScroll).GetField("m_Datas", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(popup.Owner.GetAllInChildren<ChangePointScroll>(true)[0])!;
        Assert.Equal(["b", "d"], rows.Select(result => result.itemMasterId));
    }

    // A second show takes the three movies back to their start first, in view while they seek, and hides them again.
    [Fact]
    public void ASecondShowRewindsItsMoviesInView()
    {
        var (movies, show) = ShowWithMovies();

        // The intro plays once and the two backdrops after it loop.
        Assert.Equal([false, true, true], new[] { movies.m_IntroBG, movies.m_LoopBG, movies.m_ResultBG }.Select(movie =>
            ((MoviePlayer)typeof(CueMovie).GetProperty("Player", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(movie)!).Loop));
        var shown = new List<bool>();
        foreach (var round in (int[])[1, 2])
        {
            shown.Clear();
            show.SetGachaExecuteData(new() { lotteryResult = [new() { rarity = 1, isNew = true }] });
            show.StartGachaDirection();
            for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
            {
                shown.Add(movies.m_ResultBG.Owner.ActiveSelf);
                Frames();
            }

            Assert.False(show.IsDirection);
        }

        Assert.Contains(true, shown);
        Assert.False(movies.m_ResultBG.Owner.ActiveSelf);
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    // The fanfare covers an intro that is slow to begin: it sounds once when the intro has not started within six seconds
    // (here a missing intro, whose stand-in never gets past its first frame), and never once the intro plays.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void TheFanfareSoundsOnlyForAnIntroSlowToBegin(bool hasIntro, int fanfares)
    {
        var (_, show) = ShowWithMovies(hasIntro);
        show.SetGachaExecuteData(new() { lotteryResult = [new() { rarity = 1, isNew = true }] });
        show.StartGachaDirection();
        for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
            Frames();

        Assert.False(show.IsDirection);
        Assert.Equal(fanfares, Warnings.Count(warning => warning.Contains("SE_ME_GACHA_01", StringComparison.Ordinal)));
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    // The shop loads the movies in view but unseen, letting taps through to it, each on an area of 1600 x 720; once they
    // have loaded the movies hide, and the show stays in place for the first draw.
    [Fact]
    public void TheMoviesLoadUnseenOnTheirAreaAndHideOnceLoaded()
    {
        var (movies, show) = ShowWithMovies(frames: 5, load: false);
        var display = movies.Require<UiGroup>();
        Assert.Equal((true, true, 0f, false), (show.Owner.ActiveSelf, movies.Owner.ActiveSelf, display.Alpha, display.BlocksRaycasts));
        for (var frame = 0; frame < 100 && !movies.IsLoadEnd2; frame++)
            Frames();

        Assert.Equal((true, false, 1f), (show.Owner.ActiveSelf, movies.Owner.ActiveSelf, display.Alpha));
        Assert.All([movies.m_IntroBG, movies.m_LoopBG, movies.m_ResultBG], movie =>
        {
            Assert.False(movie.Owner.ActiveSelf);
            Assert.Equal(new Vector2(1600, 720), movie.Require<RawImage>().Box.Size);
        });

        show.SetGachaExecuteData(new() { lotteryResult = [new() { rarity = 1, isNew = true }] });
        show.StartGachaDirection();
        for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
            Frames();
        Assert.False(show.IsDirection);
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    // An intro cut short by a skip stops as it is hidden, so that its sound does not play on under the items.
    [Fact]
    public void ASkippedIntroFallsSilentAsItGoes()
    {
        var (movies, show) = ShowWithMovies(frames: 80);
        show.SetGachaExecuteData(new() { lotteryResult = [new() { rarity = 2, isNew = true }] });
        show.StartGachaDirection();
        for (var frame = 0; frame < 300 && !movies.m_IntroBG.IsPlaying(); frame++)
            Frames();
        show.SkipFlag = true;
        MovieStatus? introWhilePresenting = null;
        for (var frame = 0; frame < 3000 && show.IsDirection; frame++)
        {
            Frames();
            if (introWhilePresenting is null && show.Owner.GetAllInChildren<GachaDirectionItemData>().Exists(item => item.Owner.ActiveInHierarchy))
                introWhilePresenting = movies.m_IntroBG.GetStatus();
        }

        Assert.NotNull(introWhilePresenting);
        Assert.NotEqual(MovieStatus.Playing, introWhilePresenting);
        Errors.RemoveAll(error => error.StartsWith("The picture 'shop/", StringComparison.Ordinal));
    }

    // The show with small movies of its own, loaded; without an intro, the backdrop that stands in for it is a single frame.
    private (GachaMovieController Movies, GachaDirectionController Show) ShowWithMovies(bool hasIntro = true, int frames = 5, bool load = true)
    {
        void Save(string path, int frames)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, MovieWriter.Write(2, 2, 10, [.. Enumerable.Repeat(Texture.White.EncodeJpeg(), frames)], null));
        }

        foreach (var name in hasIntro ? ["gacha_intro", "gacha_bg_01", "gacha_bg_02"] : (string[])["gacha_bg_01", "gacha_bg_02"])
            Save(GachaMovieController.GetPath(name), frames);
        if (!hasIntro)
            Save(GachaDirectionMovieBg.GetPath("gacha_bg_00"), 1);

        return LoadedShow(load);
    }

    // The show laid out and given up to a hundred frames to load whatever movies there are.
    // A presentation without an animation starts and stops all the same.
    [Fact]
    public void APresentationWithoutAnAnimationStartsAndStops()
    {
        var bare = new SceneObject("Bare").Add<GachaDirectionItemData>();
        bare.StartAnim();
        bare.EndAnim();
        Assert.True(bare.Owner.ActiveSelf);
    }

    private (GachaMovieController Movies, GachaDirectionController Show) LoadedShow(bool load = true)
    {
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var movies = GachaMovieController.Layout();
        var show = GachaDirectionController.Layout(movies).In(root);
        show.SetGachaMovieController(movies);
        show.InitGachaDirection();
        for (var frame = 0; load && frame < 100 && !show.Movies.IsLoadEnd2; frame++)
            Frames();
        return (movies, show);
    }
}
