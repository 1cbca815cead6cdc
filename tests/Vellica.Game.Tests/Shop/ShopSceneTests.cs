/*
 * Drives the shop scene frame by frame through its steps, purchases, gacha draws, try-on view and
 * music, and checks what it asks of the server and what it shows. A test first sets its server
 * answers, master rows and promise shop, then calls Open, because the scene reads them while it
 * loads. After that it raises the screen's flags, calls private handlers by reflection or puts the
 * scene at a numbered step, runs some frames, and reads back private fields, visible labels and
 * recorded requests. Managers, settings and the window size are shared by the process, so what a
 * test changes there has to be put back.
 */
using System.Reflection;
using Vellica.Game.Scenes.Shop;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;
using Vellica.Protocol.Routing;

namespace Vellica.Game.Tests.Shop;

/// <summary>The shop scene, run by the scene machine against a server that answers every route, on a bare idol.</summary>
public sealed class ShopSceneTests : DirectorTest
{
    /// <summary>
    /// Finds non-public instance members only. A private field declared on a base type, or a public
    /// one, is not found with these flags, and the lookup then gives null, so renaming a private
    /// field in the scene or its screen breaks these tests at run time and not at build time.
    /// </summary>
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// Assigned in the constructor's body because a field initializer would run before the base
    /// constructor.
    /// </summary>
    private readonly ScriptedServer _server;

    // Made once the base has made the process's state fresh, since it points the client at itself.
    public ShopSceneTests()
    {
        _server = new();
        GameManager.Settings.key0 = [_server.Url, "p0", "s0", "k0"];
        GameManager.Settings.cfs = ["/url.txt", "X-One", "1", "X-Two", "2", "Cookie", "{0},{1},{2}"];
        // The general answers come first, and the particular one for the help dialog after them.
        // Tests add their own answers in the same way, later than this and before the request is
        // made.
        _server.AnswerEveryRoute();
        _server.Answer(Routes.GetMyHelpDialogScene, "{\"isDone\":true}");
    }

    public override void Dispose()
    {
        // Lets cue sheets that are still loading finish before the state under them is taken away.
        // The count of 600 bounds the wait, so a load that does not end cannot hang the run.
        for (var frame = 0; frame < 600 && Sys.Atom.IsLoadingACB(); frame++)
            Frames();
        // The promise shop's id and the VIP flag outlive the scene, and a value left here would
        // turn the next test's shop into another kind of shop.
        MasterShopInfos.Instance.SetPromiseShopID("");
        SceneShop.isVIP = false;
        _server.Dispose();
        // Errors about pictures and sounds are expected where a test supplies no such files. They
        // are removed before the base's Dispose runs, so that it does not find them; an error with
        // another beginning stays in the list.
        Errors.RemoveAll(error => error.StartsWith("The picture ", StringComparison.Ordinal)
            || error.StartsWith("[SysAtom]", StringComparison.Ordinal)
            || error.StartsWith("[SysAudioFile]", StringComparison.Ordinal));
        base.Dispose();
    }

    /// <summary>
    /// Asserts the type at each read, so a test whose scene has already been left fails here with a
    /// clear message and not later on a null.
    /// </summary>
    private SceneShop Scene => Assert.IsType<SceneShop>(Sys.QyxScene.Current);

    /// <summary>
    /// The scene's current step, read from its private enum field as a number, since the tests
    /// compare and set steps by number.
    /// </summary>
    private int Step => (int)typeof(SceneShop).GetField("_Rno", Hidden)!.GetValue(Scene)!;

    // The shop, loaded, as it is entered from a scene of that name.
    private SceneShop Open(string from = "SceneHome")
    {
        // The name of the scene left behind is set before the jump, because the shop decides from
        // it, while loading, whether it is a promise's shop; see the rows that come from
        // SceneResult.
        typeof(SysQyxScene).GetProperty(nameof(SysQyxScene._CurrentSceneName))!.SetValue(Sys.QyxScene, from);
        Sys.QyxScene.ReqJump("SceneShop");
        // Runs until the shop is current and loaded, for 600 rounds at most. If it does not get
        // there, the type check in Scene fails the test. The two frames after it let the loaded
        // scene make its first moves.
        for (var frame = 0; frame < 600 && Sys.QyxScene.Current is not SceneShop { IsLoaded: true }; frame++)
            Frames();
        Frames(2);
        return Scene;
    }

    /// <summary>
    /// Matches the whole request line, or the line followed by a query. A bare prefix would not do:
    /// a request for Scene/12 must not count as one for Scene/1.
    /// </summary>
    private bool Asked(string route) =>
        _server.Requests.Exists(seen => seen.Line == route || seen.Line.StartsWith(route + "?", StringComparison.Ordinal));

    /// <summary>
    /// The text of labels that are active together with all their parents, without markup. Tests
    /// that expect the size tags in a message read Text themselves instead.
    /// </summary>
    private static List<string> Shown() => [.. World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
        .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.PlainText)];

    /// <summary>
    /// Looks on the owner's own run-time type, so the field must be declared there. What comes back
    /// is the live object and no copy: writing into a returned array or list changes the screen's
    /// own state.
    /// </summary>
    private static T Field<T>(object owner, string name) => (T)owner.GetType().GetField(name, Hidden)!.GetValue(owner)!;

    // A bank of cues a second long each, in a packaged folder of the test's own, which the action runs with.
    private void WithBanks(IEnumerable<(string Bank, string[] Cues)> banks, Action action)
    {
        // The packaged folder is shared by the process, so it is remembered here and put back in
        // the finally block, even when the action throws.
        var packaged = Resources.PackagedFolder;
        Resources.PackagedFolder = Folder + "/packaged";
        try
        {
            // One second of silence: a zero sample for each channel at each tick of the sample
            // rate. It is encoded once and used for all the cues.
            var second = SoundClip.Encode(new float[SoundClip.SampleRate * SoundClip.Channels]);
            foreach (var (bank, cues) in banks)
            {
                // The path is asked for after the folder has been swapped, so the bank is written
                // under the test's own folder. Its parent folder is made first because a bank's
                // name holds a slash, as in BGM_MENU/BGM.
                var path = QyxUtil.GetACBFilePath(bank);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, CueSheet.Write(cues.Select(cue => (cue, second, false)), MediaCipher.Key).Sheet);
            }

            action();
        }
        finally
        {
            // Music is stopped before the folder is given back, so that nothing from the test's
            // banks plays on into the next test.
            Sys.Atom.StopBGMAll();
            Resources.PackagedFolder = packaged;
        }
    }

    private static void Press(string text, int frames = 30)
    {
        // Takes the last active button that has a label of this text, which settles the choice
        // when several match, and throws when there is none. The click is invoked directly, so
        // nothing tests whether the button could be reached by a pointer. Pass zero frames to read
        // the scene asked for before the scene machine acts on it.
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Last(button => button.Owner.ActiveInHierarchy
            && button.Owner.GetAllInChildren<Label>().Any(label => label.PlainText == text)).Clicked.Invoke();
        Frames(frames);
    }

    /// <summary>
    /// Either sign is enough for a promise's shop: coming from SceneResult, or a promise shop's id
    /// being held. The help dialog asked for tells the two apart, scene 12 against scene 3, and so
    /// does the error about the BGM_FE_GCH sheet, which appears in the ordinary shop alone. The
    /// music and its fades of 500 milliseconds are the same in both.
    /// </summary>
    [Theory]
    [InlineData("SceneResult", "", true)]
    [InlineData("SceneHome", "X", true)]
    [InlineData("SceneHome", "", false)]
    [InlineData("", "", false)]
    public void ThePromisesShopFollowsAResultOrAHeldPromiseShop(string from, string promiseShop, bool isPromise)
    {
        MasterShopInfos.Instance.SetPromiseShopID(promiseShop);
        Open(from);

        Assert.Equal(isPromise, Asked("GET /User/HelpDialogs/Scene/12"));
        Assert.Equal(!isPromise, Asked("GET /User/HelpDialogs/Scene/3"));
        Assert.Equal(!isPromise, Errors.Exists(error => error.Contains("The cue sheet BGM_FE_GCH stays silent")));
        var music = Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1)._AtomSource;
        Assert.Equal(("BGM", "BGM_FE_SHOP_04", true), (music.SheetName, music.CueName, music.Loop));
        Assert.Equal((500, 500), (music.Fader!.FadeInMilliseconds, music.Fader.FadeOutMilliseconds));
    }

    /// <summary>
    /// The server gives the gachas in the order 1, 5, 3, and the page holds them as 1, 3, 5, so the
    /// sort column decides and not the order of arrival. Both answers are set before Open because
    /// they are read during the load.
    /// </summary>
    [Fact]
    public void TheGachasAndTheMileageAreReadWithTheShop()
    {
        _server.Answer(Routes.GetShopGachaInfo,
            "[{\"gachaId\":\"g1\",\"sort\":1,\"banner\":\"b\"},{\"gachaId\":\"g5\",\"sort\":5,\"banner\":\"b\"},{\"gachaId\":\"g3\",\"sort\":3,\"banner\":\"b\"}]");
        _server.Answer(Routes.ShopGachamyPlayInfo, "{\"totalMileage\":420}");
        var scene = Open();

        Assert.Equal(["g1", "g3", "g5"], Field<List<GachaData>>(scene.ShopUI.Gacha, "m_GachaDataList").Select(gacha => gacha.GachaID));
        Assert.Equal(420, Field<ShopGachaMileageResponse>(scene, "m_ShopGachaMileageResponse").MyMileagePoint);
    }

    [Fact]
    public void TheChargeListGoesBeforeTheWayBackWhichWaits()
    {
        // Both flags are raised before the same frame, to see which one the scene takes first. The
        // way back is not dropped: its flag stays up while the charge list is open.
        var screen = Open().ShopUI;
        (screen._IsIdolCharge, screen._IsBackPress) = (true, true);
        Frames();

        Assert.True(Step is 900 or 901);
        Assert.True(screen._IsBackPress);
    }

    /// <summary>
    /// The selected offer and the confirmation are set directly, as if the dialog had been
    /// answered, together with the way back. The purchase must win: its request goes out, steps 200
    /// and 201 are not entered, and the next scene is still the shop that Open asked for. The end
    /// of the route tells an ordinary purchase from one in a promise's shop.
    /// </summary>
    [Theory]
    [InlineData("SceneHome", "POST /User/ShopItems/s7/Buy/2/New")]
    [InlineData("SceneResult", "POST /User/ShopItems/s7/Buy/2/Promise")]
    public void APurchaseConfirmedWithTheWayBackIsMadeFirst(string from, string request)
    {
        var screen = Open(from).ShopUI;
        var offer = new ShopItemBaseDataModel { shopCoordinateItemSetId = "s7", coordinateType = CoordinateType.TOPS };
        typeof(JXShopUIController).GetField("_selectingShopItemBaseDataModel", Hidden)!.SetValue(screen, offer);
        (screen._IsBackPress, screen._buyItem) = (true, true);
        Frames(10);

        Assert.True(Step is not (200 or 201));
        Assert.True(Asked(request));
        Assert.Equal("SceneShop", Sys.QyxScene._NextSceneName);
    }

    [Fact]
    public void APurchaseOfNothingIsAnErrorAndSendsNothing()
    {
        var scene = Open();
        // Counted after the load, so that the requests made by opening the shop are not taken for
        // a purchase.
        var before = _server.Requests.Count;
        var errors = Heard(LogLevel.Error, () => Complete(scene.StartRequestBuyShopItem));

        Assert.Equal(["アイテムが選択されていません"], errors);
        Assert.Equal(before, _server.Requests.Count);
        Assert.False(scene.IsCol);
        // This error is the expected result, so it is taken out of the list before the test is
        // disposed.
        Errors.Remove("アイテムが選択されていません");
    }

    /// <summary>
    /// A promise's shop leads to ScenePromiseShopJoin even though SceneHome is asked for, and tells
    /// the server that the promise's shop has ended. Otherwise the scene asked for is used, and
    /// SceneHome when none is named, even if the shop was entered from a scene without a name. The
    /// held promise shop's id is cleared in all five cases.
    /// </summary>
    [Theory]
    [InlineData("SceneResult", "", "SceneHome", "ScenePromiseShopJoin")]
    [InlineData("SceneHome", "X", "SceneHome", "ScenePromiseShopJoin")]
    [InlineData("SceneHome", "", "", "SceneHome")]
    [InlineData("", "", "", "SceneHome")]
    [InlineData("SceneHome", "", "SceneX", "SceneX")]
    public void LeavingGoesWhereAskedBackOrToAPromisesLobby(string from, string promiseShop, string next, string scene)
    {
        MasterShopInfos.Instance.SetPromiseShopID(promiseShop);
        // The promise's id is held apart from the promise shop's id, and it is this one that the
        // closing request carries.
        Sys.DataStore.JoinPromiseId = "p9";
        var shop = Open(from);
        Complete(() => shop.SceneEnd(next));

        Assert.Equal(scene, Sys.QyxScene._NextSceneName);
        Assert.Equal(scene == "ScenePromiseShopJoin", Asked("PUT /User/Promises/Shop/p9/End"));
        Assert.Equal("", MasterShopInfos.Instance.PromiseShopID);
    }

    [Theory]
    [InlineData(PromiseRank.SILVER_DOLLAR, false)]
    [InlineData(PromiseRank.PREMIUM, true)]
    [InlineData(PromiseRank.OFFICIAL_OFFER_PREMIUM, true)]
    [InlineData(PromiseRank.AUTO_EVALUATION, false)]
    [InlineData(PromiseRank.AUTO_PREMIUM, true)]
    public void APremiumPromisesShopWearsThePremiumRibbonAndTheBalancesAreGoldSilverFree(PromiseRank rank, bool isPremium)
    {
        // Three different amounts, so that two balances in each other's place would show. The
        // array's order is gold, silver, free gold, which is not the order of the fields in the
        // answer.
        _server.Answer(Routes.GetMyStatus, "{\"dollarsGold\":30,\"dollarsSilver\":200,\"dollarsFreeGold\":40}");
        _server.Answer(Routes.GetPromise, $"{{\"promise\":{{\"rank\":{(int)rank}}}}}");
        var screen = Open("SceneResult").ShopUI;

        Assert.Same(Chrome.Ribbon(isPremium ? Theme.Premium : Theme.Primary), Field<Image>(screen, "ShopTabLimitedImage").Sprite);
        Assert.Equal([30, 200, 40], Field<long[]>(screen, "_haveMoney"));
    }

    /// <summary>
    /// One gacha with a single course: three of ticket T1 for one draw. ChooseDraw gives the player
    /// five tickets, so a draw that succeeds leaves two.
    /// </summary>
    private const string OneGacha =
        "[{\"gachaId\":\"g1\",\"name\":\"夏ガチャ\",\"banner\":\"b\",\"gachaTicket\":[\"T1\"],\"gachaCourse\":"
        + "[{\"gachaCourseId\":\"c1\",\"paymentType\":3,\"consumeCount\":3,\"executeCount\":1}]}]";

    // The shop with one gacha on its page, the course of three tickets chosen, and the gacha ending so many seconds from now.
    private SceneShop ChooseDraw(int secondsLeft)
    {
        // These answers and the ticket's master row have to be in place before Open. The clock and
        // the gacha's end are set after it, on the row that the page already holds.
        _server.Answer(Routes.GetShopGachaInfo, OneGacha);
        _server.Answer(Routes.GetHasItemList, "[{\"itemId\":\"T1\",\"count\":5}]");
        MasterItems.Instance.SetItem([new() { itemId = "T1" }]);
        var scene = Open();
        var gacha = Assert.Single(Field<List<GachaData>>(scene.ShopUI.Gacha, "m_GachaDataList"));
        var row = Field<ShopGachaInfoDataModel>(gacha, "model");
        var now = new DateTime(2030, 6, 15, 12, 0, 0);
        GameManager.Instance.SetServerTime(now);
        // Zero seconds makes the gacha end exactly now, which counts as over; one second is enough
        // for a draw to go ahead.
        row.endAt = WireDate.Format(now.AddSeconds(secondsLeft));
        // Sets the choice that a press on the course's button would have made, so that the draw
        // can be started without the confirmation before it.
        typeof(GachaUIController).GetProperty(nameof(GachaUIController.ChosenCourse))!
            .SetValue(scene.ShopUI.Gacha, gacha.GetGachaCourseInfo(PaymentType.ITEM, 0));
        return scene;
    }

    private Task Draw(SceneShop scene) => (Task)typeof(SceneShop).GetMethod("Draw", Hidden)!.Invoke(scene, [])!;

    /// <summary>
    /// Puts the scene straight at a step. The number is turned into the field's own enum type by
    /// reflection, so the tests need not name that type. Nothing that earlier steps would have
    /// prepared is done, so a test must set up by itself what the step reads.
    /// </summary>
    private void SetStep(SceneShop scene, int step) =>
        typeof(SceneShop).GetField("_Rno", Hidden)!.SetValue(scene, Enum.ToObject(typeof(SceneShop).GetField("_Rno", Hidden)!.FieldType, step));

    // The charge list stands one place forward among the shop's panels while it is open; closed, it goes back and hands the
    // screen gold, silver and free gold.
    [Fact]
    public void TheChargeListStandsForwardWhileOpenAndHandsBackTheBalances()
    {
        _server.Answer(Routes.GetMyStatus, "{\"dollarsGold\":120,\"dollarsSilver\":3400,\"dollarsFreeGold\":15}");
        var scene = Open();
        var gauge = scene.ShopUI.IdolGaugeCtrl;
        var place = gauge.Owner.SiblingIndex;
        SetStep(scene, 900);
        Frames(1);
        Assert.Equal((901, place + 1), (Step, gauge.Owner.SiblingIndex));

        // Closes the list as its own button would. The gold that the screen holds is then zeroed,
        // so that the 120 seen afterwards must come from the closing of the list and not from the
        // load of the shop.
        typeof(IdolGaugeController).GetProperty(nameof(IdolGaugeController.m_IsOpen))!.SetValue(gauge, false);
        Field<long[]>(scene.ShopUI, "_haveMoney")[0] = 0;
        Frames(2);

        Assert.Equal((0, place), (Step, gauge.Owner.SiblingIndex));
        Assert.Equal([120, 3400, 15], Field<long[]>(scene.ShopUI, "_haveMoney"));
    }

    // Each reward that the mileage reached is shown in turn: the popup goes, and comes back with the next one a frame later;
    // after the last, the results.
    [Fact]
    public void EachRewardReachedIsShownInTurnThenTheResults()
    {
        var scene = Open();
        var screen = scene.ShopUI;
        var mileage = Field<Vellica.Game.Scenes.Shop.Mileages.ShopGachaMileageResponse>(scene, "m_ShopGachaMileageResponse");
        // Two rewards are queued, and the run starts at step 165, which brings up the popup.
        screen.MileageAchievementPopUpSetData([new() { mileages = 100 }, new() { mileages = 200 }], mileage, () => { }, 0);
        SetStep(scene, 165);
        List<int> steps = [];
        for (var frame = 0; frame < 6; frame++)
        {
            // The skip is raised only while the popup is up. From 165 the first reward shows at
            // 166; the skip goes back to 165, the second shows at 166, and the next skip finds
            // none left and goes to 167 and then 157, where the scene stays.
            if (Step == 166)
                screen._IsChangeMileageAchievementSkip = true;
            Frames(1);
            steps.Add(Step);
        }

        Assert.Equal([166, 165, 166, 167, 157, 157], steps);
    }

    /// <summary>
    /// With no seconds left the draw is refused on the player's side: the notice names the gacha,
    /// no request is sent and the step stays as it was. The press runs no frames, so that the scene
    /// asked for can be read at once.
    /// </summary>
    [Fact]
    public void AGachaThatEndsNowIsOverAndLeadsToThePlaza()
    {
        var scene = ChooseDraw(0);
        SetStep(scene, 201);
        Complete(() => Draw(scene));

        Assert.Equal(201, Step);
        Assert.Contains("夏ガチャ", Shown());
        Assert.Contains("開催期間を過ぎました。\nデータ更新のためプラザに戻ります。", Shown());
        Assert.False(Asked("POST /User/Gacha/g1/Execute/c1"));
        Press("とじる", frames: 0);
        Assert.Equal("SceneHome", Sys.QyxScene._NextSceneName);
    }

    [Fact]
    public void ADrawPaidInTicketsSpendsThemAndNotesTheRewardsCrossed()
    {
        // The answer holds a total mileage of 40 with the reward at 30 crossed, and a payment of
        // three tickets. These are the numbers that the checks below look for.
        _server.Answer(Routes.ShopGachaExecute, "{\"gacha\":{\"gachaId\":\"g1\",\"gachaExecuteCount\":1},"
            + "\"lotteryResult\":[{\"itemType\":1,\"itemMasterId\":\"X\"},{\"itemType\":2,\"itemMasterId\":\"Y\"}],"
            + "\"mileage\":{\"totalMileage\":40},\"mileageExchange\":[{\"mileages\":30}],"
            + "\"payment\":{\"paymentType\":3,\"paymentItemId\":\"T1\",\"consumeCount\":3}}");
        var scene = ChooseDraw(1);
        // Step 150 makes the draw. The loop waits for the scene to leave that step, for 100 rounds
        // at most, and the check of step 168 below fails if it does not.
        SetStep(scene, 150);
        for (var frame = 0; frame < 100 && Step == 150; frame++)
            Frames();

        var draw = _server.Requests.Find(seen => seen.Line.StartsWith("POST /User/Gacha/g1/Execute/c1", StringComparison.Ordinal));
        Assert.Contains("itemId=T1", draw!.Form);
        // Five tickets less the three in the answer's payment.
        Assert.Equal(2, UserItemData.Instance.GetItemOneCnt("T1"));
        var mileage = Field<ShopGachaMileageResponse>(scene, "m_ShopGachaMileageResponse");
        Assert.Equal((true, 40), (mileage.GetExChangeFlag(), mileage.MyMileagePoint));
        Assert.False(scene.ShopUI.GetMileageFlag());
        Assert.Equal(168, Step);
    }

    // A draw confirmed starts with the last results' close button hidden and no skip left over; a cancel goes back.
    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 0)]
    public void AConfirmedDrawHidesTheLastCloseButtonAndForgetsASkip(bool isConfirmed, int next)
    {
        var scene = Open();
        var (screen, close) = (scene.ShopUI, Field<SceneObject>(scene.ShopUI.Gacha.ResultPopUp, "m_CloseButtonObj"));
        // Sets the leftovers of an earlier draw, a visible close button and a pending skip, so
        // that clearing them can be seen. A confirmation clears both; a cancel leaves both alone.
        screen.SetActiveGachaResultCloseButton(true);
        (screen._IsGachaDirection, screen._IsGachaCancel, screen._IsGachaDirectionSkip) = (isConfirmed, !isConfirmed, true);
        SetStep(scene, 102);

        // Runs the scene's move once and no frames, so the step read next is the one that this
        // single move chose.
        Complete(scene.Move);

        Assert.Equal(next, Step);
        Assert.Equal((!isConfirmed, !isConfirmed), (close.ActiveSelf, screen._IsGachaDirectionSkip));
        // The flag that was answered is taken down in both cases, or the same answer would be
        // handled again on the next move.
        Assert.False(screen._IsGachaDirection || screen._IsGachaCancel);
    }

    /// <summary>
    /// A shortage of tickets has its own notice, which returns the scene to step 0 and leads to the
    /// title. For the other code the test asks only that this notice does not appear.
    /// </summary>
    [Theory]
    [InlineData(NETWORK_ERROR_CODE.NOT_ENOUGH_ITEM, true)]
    [InlineData((NETWORK_ERROR_CODE)5, false)]
    public void ADrawShortOfTicketsEndsAtTheTitleAndOtherRefusalsTakeTheCommonRoute(NETWORK_ERROR_CODE code, bool isShort)
    {
        _server.Answer(Routes.ShopGachaExecute, "", code);
        var scene = ChooseDraw(1);
        SetStep(scene, 150);
        Frames(10);

        Assert.Equal(isShort, Shown().Contains("アイテムが足りない\nアイテムの所持数が足りない(チケット、ポム$等)"));
        if (!isShort)
            return;
        Assert.Contains("エラー", Shown());
        Assert.Equal(0, Step);
        // The back sound has no bank in this test, so trying to play it leaves a warning that
        // names the cue. A higher count after the press shows that the sound was asked for.
        var backs = Warnings.Count(warning => warning.Contains("SE_FE_BACK", StringComparison.Ordinal));
        Press("とじる", frames: 0);
        Assert.Equal("SceneTitle", Sys.QyxScene._NextSceneName);
        Assert.True(Warnings.Count(warning => warning.Contains("SE_FE_BACK", StringComparison.Ordinal)) > backs);
    }

    // The show that needs results is given up: the try-on camera takes the whole window, the indicator goes, and the notice's
    // button brings her back to her side of the window in the lineup.
    [Fact]
    public void ADrawAnsweredWithoutResultsGivesTheWindowBackAndSaysSoBeforeTheLineup()
    {
        // The gacha itself is answered in full; the empty list of results alone makes this an
        // error. The scene ends at step 2000, where a draw with results ends at 168.
        _server.Answer(Routes.ShopGachaExecute, "{\"gacha\":{\"gachaId\":\"g1\",\"gachaExecuteCount\":1},\"lotteryResult\":[]}");
        var scene = ChooseDraw(1);
        SetStep(scene, 150);
        for (var frame = 0; frame < 100 && Step == 150; frame++)
            Frames();

        Assert.Equal(2000, Step);
        Assert.Equal(new Rect(0, 0, 1, 1), scene.ShopUI.GetRenderCamera().Viewport);
        Assert.Contains("ガチャエラー", Shown());
        // This press runs its 30 frames, because the notice leads to a step of the same scene,
        // which needs them to set the camera back.
        Press("とじる");
        Assert.Equal(0, Step);
        Assert.Equal(new Rect(0, 0, 2 * Shop3DController.ScreenX, 1), scene.ShopUI.GetRenderCamera().Viewport);
    }

    // She moves on in the lineup and while a purchase is shown, and stands still in the steps of the gacha and the ways out.
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(201, false)]
    public void TheTryOnViewMovesOnOnlyInTheLineupAndThePurchasesSteps(int step, bool moves)
    {
        var scene = Open();
        var idol = Field<Shop3DController>(scene, "_Shop3D").Characters[0];
        // She is moved one unit aside from where the view would have her. If the view runs, it
        // draws her back and X falls below 1 within three frames; if the step leaves it alone, X
        // stays at 1.
        idol.LocalPosition = new Vector3(1, 0, 0);
        SetStep(scene, step);
        Frames(3);

        Assert.Equal(moves, idol.LocalPosition.X < 1);
    }

    /// <summary>
    /// In the first set both bottoms and shoes are the drawn piece, and the bottoms alone are
    /// marked; in the second the hair accessory is marked before the shoes. The tops are another
    /// piece and stay unmarked.
    /// </summary>
    [Fact]
    public void ADrawnPieceMarksTheFirstMatchingPartOfEachSetTopsBottomsHairThenShoes()
    {
        var scene = Open();
        ShopItemDataModel Part(string id) => new() { coordinateItemId = id };
        ShopItemSetDataModel[] sets =
        [
            new() { tops = Part("A"), bottoms = Part("X"), shoes = Part("X") },
            new() { tops = Part("A"), hairAccessory = Part("X"), shoes = Part("X") },
        ];
        // The list is a new one, but it holds the same sets, so the marks can be read from the
        // array afterwards.
        typeof(SceneShop).GetField("_shopItemDataModels", Hidden)!.SetValue(scene, sets.ToList());
        scene.SetGachaItemUpDate("X");

        Assert.Equal([false, true, false, false], new[] { sets[0].tops, sets[0].bottoms, sets[0].shoes, sets[1].tops }.Select(part => part!.alreadyHave));
        Assert.Equal([true, false], new[] { sets[1].hairAccessory, sets[1].shoes }.Select(part => part!.alreadyHave));
    }

    /// <summary>
    /// The banks are real files here, so the sheets can be seen to load on entry and to go on
    /// leaving. A sheet goes by the last part of its bank's name: SE/Menu is loaded as Menu.
    /// </summary>
    [Fact]
    public void LeavingFadesCountsTheItemsReleasesTheSoundsAndGivesTheCameraBackWhole() =>
        WithBanks([("BGM_MENU/BGM", ["BGM_FE_SHOP_04"]), ("SE/Menu", ["OK"]), ("VO_MENU/MenuVoice", ["VO_ME_PSS_F_001"])], () =>
        {
            // Set before the shop opens, to see that leaving takes it down again.
            SceneShop.isVIP = true;
            Open();
            Assert.All(new[] { "BGM", "Menu", "MenuVoice" }, sheet => Assert.True(Sys.Atom.IsExistCueSheet(sheet)));
            // Catches the line logged on the way out, whose text after the marker must be the
            // number of items that the player holds.
            var lines = LoggedAt("Out: item_cnt=", () =>
            {
                Sys.QyxScene.ReqJump("SceneIdle");
                for (var frame = 0; frame < 120 && Sys.QyxScene.Current is SceneShop; frame++)
                    Frames();
            });

            Assert.Equal([(LogLevel.Info, $"{Sys.DataStore.UserData.ItemIds.Count}")], lines);
            Assert.All(new[] { "BGM", "Menu", "MenuVoice" }, sheet => Assert.False(Sys.Atom.IsExistCueSheet(sheet)));
            Assert.False(SceneShop.isVIP);
            Assert.Equal(new Rect(0, 0, 1, 1), Sys.CmnUI.Camera3D.Viewport);
        });

    // While the hash tags are open, a tab only puts her own outfit back and forgets the offer; back and the charge do nothing.
    // An upward drag lifts her by its pixels on a common UI 960 high, 0.06 of the holder's units each, which are the units of
    // her resting place and of the tween to a piece (0.2 world units), within 45 such units either way at her size.
    [Theory]
    [InlineData(1f, 100f, 1.2f)]
    [InlineData(1f, 10000f, 9f)]
    [InlineData(0.8f, 10000f, 7.2f)]
    [InlineData(0.8f, -10000f, -7.2f)]
    public void ADragLiftsHerByItsPixelsWithinHerSizesLimits(float scale, float drag, float height)
    {
        var scene = Open();
        var view = Field<Shop3DController>(scene, "_Shop3D");
        var (input, form) = (scene.ShopUI.Input, GameManager.Instance.formSize);
        // The limit goes with her size. A drag of 100 pixels is 100 x 0.06 = 6 units, or 1.2 in
        // world units. One of 10000 would be 600 units and is held at 45, or 9; at a size of 0.8
        // the limit is 36 units, or 7.2.
        view.SetPlayerScale(new Vector3(scale));
        view.SetPlayerBasePos(Vector3.Zero);
        // The press is made and the input moved on once before the drag, so that the drag belongs
        // to a press already under way.
        input.OnPress(true);
        input.Move();
        try
        {
            // With the window as high as the common UI, 960, a dragged pixel is one UI pixel and
            // no other factor enters the expected heights.
            GameManager.Instance.formSize = new Vector2(1280, 960);
            input.OnDrag(0, drag);
            scene.EditInputMove();
        }
        finally
        {
            GameManager.Instance.formSize = form;
        }

        Assert.Equal(height, view.GetPlayerBasePos().Y, 0.0001f);
    }

    /// <summary>
    /// Of the three taps the tab's has an effect: the offer looked at is forgotten and its name
    /// goes from the label. The lineup shown stays, and neither the way back nor the charge raises
    /// its flag.
    /// </summary>
    [Fact]
    public void WithTheHashTagsOpenATabBackAndTheChargeChangeNothing()
    {
        var screen = Open().ShopUI;
        var before = Field<PickupTypes>(screen, "_NowSelectPickupType");
        Look(screen, new ShopItemBaseDataModel { name = "ドレス", coordinateType = CoordinateType.TOPS, filename = "1" });
        typeof(JXShopUIController).GetField("_IsDispHashTagData", Hidden)!.SetValue(screen, true);

        // A tab other than the current one is tapped, since a tap on the same tab would leave the
        // lineup unchanged whatever the code did.
        var other = before == PickupTypes.WEEKLY_PICKUP ? PickupTypes.MONTHLY_PICKUP : PickupTypes.WEEKLY_PICKUP;
        foreach (var (tap, arguments) in new (string, object[])[] { ("TabClick", [other]), ("OnClickSceneBack", []), ("OnClickIdolChargeButton", []) })
            typeof(JXShopUIController).GetMethod(tap, Hidden)!.Invoke(screen, arguments);
        Frames(2);

        Assert.Equal((before, false, false), (Field<PickupTypes>(screen, "_NowSelectPickupType"), screen._IsBackPress, screen._IsIdolCharge));
        Assert.Null(typeof(JXShopUIController).GetField("selectItem", Hidden)!.GetValue(screen));
        Assert.Equal("", Field<Label>(screen, "mSelectedItemName").Text);
    }

    // An offer sold in limited numbers is applied for, not bought, and the application is forgotten with the selection.
    [Fact]
    public void ALimitedOfferIsAppliedForAndTheApplicationForgottenWithTheSelection()
    {
        var screen = Open().ShopUI;
        // Both the balance and the price have seven digits, beyond what the labels show in full;
        // such an amount is cut to 999,999 with a plus sign. The balance also covers the price, so
        // the application is not refused for lack of money.
        screen.SetBalances(new MyStatusDataModel { dollarsSilver = 9999999 });
        Look(screen, new ShopItemBaseDataModel
        {
            name = "ドレス",
            price = 1234567,
            coordinateType = CoordinateType.TOPS,
            filename = "1",
            sellType = SellType.LIMITED_QUANTITY,
        });
        Assert.Contains("999,999+", Shown());
        typeof(JXShopUIController).GetMethod("OnClickSelectItemApply", Hidden)!.Invoke(screen, []);
        Frames(5);

        // The button is found by its object's name and not by its text, as Press would do. The
        // last active one is taken.
        World.Roots.SelectMany(root => root.GetAllInChildren<Button>()).Last(b => b.Owner.ActiveInHierarchy && b.Owner.Name == "Yes").Clicked.Invoke();
        Frames(5);

        Assert.Equal((false, true, false), (screen._buyItem, Field<bool>(screen, "_IsRequest"), Field<bool>(screen, "m_IsOpenDialog")));
        screen.ParameInit();
        Assert.Equal((false, false), (Field<bool>(screen, "_IsLimitedEdition"), Field<bool>(screen, "_IsRequest")));
    }

    // A line stands between two lineup tabs, none after the last; the last takes the row's end look, and the gacha tab follows.
    [Fact]
    public void TheLineupTabsAreSeparatedAndTheLastEndsTheirRow()
    {
        // The pairs are a lineup and its order, given out of order: sorted, they make lineups 1,
        // 2, 3. They are set before Open because the tabs are built as the shop loads, and cleared
        // afterwards because the list is shared by the process.
        ShopItemTabsList.instance.Init([.. new[] { (3, 2), (1, 0), (2, 1) }.Select(tab => new ShopItemTabsDataModel
        {
            id = $"tab-{tab.Item1}", pickupType = tab.Item1, order = tab.Item2,
        })]);
        try
        {
            var screen = Open().ShopUI;
            var row = Field<LineLayout>(screen, "tabView").Owner.Children;
            // Separators have no tab control and drop out here. The first three that remain are
            // the lineups' tabs, whose background pivots differ for the first, the middle and the
            // last in the row.
            var tabs = row.Select(child => child.Get<TabControl>()).OfType<TabControl>().ToList();

            Assert.Equal(["1", "Separator", "2", "Separator", "3", "GachaTab"], row.Select(child => child.Name));
            Assert.Equal([new Vector2(0, 1), new(0.5f, 0.5f), new(1, 0)], tabs.Take(3).Select(tab => Field<UiRect>(tab, "activeBg").Pivot));
        }
        finally
        {
            ShopItemTabsList.instance.data.Clear();
        }
    }

    // An end of sale that cannot be read shows as an empty end beside the remarks; without a start no end shows at all.
    [Fact]
    public void AnEndOfSaleThatCannotBeReadIsShownEmpty()
    {
        var screen = Open().ShopUI;
        GameManager.Instance.SetServerTime(new DateTime(2030, 6, 15, 12, 0, 0));
        ShopItemBaseDataModel Offer(bool isOwned, string start, string end) => new()
        {
            name = "ドレス",
            alreadyHave = isOwned,
            salesStartAt = start,
            salesEndAt = end,
            coordinateType = CoordinateType.TOPS,
            filename = "1",
        };
        var (button, label, remarks) = (Field<Label>(screen, "m_EnterButtonText"), Field<Label>(screen, "m_SaleEndText"), Field<SceneObject>(screen, "m_Remarks"));

        // The start can be read and the end cannot: the label and the remarks stay visible and the
        // label's text is empty.
        Look(screen, Offer(isOwned: true, "2026-03-01 10:00:00", "x"));
        Assert.Equal(("入手済み", "", true, true), (button.Text, label.Text, label.Owner.ActiveSelf, remarks.ActiveSelf));
        // The end lies in the past, but without a start the period is not applied: the offer can
        // still be bought, and both the label and the remarks are hidden.
        Look(screen, Offer(isOwned: false, "", "2029-01-01 00:00:00"));
        Assert.Equal(("購入する", false, false), (button.Text, label.Owner.ActiveSelf, remarks.ActiveSelf));
    }

    // The song shop's music stops all others only for another cue than the one playing; without a cue it changes nothing.
    [Theory]
    [InlineData("", "song_12", true)]
    [InlineData("bgm_home", "song_12", false)]
    [InlineData("bgm_home", "bgm_home", true)]
    public void TheSongShopsMusicStopsOthersOnlyForAnotherCue(string cue, string playing, bool isOtherPlaying) =>
        WithMusic(["bgm_home", "song_12", "other"], playing, "other", () =>
        {
            // Channel 1 plays the given cue and channel 2 plays another. An empty cue, or the one
            // already playing, leaves both alone; for a new cue channel 2 is stopped as well, and
            // channel 1 goes on with the new music.
            Vellica.Game.Scenes.Shop.Songs.MusicShopUIController.ChangeBGM(cue);
            Frames(2);

            Assert.Equal(isOtherPlaying, Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_2).IsPlaying);
            Assert.Equal(cue == "" ? playing : cue, Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1)._AtomSource.CueName);
            Assert.True(Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1).IsPlaying);
        });

    // The menus' music bank of the given cues, with one cue playing on the first channel and another on the second.
    private void WithMusic(string[] cues, string first, string second, Action action) =>
        WithBanks([("BGM_MENU/BGM", cues)], () =>
        {
            Sys.Atom.LoadBank("BGM", "BGM_MENU/BGM");
            // A cue can be played only from a loaded sheet, so loading is waited for, up to 300
            // rounds.
            for (var frame = 0; frame < 300 && Sys.Atom.IsLoadingACB(); frame++)
                Frames();
            // Both cues loop, since they last one second and could otherwise end before the test
            // has read the channels.
            Sys.Atom.PlayBGM("BGM", first, BGM_CHANNEL.CHANNEL_1, is_loop: true);
            Sys.Atom.PlayBGM("BGM", second, BGM_CHANNEL.CHANNEL_2, is_loop: true);
            Frames(2);
            action();
        });

    // Taps an offer in the list, as its cell would.
    private static void Look(JXShopUIController screen, ShopItemBaseDataModel offer)
    {
        // The two steps take no argument and work on the selected offer, so it has to be set
        // first: one dresses her, the other fills in the name, the price and the button. This goes
        // round the check in OnShopItemClick that turns away a disabled offer.
        typeof(JXShopUIController).GetField("_selectingShopItemBaseDataModel", Hidden)!.SetValue(screen, offer);
        foreach (var step in (string[])["ChangeCharacterCoordinate", "ShowSalesInformation"])
            typeof(JXShopUIController).GetMethod(step, Hidden)!.Invoke(screen, []);
    }

    /// <summary>
    /// Being owned comes before the period: the third row's sale ended in March, yet the button
    /// says owned and is not pressable. An offer not owned is over one second past its end,
    /// 11:59:59 against 12:00:00, and its button still takes a press. The end is shown as month,
    /// day, hour and minute, without year or seconds.
    /// </summary>
    [Theory]
    [InlineData(true, SellType.LIMITED_QUANTITY, "", "", "申込中", false, "")]
    [InlineData(true, SellType.NORMAL, "", "", "入手済み", false, "")]
    [InlineData(true, SellType.NORMAL, "2030-01-01 00:00:00", "2030-03-05 18:30:00", "入手済み", false, "03/05 18:30まで")]
    [InlineData(false, SellType.LIMITED_QUANTITY, "", "", "申し込む", true, "")]
    [InlineData(false, SellType.NORMAL, "", "", "購入する", true, "")]
    [InlineData(false, SellType.NORMAL, "2030-01-01 00:00:00", "2030-06-15 11:59:59", "終了", true, "06/15 11:59まで")]
    [InlineData(false, SellType.NORMAL, "2030-01-01 00:00:00", "2031-03-05 18:30:00", "購入する", true, "03/05 18:30まで")]
    public void TheEnterButtonSaysWhetherAnOfferIsOwnedOnSaleOrOver(
        bool isOwned, SellType sellType, string start, string end, string text, bool isPressable, string saleEnd)
    {
        var screen = Open().ShopUI;
        GameManager.Instance.SetServerTime(new DateTime(2030, 6, 15, 12, 0, 0));
        Look(screen, new ShopItemBaseDataModel
        {
            name = "ドレス",
            alreadyHave = isOwned,
            sellType = sellType,
            salesStartAt = start,
            salesEndAt = end,
            coordinateType = CoordinateType.TOPS,
            filename = "1",
        });

        var button = Field<Label>(screen, "m_EnterButtonText");
        Assert.Equal((text, isPressable), (button.Text, Field<Button>(screen, "m_EnterButton").Interactable));
        Assert.Equal(isOwned ? new Color(0.703125f, 0.703125f, 0.703125f) : Color.White, button.Color);
        var label = Field<Label>(screen, "m_SaleEndText");
        // A hidden label counts as empty, so the rows without a period need not say which of the
        // two it is.
        Assert.Equal(saleEnd, label.Owner.ActiveSelf ? label.Text : "");
    }

    /// <summary>
    /// The price is 100. Gold with free gold counted passes at 30 + 70 and is refused at 30 + 40,
    /// showing 70; paid gold alone is refused at 99 although 500 free are held. An end equal to the
    /// present second is still within the period. In the last row both the balance and the period
    /// fail, and the notice is the one about the balance.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 200, 0, "", "購入確認", "<size=24>「ドレス」</size><BR>を購入しますか？")]
    [InlineData(true, true, 500, 0, 0, "", "購入確認", "<size=24>「ドレス」</size><BR>を購入しますか？")]
    [InlineData(true, false, 30, 0, 70, "", "購入確認", "<size=24>「ドレス」</size><BR>を購入しますか？")]
    [InlineData(true, true, 99, 0, 500, "", "", "99")]
    [InlineData(true, false, 30, 0, 40, "", "", "70")]
    [InlineData(false, false, 0, 200, 0, "2030-01-01 00:00:00", "購入", "期間外です。")]
    [InlineData(false, false, 0, 200, 0, "2030-06-15 12:00:00", "購入確認", "<size=24>「ドレス」</size><BR>を購入しますか？")]
    [InlineData(false, false, 0, 50, 0, "2030-01-01 00:00:00", "", "50")]
    public void ThePurchaseButtonConfirmsOrRefusesForThePeriodOrTheBalance(
        bool isGold, bool isChargeGold, int gold, int silver, int freeGold, string end, string title, string message)
    {
        var screen = Open().ShopUI;
        GameManager.Instance.SetServerTime(new DateTime(2030, 6, 15, 12, 0, 0));
        screen.SetBalances(new MyStatusDataModel { dollarsGold = gold, dollarsSilver = silver, dollarsFreeGold = freeGold });
        Look(screen, new ShopItemBaseDataModel
        {
            name = "ドレス",
            price = 100,
            isGold = isGold,
            isChargeGold = isChargeGold,
            coordinateType = CoordinateType.TOPS,
            filename = "1",
            salesStartAt = end == "" ? "" : "2029-01-01 00:00:00",
            salesEndAt = end,
        });
        typeof(JXShopUIController).GetMethod("OnClickSelectItemApply", Hidden)!.Invoke(screen, []);
        Frames(5);

        // Reads the text with its markup, unlike Shown, since the expected messages contain the
        // size tags.
        var texts = World.Roots.SelectMany(root => root.GetAllInChildren<Label>())
            .Where(label => label.Owner.ActiveInHierarchy).Select(label => label.Text).ToList();

        // Short of the price, the notice names the offer and what she holds of the currency that pays for it.
        if (title == "")
            Assert.Contains(texts, text => text.StartsWith("<size=24>「ドレス」</size>", StringComparison.Ordinal));
        else
            Assert.Contains(title, texts);
        Assert.Contains(message, texts);
    }

    // The screen's own dialog answers yes by its second button alone, for an application or a purchase as the offer is sold.
    [Theory]
    [InlineData(SellType.NORMAL, 1, "buy")]
    [InlineData(SellType.NORMAL, 0, "")]
    [InlineData(SellType.NORMAL, 2, "")]
    [InlineData(SellType.LIMITED_QUANTITY, 1, "apply")]
    public void TheScreensDialogAnswersYesByItsSecondButton(SellType sellType, int place, string answer)
    {
        var screen = Open().ShopUI;
        Look(screen, new ShopItemBaseDataModel { name = "ドレス", sellType = sellType, coordinateType = CoordinateType.TOPS, filename = "1" });
        var dialog = Field<SceneObject>(screen, "_dialogObject");
        // Opened first, so that the closing checked below is something the answer did. It closes
        // for all three buttons, whichever is pressed.
        dialog.SetActive(true);
        // A separate row of three objects takes the place of the dialog's buttons, as the handler
        // is given the object that was pressed.
        var buttons = new SceneObject("Buttons");
        SceneObject[] places = [new("No", buttons), new("Yes", buttons), new("Other", buttons)];

        screen.OnClickDialogButtom(places[place]);

        var flags = new[] { (screen._buyItem, "buy"), (Field<bool>(screen, "_IsRequest"), "apply") };
        // The raised flags are joined into one text, so an answer that raised both would read as
        // "buy apply" and fail.
        Assert.Equal(answer, string.Join(" ", flags.Where(flag => flag.Item1).Select(flag => flag.Item2)));
        Assert.False(dialog.ActiveSelf);
    }

    // A charge gives the gacha page her paid gold and silver; her free gold is the status's own.
    [Fact]
    public void AChargeWritesPaidGoldAndSilverAndLeavesFreeGold()
    {
        var screen = Open().ShopUI;
        var status = new MyStatusDataModel { dollarsGold = 1, dollarsSilver = 2, dollarsFreeGold = 9 };
        // The screen keeps this same object and writes into it, so the test can read the new
        // balances from its own variable.
        screen.SetMyStatusDataModel(status);

        screen.SetIdol(500, 300);

        Assert.Equal((500, 300, 9), (status.dollarsGold, status.dollarsSilver, status.dollarsFreeGold));
        // One day after the start of 1970 is 86400 seconds, checked in both directions; the way
        // back takes the seconds as text.
        Assert.Equal(86400.0, JXShopUIController.ToUnixDateTime(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Utc)));
        Assert.Equal(new DateTime(1970, 1, 2, 0, 0, 0, DateTimeKind.Utc), JXShopUIController.ToDatetime("86400"));
    }

    /// <summary>
    /// An id of 20 characters gives the number 1; with 21 or 22 the last two characters are shown
    /// as they are, "tu" or "07", with no conversion to a number.
    /// </summary>
    [Theory]
    [InlineData("abcdefghijklmnopqrst", "1")]
    [InlineData("abcdefghijklmnopqrstu", "tu")]
    [InlineData("abcdefghijklmnopqrst07", "07")]
    public void APromisesShopKeepsItsGiftsOfNormalSaleAndIsNumberedByTheEndOfItsId(string promiseShop, string number)
    {
        var screen = Open().ShopUI;
        MasterShopInfos.Instance.SetPromiseShopID(promiseShop);
        // The second set fails by its kind of sale and the third by its kind of shop, so the first
        // is left only if both conditions are applied.
        ShopItemSetDataModel[] items =
        [
            new() { shopCoordinateItemSetId = "gift", shopType = ShopType.PROMISE_GIFT_SHOP, sellType = SellType.NORMAL, filename = "1", tops = new() { filename = "1" } },
            new() { shopCoordinateItemSetId = "few", shopType = ShopType.PROMISE_GIFT_SHOP, sellType = SellType.LIMITED_QUANTITY, filename = "1", tops = new() { filename = "1" } },
            new() { shopCoordinateItemSetId = "shop", shopType = ShopType.QUASAL_STONE_SHOP, sellType = SellType.NORMAL, filename = "1", tops = new() { filename = "1" } },
        ];
        screen.InitItems([.. items], isPromise: true, isPremium: false);

        Assert.Equal(["gift"], Field<List<ShopItemSetDataModel>>(screen, "_shopItemSetDataModels").Select(set => set.shopCoordinateItemSetId));
        Assert.Equal(number, Field<Label>(screen, "ShopTabLimitedId").Text);
    }

    /// <summary>
    /// The offer is matched to the master row by its file name, 77, and the model's name is the
    /// row's data name between QKCW and A. A set that names no pieces of its own goes on the tops
    /// slot. The rows are replaced before Open, as the shop dresses her while loading.
    /// </summary>
    [Theory]
    [InlineData(CoordinateType.TOPS, Chara3DModel.Tops)]
    [InlineData(CoordinateType.BOTTOMS, Chara3DModel.Bottoms)]
    [InlineData(CoordinateType.SHOES, Chara3DModel.Shoes)]
    [InlineData(CoordinateType.HAIR_ACCESSORY, Chara3DModel.HairAccessory)]
    [InlineData(CoordinateType.SET, Chara3DModel.Tops)]
    public void ATriedPieceGoesOnTheSlotOfItsKind(CoordinateType type, Chara3DModel slot)
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem = [new() { id = "p", filename = "77", dataName = "1298_T09", coordinateType = type }],
        });
        var screen = Open().ShopUI;
        Look(screen, new ShopItemBaseDataModel { name = "p", filename = "77", coordinateType = type });

        Assert.Equal("QKCW1298_T09A", Director.Charas[0].GetModelNameList()[(int)slot]);
    }

    // She tries things on over what she wears, with the lesson piece for a piece that she lacks or whose file is not named.
    [Fact]
    public void SheTriesThingsOnOverHerOutfitWithLessonWearForWhatNamesNoFile()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "t", filename = "101", dataName = "1298_T01", coordinateType = CoordinateType.TOPS },
                new() { id = "s", filename = "", dataName = "1298_S05", coordinateType = CoordinateType.SHOES },
                new() { id = "lb", filename = "40028", dataName = "1298_B28", coordinateType = CoordinateType.BOTTOMS },
                new() { id = "ls", filename = "40029", dataName = "1298_S29", coordinateType = CoordinateType.SHOES },
            ],
        });
        // Called on the new instance after the replacement, since the lesson wear is taken from
        // the rows that this instance holds.
        MasterDataManager.Instance.SetLessonCoordData();
        // Her answer names tops with a file, shoes whose row has an empty file name, and no
        // bottoms. The tops are worn as they are, and the lesson shoes and bottoms fill the other
        // two slots. A hair accessory has no lesson piece, so its slot stays empty.
        _server.Answer(Routes.GetMyCharacter, "{\"tops\":{\"coordinateItemId\":\"t\"},\"shoes\":{\"coordinateItemId\":\"s\"}}");
        Open();

        var worn = Director.Charas[0].GetModelNameList();
        Assert.Equal(["QKCW1298_T01A", "QKCW1298_B28A", "QKCW1298_S29A"],
            new[] { Chara3DModel.Tops, Chara3DModel.Bottoms, Chara3DModel.Shoes }.Select(slot => worn[(int)slot]));
        Assert.True(string.IsNullOrEmpty(worn[(int)Chara3DModel.HairAccessory]));
    }

    [Fact]
    public void ASetWithoutAHairAccessoryTakesOffHersAndLeavesWhatItLacksAsWorn()
    {
        MasterDataManager.Replace(new MasterDataManager
        {
            m_CoordinateItem =
            [
                new() { id = "t", filename = "71", dataName = "1298_T71", coordinateType = CoordinateType.TOPS },
                new() { id = "h", filename = "74", dataName = "1298_H74", coordinateType = CoordinateType.HAIR_ACCESSORY },
                new() { id = "b", filename = "72", dataName = "1298_B72", coordinateType = CoordinateType.BOTTOMS },
            ],
        });
        var screen = Open().ShopUI;
        // A hair accessory and bottoms are tried on first. The set then has something to take off,
        // and the bottoms show that what is kept is what she wears at that moment, including
        // pieces that were only tried on.
        Look(screen, new ShopItemBaseDataModel { name = "h", filename = "74", coordinateType = CoordinateType.HAIR_ACCESSORY });
        Look(screen, new ShopItemBaseDataModel { name = "b", filename = "72", coordinateType = CoordinateType.BOTTOMS });
        var before = Director.Charas[0].GetModelNameList();
        // This set names tops alone, by file name. Her hair slot must be emptied, while bottoms
        // and shoes keep the names noted before.
        Look(screen, new ShopItemSetDataModel
        {
            name = "s",
            filename = "70",
            coordinateType = CoordinateType.SET,
            tops = new() { filename = "71" },
        });

        var worn = Director.Charas[0].GetModelNameList();
        Assert.Equal("QKCW1298_T71A", worn[(int)Chara3DModel.Tops]);
        Assert.True(string.IsNullOrEmpty(worn[(int)Chara3DModel.HairAccessory]));
        Assert.Equal(before[(int)Chara3DModel.Bottoms], worn[(int)Chara3DModel.Bottoms]);
        Assert.Equal(before[(int)Chara3DModel.Shoes], worn[(int)Chara3DModel.Shoes]);
    }

    [Fact]
    public void AnOfferOfAnUnknownBrandSaysSoAndKeepsTheEmblemShown()
    {
        var screen = Open().ShopUI;
        var emblem = Field<CommonBrandIcon>(screen, "_BrandThumb").Require<Image>();
        // The emblem is noted before the look, as the unknown brand must leave this same picture
        // in place and only log a warning.
        var shown = emblem.Sprite;
        var offer = new ShopItemBaseDataModel { name = "p", filename = "1", coordinateType = CoordinateType.TOPS };
        offer.brand.filename = "7";
        var warnings = Heard(LogLevel.Warning, () => Look(screen, offer));

        Assert.Contains("ERR_GetBrandThumbnail=7", warnings);
        Assert.Same(shown, emblem.Sprite);
    }

    // In a window 840 high the holders rest at (0, -1, 1.8); each piece lifts them to its own height at that depth.
    [Theory]
    [InlineData(CoordinateType.SET, -1f, 1f)]
    [InlineData(CoordinateType.TOPS, -11.2f, 2f)]
    [InlineData(CoordinateType.BOTTOMS, -3.8f, 2f)]
    [InlineData(CoordinateType.SHOES, 7.4f, 2f)]
    [InlineData(CoordinateType.HAIR_ACCESSORY, -17.8f, 2f)]
    public void TryingAPieceOnZoomsToItInAFifthOfASecond(CoordinateType type, float height, float scale)
    {
        Open();
        var view = Field<Shop3DController>(Scene, "_Shop3D");
        var root = Field<SceneObject>(view, "m_PlayerCtrlRoot");
        var form = GameManager.Instance.formSize;
        try
        {
            // 840 is halfway between 720 and 960, so the resting place is half of the full offset
            // (0, -2, 3.6), which is (0, -1, 1.8).
            GameManager.Instance.formSize = new Vector2(1280, 840);
            view.CameraTween(type);
            Frames(6);
            // After six frames the zoom must still be under way; the twelve after that bring it to
            // its end. A set stays at a scale of 1, so there is nothing to catch halfway, and it
            // is let through.
            Assert.True(scale == 1 || root.LocalScale.X < scale);
            Frames(12);
        }
        finally
        {
            GameManager.Instance.formSize = form;
        }

        Assert.Equal(scale, root.LocalScale.X, 3);
        var place = view.GetPlayerBasePos();
        Assert.Equal((0, height, 1.8f), (place.X, MathF.Round(place.Y, 3), MathF.Round(place.Z, 3)));
        // Zero is none of the kinds that have a place for the camera, and is refused with an
        // exception instead of leaving the view where it was.
        Assert.Throws<ArgumentOutOfRangeException>(() => view.CameraTween((CoordinateType)0));
    }

    // Her rest follows the window's height between 720 and 960, and stays put beyond them.
    [Theory]
    [InlineData(600, 0f, 0f)]
    [InlineData(720, 0f, 0f)]
    [InlineData(900, -1.5f, 2.7f)]
    [InlineData(960, -2f, 3.6f)]
    [InlineData(1080, -2f, 3.6f)]
    public void HerRestFollowsTheWindowsHeight(float formHeight, float height, float depth)
    {
        var form = GameManager.Instance.formSize;
        GameManager.Instance.formSize = new Vector2(1280, formHeight);
        // The offset is worked out from the window's height when it is read, so it is read between
        // the change and the restoring. At 900 the height is (900 - 720) / 240 = 0.75 of the way,
        // which gives -1.5 and 2.7; 600 and 1080 are held at the two ends.
        var offset = Shop3DController.GetModelOffset;
        GameManager.Instance.formSize = form;

        Assert.Equal((0, height, depth), (offset.X, MathF.Round(offset.Y, 3), MathF.Round(offset.Z, 3)));
    }

    // An offer out of reach cannot be tapped into view; a lineup shown for the first time starts at the top.
    [Fact]
    public void ADisabledOfferIsNotTakenAndANewLineupStartsAtTheTop()
    {
        var screen = Open().ShopUI;
        var tile = ShopItem0.Layout(CoordinateType.TOPS).In(screen.Owner);
        // The tile's own callback does nothing: the screen's handler is called directly below, and
        // it is this handler that must turn the disabled offer away.
        tile.SetData(new ShopItemBaseDataModel { name = "p", filename = "1", coordinateType = CoordinateType.TOPS, disabled = true }, _ => { });
        typeof(JXShopUIController).GetMethod("OnShopItemClick", Hidden)!.Invoke(screen, [tile]);
        Assert.Null(screen.SelectingShopItemBaseDataModel);

        typeof(JXShopUIController).GetMethod("RenderItems", Hidden)!.Invoke(screen, [PickupTypes.WEEKLY_PICKUP]);
        var remembered = Field<Dictionary<PickupTypes, float>>(screen, "ScrollValList");
        // A scroll position of 1 is the top of the list. It is remembered for each lineup, and
        // those remembered so far must all be at the top too.
        Assert.Equal(1, remembered[PickupTypes.WEEKLY_PICKUP]);
        Assert.All(remembered.Values, place => Assert.Equal(1, place));
    }

    // What the gacha page reports becomes the one flag that the scene waits for; nothing else is raised.
    [Theory]
    [InlineData(GachaProcMode.CONFIRM, "_IsGachaOpenConfirm")]
    [InlineData(GachaProcMode.ERROR, "_IsGachaOpenError")]
    [InlineData(GachaProcMode.DIRECTION, "_IsGachaDirection")]
    [InlineData(GachaProcMode.DIRECTIONSKIP, "_IsGachaDirectionSkip")]
    [InlineData(GachaProcMode.CANCEL, "_IsGachaCancel")]
    [InlineData(GachaProcMode.CLOSEGACHARESULT, "_IsCloseGachaResult")]
    [InlineData(GachaProcMode.MILEAGESKIP, "_IsChangeMileagePointSkip")]
    [InlineData(GachaProcMode.DOLLAR_CHARGE_CANCEL, "_IsDollaChargeCancel")]
    [InlineData(GachaProcMode.DOLLAR_CHARGE_DECIDE, "_IsDollaChargeDecide")]
    [InlineData(GachaProcMode.NONE, null)]
    public void EachReportOfTheGachaPageRaisesItsOwnFlag(GachaProcMode mode, string? flag)
    {
        var screen = Open().ShopUI;
        string[] flags =
        [
            "_IsGachaOpenConfirm", "_IsGachaOpenError", "_IsGachaDirection", "_IsGachaDirectionSkip", "_IsGachaCancel",
            "_IsCloseGachaResult", "_IsChangeMileagePointSkip", "_IsDollaChargeCancel", "_IsDollaChargeDecide",
        ];
        // Inactive buttons are searched as well, because any button will do: it is only passed on
        // as the one pressed.
        var button = screen.Owner.GetAllInChildren<GachaUIGachaButton>(true)[0];
        typeof(JXShopUIController).GetMethod("OnPushGachaButton", Hidden)!.Invoke(screen, [mode, button]);

        // The flags are public fields, so they are looked up without the private binding flags.
        // All nine are read, so a report that raised a second flag would fail; NONE must raise
        // none of them.
        Assert.Equal(flag is null ? [] : [flag], flags.Where(name => (bool)typeof(JXShopUIController).GetField(name)!.GetValue(screen)!));
        // A request for confirmation also stores the pressed button, which the other reports leave
        // unset.
        Assert.Equal(mode == GachaProcMode.CONFIRM ? button : null, screen.m_SelectGachaButton);
    }

    // Only an offer of rarity above two would open as a capsule, or any offer while the developer flag is set.
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, false, true)]
    [InlineData(1, true, true)]
    [InlineData(3, true, true)]
    public void OnlyARareOfferOpensAsACapsule(int rarity, bool isDebugFlag, bool isCapsule)
    {
        var screen = Open().ShopUI;
        Look(screen, new ShopItemBaseDataModel { name = "p", filename = "1", coordinateType = CoordinateType.TOPS, rarity = rarity });
        // The developer flag is shared by the process. It has to be up both for the question and
        // for the animation, and it is lowered in the finally block.
        GameManager.IsDebugFlag = isDebugFlag;
        try
        {
            Assert.Equal(isCapsule, screen.IsSRarity());
            screen.PlayGetItemAnim();
        }
        finally
        {
            GameManager.IsDebugFlag = false;
        }

        // The window of the capsule is opened by the animation on the same condition, so an
        // ordinary offer leaves it closed.
        Assert.Equal(isCapsule, Field<SceneObject>(screen, "_getItemSPWindowBase").ActiveSelf);
    }

    // The get picture follows rarity and genre, six genres to a rarity from rarity 3, with 24 and 25 standing for rarities 7
    // and 9; the capsule shown is the picture's.
    [Theory]
    [InlineData(7, 3, 24, null)]
    [InlineData(9, 1, 25, null)]
    [InlineData(5, 2, 14, null)]
    [InlineData(3, 6, 6, "Rarity3")]
    [InlineData(4, 1, 7, "Rarity4")]
    public void EachRarityAndGenreHasItsGetPicture(int rarity, int genre, int picture, string? capsule)
    {
        // The number is (rarity - 3) x 6 + genre: rarity 5 with genre 2 gives 14, and rarity 4
        // with genre 1 gives 7. Rarity 7 with genre 3 would give 27 by that sum, and has 24 of its
        // own instead.
        Assert.Equal(picture, JXShopUIController.GetItemPictureIndex(rarity, genre));
        if (capsule is null)
            return;

        var screen = Open().ShopUI;
        // The offer carries its genre in rarity_type, next to its rarity; together they choose the
        // picture and with it the capsule that is shown.
        Look(screen, new ShopItemBaseDataModel
        { name = "p", filename = "1", coordinateType = CoordinateType.TOPS, rarity = rarity, rarity_type = genre });
        screen.PlayGetItemAnim();
        Assert.Equal(capsule, Field<SceneObject>(screen, "_getItemSPWindowBase").GetAllInChildren<GachaDirectionItemData>()[0].Owner.Name);
    }

    // The capsule's opening has ended only once it has played to its very end, or when the capsule is put away.
    [Fact]
    public void TheCapsuleEndsAtTheEndOfItsOpening()
    {
        var screen = Open().ShopUI;
        Look(screen, new ShopItemBaseDataModel { name = "p", filename = "1", coordinateType = CoordinateType.TOPS, rarity = 3 });
        screen.PlayGetItemAnim();
        var animator = Field<SceneObject>(screen, "_getItemSPWindowBase").GetAllInChildren<Animator>()[0];
        List<bool> ended = [];
        // The animation is set to a fraction of its length and no frame is run in between, so the
        // question is answered for exactly that point: 0.99 is not yet the end, and 1 is.
        foreach (var time in new[] { 0.9f, 0.99f, 1f })
        {
            animator.Play(animator.Current!.Name, time);
            ended.Add(screen.IsEndAnim());
        }

        // With the capsule put away there is nothing left to wait for, and the answer must be yes,
        // or a scene waiting for the end would not go on.
        screen.StopGetItemAnim();
        ended.Add(screen.IsEndAnim());

        Assert.Equal([false, false, true, true], ended);
    }

    // Closing a draw's results stops its music, and the shop's comes back only half a second later.
    [Fact]
    public void TheShopsMusicComesBackHalfASecondAfterADraw() =>
        WithMusic(["BGM_FE_SHOP_04", "BGM_FE_MENU_01"], "BGM_FE_SHOP_04", "BGM_FE_MENU_01", () =>
        {
            var shop = Open();
            // Opening the shop starts its own music, so other music is put on the first channel as
            // a draw's results would leave it.
            Sys.Atom.PlayBGM("BGM", "BGM_FE_MENU_01", BGM_CHANNEL.CHANNEL_1, is_loop: true);
            Frames(2);

            typeof(SceneShop).GetMethod("BackToShopMusic", Hidden)!.Invoke(shop, []);
            // Twenty frames fall short of the half second and forty go beyond it. The two checks
            // together show that the music comes back, and that it does so after a delay.
            Frames(20);
            Assert.NotEqual("BGM_FE_SHOP_04", Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1)._AtomSource.CueName);
            Frames(20);

            Assert.Equal("BGM_FE_SHOP_04", Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1)._AtomSource.CueName);
        });

    // The shop's music carries on when it is already playing; any other music is stopped, on every channel, for it.
    [Theory]
    [InlineData("BGM_FE_SHOP_04", true)]
    [InlineData("BGM_FE_MENU_01", false)]
    public void TheShopsMusicCarriesOnOrStopsAllOtherMusic(string playing, bool isOtherPlaying) =>
        WithMusic(["BGM_FE_SHOP_04", "BGM_FE_MENU_01"], playing, "BGM_FE_MENU_01", () =>
        {
            // Makes sure that the second channel is playing before the shop opens; otherwise its
            // silence afterwards would prove nothing.
            Assert.True(Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_2).IsPlaying);

            Open();

            // With the shop's music already on the first channel the second is left playing. With
            // other music there, all channels are stopped before the shop's cue starts, so the
            // first channel ends up the same in both rows.
            Assert.Equal(isOtherPlaying, Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_2).IsPlaying);
            Assert.True(Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1).IsPlaying);
            Assert.Equal("BGM_FE_SHOP_04", Sys.Atom.GetBGM(BGM_CHANNEL.CHANNEL_1)._AtomSource.CueName);
        });
}
