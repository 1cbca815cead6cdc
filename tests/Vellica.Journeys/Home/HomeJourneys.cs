/*
 * Plays the home scene through taps, drags and the texts that should follow, and times how fast a
 * full plaza loads and runs. Arrive, Visit, Turn and Sounded are the steps the journeys share:
 * clearing the sheets that greet a login, going through one door and back, dragging the plaza
 * round, and collecting the sounds logged during some taps. Steps count on what the one before
 * left on screen, such as an open menu or a turned plaza, so their order matters. Game state is
 * read inside Ask, Do or Until.
 */
using Vellica.Game.Scenes.Home;
using Vellica.Server.Accounts;
using Vellica.Server.Operating;

namespace Vellica.Journeys.Home;

public static class HomeJourneys
{
    /// <summary>
    /// The cast throws while another scene is current, so Hub is for use only once SceneHome has
    /// been reached, as FullPlaza first waits for.
    /// </summary>
    private static SceneHome Hub => (SceneHome)Sys.QyxScene.Current!;

    [Journey("home")]
    public static async Task ADayBeginsWithBonusesAndEndsInThePlaza(Player player)
    {
        // The later steps need this seed: Arrive expects the sheets of a due bonus, and MeetIdols
        // expects a friend in the first place.
        await player.StartAtHome(new AccountSeed { LoginBonusDue = true, Likes = 100, Friends = 4 });
        await Arrive(player);
        await PlazaIsFull(player);
        await player.Picture("plaza");
        await ReceivePresents(player);
        await BrowseDialogs(player);
        await MeetIdols(player);

        // A second start on the same day leads straight to the plaza: the bear can be tapped with
        // no sheet to close first, and NewInfo stays away because Arrive has opened the new
        // notices.
        await player.Restart();
        await player.Tap("BearIcon");
        await player.SeesNo("NewInfo");
        await player.Sees("MainMenu");
    }

    [Journey("full-purse")]
    public static async Task PresentsThatDoNotFitStayInTheBoxAndSaySo(Player player)
    {
        // Her starting 5,000 silver and this leave room for less than the 1,000 silver of her first presents.
        await player.StartAtHome(new AccountSeed { Goods = [new(999_994_500, "silver")] });
        // The purse now holds 999,994,500 + 5,000 = 999,999,500, and the present would bring it to
        // 1,000,000,500.
        await player.Tap("BearIcon");
        await player.Tap("Present");
        await player.Sees("銀ポム＄x1000");
        await player.Tap("受け取る", 2);
        await player.Sees("ポム＄がいっぱいで受け取れません。");
        await player.Tap("とじる");
        // Taking everything at once must not stop at the present that does not fit: the others are
        // received, and the message says that some were kept.
        await player.Tap("まとめて受取");
        await player.Tap("はい");
        await player.Sees("一部のプレゼントは受け取れませんでした。");
        await player.Picture("some-kept");
        await player.Tap("とじる");
        // Just the refused silver is left, so the count is down to one and its text is still
        // listed.
        await player.Sees("1/100");
        await player.Sees("銀ポム＄x1000");
    }

    [Journey("home-tutorials")]
    public static async Task TheBearLeadsToThePromisesAndWelcomesHerBack(Player player)
    {
        await player.StartAtHome(new AccountSeed { Tutorial = TutorialProgress.TTR_5 });
        await player.Tap("TalkSkip");
        await player.Sees("ログインボーナス");
        // The bonus sheet shows that the talk is over, so the progress is read after it and not
        // right after the tap.
        Assert.Equal(TutorialProgress.END, await player.Ask(() => MyTutorialProgressDataModel.instance.progress));

        // The first player's tutorial is already at END, so the earlier steps need a second
        // account, and the same venue serves both.
        var newcomer = player.Venue.AddPlayer();
        await newcomer.StartAtHome(new AccountSeed { Tutorial = TutorialProgress.TTR_2 });
        await newcomer.Tap("TalkSkip");
        await newcomer.Picture("signboard", after: 2);
        await newcomer.Tap("TalkSkip");
        await newcomer.Picture("promise-arrow", after: 1);
        // The sign is clicked at the centre of its area on screen, not tapped by name. The area is
        // nullable, so the step fails if the sign has none.
        await newcomer.Do(async () => await Hands.Click(Eyes.AreaOf(World.Find("PromiseShopSign")!)!.Value.Centre));
        await newcomer.Reaches("ScenePromiseShopJoin");
        // Progress is polled, as it may move on a little after the scene is reached.
        await newcomer.Until(() => MyTutorialProgressDataModel.instance.progress == TutorialProgress.TTR_3);
    }

    [Journey("home-exits")]
    public static async Task EveryWayOutLeadsToItsSceneAndBack(Player player)
    {
        await player.StartAtHome(new AccountSeed { JoinedOffers = ["offer-summer"] });
        await Visit(player, "SceneOption", "Option");
        await Visit(player, "SceneProfile", "MyColObj");
        // This is the second way to the profile, through the bear's menu; MyColObj above leads
        // there from the plaza itself.
        await Visit(player, "SceneProfile", "BearIcon", "Profile");
        await Visit(player, "SceneShop", "JXShop_Colider");
        await Visit(player, "SceneMovieTheater", "MovieTheater_Colider");
        await Visit(player, "ScenePromiseShopJoin", "PromiseShop_Colider");
        await Visit(player, "SceneCharaRemakeFace", "BearIcon", "CharaEdit");
        await Visit(player, "SceneCoordSelect", "BearIcon", "Coordinat");
        await Visit(player, "SceneShop", "GachaBanner");
        // The arrow at the side turns the plaza a place, and its tap stays with it rather than entering the theater behind.
        await player.Waits(1);
        await player.Tap("TurnRight");
        await player.Waits(3);
        // A tap that fell through to the theater would have changed the scene during the wait, so
        // the check stands after it.
        Assert.True(await player.Ask(() => Sys.QyxScene.Current is SceneHome));
        await Visit(player, "ScenePhotoStudio", "PhotoStudio_Colider");
        // A drag to the right by 0.7 of the screen brings the friend board into reach, which lies
        // on the other side from the studio.
        await Turn(player, new(0.1f, 0.5f), new(0.8f, 0.5f));
        await Visit(player, "SceneFriendBoard", "FriendBoard_Colider");

        // Closures are reckoned from the venue's clock, which journeys can skip forward, and the
        // same value is written into the expected text.
        var reopens = player.Venue.Clock.Now.AddHours(2);
        // The setting changes while she is in the plaza, so this also shows that a closure takes
        // effect without a restart.
        player.Venue.Server.Settings.ClosedPlaces = new Dictionary<string, Closure> { ["Promise"] = Closure.Till(reopens) };
        await player.Tap("BearIcon");
        await player.Tap("PromiseList");
        // In a .NET date format "/" and ":" stand for the culture's own separators, so the
        // invariant culture keeps the expected text the same on every machine.
        await player.Sees($"プロミスカウンター\n{reopens.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)}までメンテナンスを行います。");
        await player.Tap("とじる");
        await player.Tap("BearIcon");
        await player.Picture("closed");

        player.Venue.Server.Settings.ClosedPlaces = new Dictionary<string, Closure>();
        // The list sounds its panel once it has shown; the shortcut sounds one more as it is pressed, the menu's entry only its press.
        var viaMenu = await Sounded(player, async () =>
        {
            await player.Tap("BearIcon");
            await player.Tap("PromiseList");
            await player.Sees("りぬの サマーライブ");
        });
        Assert.Equal(1, Panels(viaMenu));
        await player.Tap("Close");
        // The bear is tapped before the recording starts, so whatever that tap plays is not
        // counted with the shortcut's sounds.
        await player.Tap("BearIcon");
        var viaShortcut = await Sounded(player, async () =>
        {
            await player.Tap("PromiseMenu");
            await player.Sees("りぬの サマーライブ");
        });
        Assert.Equal(2, Panels(viaShortcut));
        await player.Picture("promises", once: "りぬの サマーライブ");
        await player.Tap("実行する");
        // The question may or may not come up, and both ways must end in SceneChangeBank.
        if (await player.CanTap("はい"))
            await player.Tap("はい");
        await player.Reaches("SceneChangeBank");
    }

    // A closed place's sign tells until when it is closed, and leaves the player in the plaza; the studio is never closed.
    [Journey("closed-signs")]
    public static async Task AClosedPlacesSignTellsWhenItOpens(Player player)
    {
        var reopens = player.Venue.Clock.Now.AddHours(2);
        // The keys are the settings' names for the places, while the signs show titles of their
        // own: "Movie" reads ムービーシアター. The table is set before she starts, so the places are
        // closed when she arrives.
        player.Venue.Server.Settings.ClosedPlaces = new[] { "Shop", "Movie", "Promise", "FriendBoard" }
            .ToDictionary(place => place, _ => Closure.Till(reopens));
        await player.StartAtHome();
        await Closed(player, "JXShop_Colider", "ルナシェルショップ");
        await Closed(player, "MovieTheater_Colider", "ムービーシアター");
        await Closed(player, "PromiseShop_Colider", "プロミスカウンター");
        await player.Waits(1);
        await player.Tap("TurnRight");
        await player.Waits(3);
        await Visit(player, "ScenePhotoStudio", "PhotoStudio_Colider");
        await Turn(player, new(0.1f, 0.5f), new(0.8f, 0.5f));
        await Closed(player, "FriendBoard_Colider", "トモダチボード");

        // Takes reopens from the journey around it, so each sign is held to the same time. The
        // sign has to be closed again before the next one can be tapped.
        async Task Closed(Player player, string sign, string place)
        {
            await player.Waits(1);
            await player.Tap(sign);
            await player.Sees("メンテナンス");
            await player.Sees($"{place}\n{reopens.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture)}までメンテナンスを行います。");
            await player.Tap("とじる");
            Assert.True(await player.Ask(() => Sys.QyxScene.Current is SceneHome));
        }
    }

    /// <summary>
    /// Matches the end of the line, so a sound whose name merely begins with this one is not
    /// counted. With no sounds at all the text splits into one empty line, which gives 0.
    /// </summary>
    private static int Panels(string sounds) => sounds.Split('\n').Count(line => line.EndsWith("SE_FE_PANEL_01", StringComparison.Ordinal));

    /// <summary>
    /// Notes how many log lines there are, runs the taps, then keeps the PlaySE lines that came
    /// after that number. Verbose logging is switched on in the same call that counts, and off
    /// again when the lines are collected. The result is one text with a sound on each line, which
    /// Panels counts.
    /// </summary>
    private static async Task<string> Sounded(Player player, Func<Task> taps)
    {
        var from = await player.Ask(() =>
        {
            Log.Verbose = true;
            return Puppet.LogLines.Count;
        });
        await taps();
        return await player.Ask(() =>
        {
            Log.Verbose = false;
            return string.Join('\n', Puppet.LogLines.Skip(from).Where(line => line.Contains("PlaySE=")));
        });
    }

    [Bench("plaza")]
    public static async Task FullPlaza(Player player, Figures figures)
    {
        // She goes to the options first, so that the measured jump enters the home scene from
        // another one.
        await player.StartAt(null, new AccountSeed { Friends = 6 });
        await player.JumpTo("SceneOption");
        // The jump and the clock run within one call in the game, so round trips between test and
        // game do not add to the time.
        var seconds = await player.Ask(async () =>
        {
            Sys.QyxScene.ReqJump("SceneHome");
            await Wait.Until(() => Sys.QyxScene.Current is SceneHome);
            // The clock starts when SceneHome has become the current scene, so the time spent
            // leaving the options is not part of the figure. It stops when the scene is loaded and
            // its menu accepts taps.
            var clock = System.Diagnostics.Stopwatch.StartNew();
            await Wait.Until(() => Hub.IsLoaded && Hub.HomeUI.CanPush);
            return clock.Elapsed.TotalSeconds;
        });
        figures.AtMost("until the menu takes taps", seconds, 2, "s");
        await PlazaIsFull(player);
        // This result is dropped: it draws 120 frames before those that count, which keeps
        // first-time costs out of the figures.
        await player.Ask(() => FrameMeter.Measure(120, draw: true));
        // Of 900 frames about nine may take longer than the p99, so a few stray slow frames do not
        // fail the bench.
        figures.AtMost("game code, p99", (await player.Ask(() => FrameMeter.Measure(900))).P99, 4, "ms");
        // A median of 33 ms per frame comes to about 30 frames a second.
        figures.AtMost("whole frame, median", (await player.Ask(() => FrameMeter.Measure(120, draw: true))).Median, 33, "ms");
    }

    /// <summary>
    /// Hub is evaluated at each poll, so the home scene must already be current when this is
    /// called.
    /// </summary>
    internal static Task PlazaIsFull(Player player) => player.Until(() => Hub.Home3D.IsApproveFriendReady());

    /// <summary>
    /// Starts and ends in the plaza, which is why calls can follow one another. The taps run in
    /// order and the last one opens the scene: "BearIcon", "Profile" opens the menu and then picks
    /// its entry.
    /// </summary>
    private static async Task Visit(Player player, string scene, params string[] taps)
    {
        await player.Waits(1);
        foreach (var tap in taps)
            await player.Tap(tap);
        await player.Reaches(scene);
        await player.Waits(1);
        await player.Tap("Back");
        // Some scenes ask before they let her leave, so the answer is given only if the question
        // is there.
        if (await player.CanTap("はい"))
            await player.Tap("はい");
        await player.Reaches("SceneHome");
    }

    /// <summary>
    /// The wait after the drag lets the plaza come to rest, so that the next tap finds its sign
    /// where it will stay.
    /// </summary>
    private static async Task Turn(Player player, Vector2 from, Vector2 to)
    {
        await player.Waits(1);
        await player.Drag(from, to);
        await player.Waits(2);
    }

    /// <summary>
    /// The sheets come one after another in a fixed order, and each has to be closed before the
    /// next shows. A sheet added to or dropped from the login needs the same change here, or the
    /// taps that follow close the wrong one.
    /// </summary>
    private static async Task Arrive(Player player)
    {
        await player.Picture("daily-bonus", once: "まいにちログインボーナス", after: 1);
        await player.Tap("とじる");
        await player.Sees("アイテム受取");
        await player.Tap("とじる");
        await player.Picture("event-bonus");
        // The debut sheet has no last day, so it names none.
        await player.SeesNo("開催期間");
        await player.Tap("とじる");
        await player.Picture("auto-match", once: "オートマッチの結果", after: 1);
        await player.Tap("受け取る");

        await player.Picture("notices", once: "利用規約", after: 1);

        // The news of the events stands below the written notices, further down the list.
        for (var page = 0; page < 2; page++)
        {
            // Opening a notice takes its NEW mark away, which is what ends this loop. Just marks
            // within InfoList count, as one elsewhere on the screen would keep it going.
            while (await player.Ask(() => Eyes.Find("NEW").Exists(mark => mark.Path.Contains("InfoList"))))
            {
                await player.Tap("NEW");
                await player.Tap("とじる");
            }

            // The first pass reads the notices at the top and then scrolls, and the second reads
            // those the scroll brought up.
            await player.Scroll("みんなで たのしく あそぶために", -20);
            await player.Waits(0.5);
        }

        await player.Tap("とじる");
        // The rank-up dialog opens after the notices are closed, so it is waited for before the
        // tap meant for it.
        await player.Until(() => GameManager.Instance.IsOpenRankupDialog());
        await player.Tap("とじる");
        await player.SeesNo("NewInfo");
    }

    private static async Task ReceivePresents(Player player)
    {
        var gold = await player.Ask(() => MyStatusInfo.instance.data.GetDollarsGold);
        await player.Tap("BearIcon");
        await player.Picture("menu");
        await player.Tap("Present");
        await player.Picture("presents", after: 1);
        await player.Sees("ランク2のランクアップ報酬です。");
        // One present is taken by itself and the rest together, so both ways are covered, and the
        // gold compared below spans the two.
        await player.Tap("受け取る");
        await player.Picture("present", once: "プレゼント受取", after: 1);
        await player.Tap("とじる");
        await player.Tap("まとめて受取");
        await player.Picture("all-presents");
        await player.Tap("はい");
        await player.Sees("プレゼントをまとめて受け取りました。");
        await player.Tap("とじる");
        await player.Sees("受取可能なプレゼントはありません。");
        // The presents must hold at least 100 gold between them; more is accepted, so other
        // presents of gold do not break the check.
        Assert.True(await player.Ask(() => MyStatusInfo.instance.data.GetDollarsGold) >= gold + 100);
        await player.Tap("受取済");
        await player.Picture("received", once: "まいにちログインボーナス1日目");
        await player.Tap("とじる");
        await player.SeesNo("TolloTalk");
    }

    private static async Task BrowseDialogs(Player player)
    {
        // ItemList is tapped with no BearIcon before it, so this counts on the screen as
        // ReceivePresents leaves it.
        await player.Tap("ItemList");
        await player.Picture("inventory", after: 1);
        await player.Tap("とじる");
        await player.Tap("BearIcon");

        await player.Tap("Ranking");
        await player.Picture("events", after: 1);
        await player.Tap("Select");
        await player.Tap("ランキング TOP 100");
        await player.Waits(1);
        await player.Tap("とじる");
        Assert.False(await player.CanTap("ランキング TOP 100"));
        await player.Picture("ranking");
        await player.Tap("とじる");
        await player.Tap("とじる");

        await player.Tap("VipTicket");
        await player.Tap("Close");
        // The first try is given up, so nothing is declared and the second try has to ask for her
        // age again.
        await player.Tap("Charge");
        await player.Tap("やめる");

        // Her age, once declared, is saved before the list of charges opens.
        await player.Tap("Charge");
        await player.Tap("選択");
        await player.Tap("確認");
        await player.Tap("けってい");
        await player.Tap("はい");
        await player.Sees("金ポム＄の購入");
        Assert.NotEqual(AgeClass.Undeclared, await player.Ask(() => Hub.HomeUI.IdolGaugeCtrl.SelectAge));
        await player.Picture("charge", after: 1);
        await player.Tap("Close");
        await player.SeesNo("金ポム＄の購入");
    }

    // The first places go to her four friends, and the last to official idols.
    private static async Task MeetIdols(Player player)
    {
        // Place 00 belongs to one of her friends and place 11 to an official idol, whose tap
        // starts a talk that has to be skipped before the plaza is turned.
        await player.Tap("HeartOff00");
        await player.Sees("HeartOn");
        await player.Picture("like", after: 0.4);
        await player.Tap("FrieColObj11");
        await player.Picture("official", after: 2);
        await player.Tap("TalkSkip");

        // Dragging left by 0.25 shows the right side with the studio. The drag back is 0.7, well
        // beyond the starting view, and so reaches the friend board on the left.
        await player.Drag(new(0.8f, 0.5f), new(0.55f, 0.5f));
        await player.Waits(2);
        await player.Picture("right", once: "PhotoStudio_Colider");
        await player.Drag(new(0.1f, 0.5f), new(0.8f, 0.5f));
        await player.Waits(2);
        await player.Picture("left", once: "FriendBoard_Colider");
    }
}
