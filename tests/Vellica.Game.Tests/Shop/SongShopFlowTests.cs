using Vellica.Game.Scenes.Shop.Songs;
using Vellica.Game.Tests.Director;
using Vellica.Server.Accounts;

namespace Vellica.Game.Tests.Shop;

/// <summary>The song shop opened over the scene in place, against the real server.</summary>
public sealed class SongShopFlowTests() : RealServerSceneTest(new AccountSeed())
{
    private static MusicShopUIController View => World.Find<MusicShopUIController>()!;

    private (string Chosen, bool Cancelled) _outcome = ("", false);

    private void OpenShop()
    {
        MusicShop.Instance.SetMusicShop((song, _) => _outcome = (song.id, false), () => _outcome = ("", true));
        Until(() => World.Find<MusicShopUIController>() is not null && !Sys.CmnUI.CmnFade.IsFade());
        Frames(60);
    }

    private static void Hold(int paid, int free) =>
        (MyStatusInfo.instance.data!.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold) = (paid, free);

    private static bool IsShownOwned(string songId) =>
        View.Owner.FindDeep(songId)!.FindDeep("Owned")!.ActiveSelf && !View.Owner.FindDeep(songId)!.FindDeep("Cost")!.ActiveSelf;

    // The shop holds the screen from its opening and from a purchase on: a wait that the scene beneath had begun is over.
    [Fact]
    public void OpeningTheShopEndsTheWaitOfTheSceneBeneath()
    {
        Sys.QyxScene.ScenesTime.Standby(1000);

        OpenShop();

        Assert.False(Sys.QyxScene.ScenesTime.IsStandbyFlg);
    }

    // A key chosen from the list by its number sorts by it; the key in force, or a number that is no key, leaves it.
    [Theory]
    [InlineData(2, SortSongKInd.Artisto)]
    [InlineData(0, SortSongKInd.New)]
    [InlineData(5, SortSongKInd.New)]
    public void AKeyChosenByItsNumberSortsTheList(int value, SortSongKInd kind)
    {
        GameManager.Instance.SetMusicShopSort(SortSongKInd.New, SortSongType.Down);
        OpenShop();

        View.OnSortKind(value);

        Assert.Equal(kind, GameManager.Instance.GetMusicShopSortKind());
    }

    // A song of hers is never shown under the cover of those she lacks, even when it has no jacket to cover.
    [Fact]
    public void HerSongWithoutAJacketIsNotCovered()
    {
        var row = SongRow.Layout().In(new SceneObject("Rows"));

        row.Init(new SongsItemList { songId = "song-x", musicId = 9999, MySong = true });

        Assert.Equal((null, false), (row.Jacket, row.Owner.FindDeep("Mask")!.ActiveSelf));
    }

    private static void SetFlag(string name, bool value) =>
        typeof(MusicShopUIController).GetProperty(name)!.SetValue(View, value);

    private static object? CallView(string name, params object[] args) =>
        typeof(MusicShopUIController).GetMethod(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public)!.Invoke(View, args);

    private static T ViewField<T>(string name) =>
        (T)typeof(MusicShopUIController).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(View)!;

    // Back is heard before a tap on a song that came with it: the shop closes as a cancel, and offers nothing.
    [Fact]
    public void BackIsHeardBeforeATapThatCameWithIt()
    {
        OpenShop();
        SetFlag("bBack", true);
        SetFlag("bItemClick", true);
        Until(() => _outcome.Cancelled);
        Assert.DoesNotContain(Texts(), t => t.Contains("購入しますか"));
    }

    // The sort button opens and closes its window, its arrows turning; the order's flip closes it and the rows follow the list.
    [Fact]
    public void TheSortWindowOpensAndClosesAndTheRowsFollowTheOrder()
    {
        OpenShop();
        (bool, bool, bool, bool) Window() => (ViewField<SceneObject>("m_SortMask").ActiveSelf, ViewField<SceneObject>("m_SortWindow").ActiveSelf,
            ViewField<SceneObject>("m_YajirushiUp").ActiveSelf, ViewField<SceneObject>("m_YajirushiDown").ActiveSelf);
        CallView("OnSortStart");
        Assert.Equal((true, true, false, true), Window());
        CallView("OnSortStart");
        Assert.Equal((false, false, true, false), Window());
        CallView("OnSortStart");
        var type = GameManager.Instance.GetMusicShopSortType();
        CallView("OnSortType");
        Assert.NotEqual(type, GameManager.Instance.GetMusicShopSortType());
        Assert.False(ViewField<SceneObject>("m_SortWindow").ActiveSelf);
        var rows = ViewField<GridLayout>("m_Content").Owner.Children.Where(row => row.ActiveSelf).Select(row => row.Require<SongRow>().Song.songId).ToList();
        Assert.Equal(View.SongsItemData.Select(s => s.songId), rows);
        Assert.Equal(Enumerable.Range(0, rows.Count), View.SongsItemData.Select(s => s.SortNumber));
    }

    // An age declared on the gauge is sent and read again, and the gauge opens on; once it closes, her balances are read
    // again and its charge button counts anew.
    [Fact]
    public void AnAgeDeclaredOnTheGaugeIsSentAndItsCloseReadsTheBalances()
    {
        OpenShop();
        SetFlag("IsModeDecision", true);
        SetFlag("IsIdolCharge", true);
        Frames(10);
        var gauge = View.m_IdolGaugeCtrl;
        Assert.True(gauge.m_IsOpen);
        ForgetSent();
        typeof(IdolGaugeController).GetField("m_SelectAge", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.SetValue(gauge, 2);
        gauge.IsSelectAgeEnd = true;
        Until(() => Sent().Count(path => path == Routes.ShowMyAgeInfo.Path) == 2);
        Frames(10);
        Assert.Equal(Routes.UpdateMyAgeInfo.Path, Sent()[0]);
        Assert.Equal((2, true, false), (gauge.SelectAge, gauge.m_IsOpen, gauge.IsSelectAgeEnd));

        ForgetSent();
        typeof(IdolGaugeController).GetProperty("m_IsOpen")!.SetValue(gauge, false);
        Until(() => Sent().Contains(Routes.GetMyStatus.Path));
        Frames(10);
        Assert.Equal((false, false), (View.IsModeDecision, View.IsIdolCharge));
    }

    // An error pending as the shop closes makes the close a cancel, even on a song of hers, and saves nothing.
    [Fact]
    public void AnErrorPendingAsTheShopClosesMakesItACancelAndSavesNothing()
    {
        OpenShop();
        Tap("song-2");
        Sys.QyxScene.ErrorCodeMonitoringSet(true);
        try
        {
            Press("けってい");
            Until(() => _outcome.Cancelled || _outcome.Chosen != "");
        }
        finally
        {
            Sys.QyxScene.ErrorCodeMonitoringSet(false);
        }

        Assert.Equal(("", true), _outcome);
        Assert.False(DataFolder.SaveFile.Has("SongsLocalData"));
        Assert.Null(World.Find<MusicShop>());
    }

    // Paid and free gold count together, and holding the price exactly is enough; the balances become the server's.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AHoldingOfThePriceBuysTheSongAndOneShortIsToldSo(int shortOf, bool isBought)
    {
        OpenShop();
        var song = View.SongsItemData.First(s => s.songId == "song-12");
        Hold(100, song.dollarValue - 100 - shortOf);
        ForgetSent();
        Tap(song.songId);
        Assert.Contains($"<size=24>「{song.name}」</size><BR>を所持しておりません。<BR>購入しますか？", Texts());
        Press("はい");
        if (!isBought)
        {
            Assert.Contains($"<size=24>「{song.name}」</size><br>金ポム＄が不足しています。<br>金ポム＄を購入する場合は左上の＋ボタンより行ってください。", Texts());
            Assert.Empty(Sent());
            return;
        }

        Until(() => Texts().Contains($"<size=24>「{song.name}」</size><br>の購入が完了しました。"));
        Assert.Equal([Routes.BuyShopSongs.Path], Sent());
        Assert.Equal((0, 1500 - song.dollarValue), (MyStatusInfo.instance.data!.dollarsGold, MyStatusInfo.instance.data.dollarsFreeGold));
        Press("とじる");
        Assert.True(IsShownOwned(song.songId));
    }

    // She seemed to hold enough, but the server knew better: she is told so with what she held, and the shop stays open.
    [Fact]
    public void ARefusalForWantOfGoldIsToldWithWhatSheHolds()
    {
        PlayAs(new AccountSeed { Goods = [new(-1490, Vellica.Protocol.Catalogue.Amount.Gold)] });
        ForgetSent();
        OpenShop();
        var song = View.SongsItemData.First(s => s.songId == "song-12");
        Hold(0, 1500);
        Tap(song.songId);
        Press("はい");
        Until(() => Texts().Contains("購入エラー"));
        Assert.Contains($"「{song.name}」の購入に失敗しました。<BR>所持している金ポム＄が不足などの確認をしてください。<BR>所持金ポム＄：1500", Texts());
        Press("とじる");
        Frames(30);
        Assert.False(_outcome.Cancelled);
        Assert.NotNull(World.Find<MusicShopUIController>());
    }

    // A second opening asks again what she owns and holds, but not what is on sale.
    [Fact]
    public void OkOnASongNotHersTellsHerAndBackCancelsAndASecondOpeningReusesTheSale()
    {
        OpenShop();
        var song = View.SongsItemData.First(s => s.songId == "song-12");
        Tap(song.songId);
        Press("いいえ");
        Press("けってい");
        Assert.Contains($"「{song.name}」を所持しておりません。<BR>購入されるか、ほかの所持している曲を選択してください。", Texts());
        Press("とじる");
        Tap("Back");
        Until(() => _outcome.Cancelled);
        Assert.True(DataFolder.SaveFile.Has("SongsLocalData"));
        _outcome = ("", false);
        ForgetSent();
        OpenShop();
        Assert.DoesNotContain(Routes.GetShopSongs.Path, Sent());
        Assert.Contains(Routes.GetMySongs.Path, Sent());
        Assert.Contains(Routes.GetMyStatus.Path, Sent());
        Tap("song-2");
        Press("けってい");
        Until(() => _outcome.Chosen != "");
        Assert.Equal("song-2", _outcome.Chosen);
    }
}
