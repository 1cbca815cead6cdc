/*
 * Changes settings on the options screen and follows them to where they take effect: the sound,
 * the save file, the downloads and the account. The four journeys each open at SceneOption and
 * stand apart from one another, but inside a journey the steps rely on the screen and the values
 * that earlier steps left. Stopping and starting the venue's server brings on the network
 * failures. The helpers at the end type into fields, switch a linked account, tap in time with the
 * music and read a row's state.
 */
namespace Vellica.Journeys.Title;

public static class OptionJourneys
{
    /// <summary>
    /// The first visit changes only the music's volume, which cannot be written, and the second
    /// only that of the sound effects. The file must then hold both at 0.5, so the game has to keep
    /// the unsaved value in memory and write it with the next save.
    /// </summary>
    [Journey("unsaved")]
    public static async Task ASaveThatCannotReachTheDiskIsToldOnceAndGoesWithTheNext(Player player)
    {
        await player.StartAt("SceneOption");

        // A folder where the file should be fails every write, as a full or read-only disk does.
        var save = player.Folder + "/save.json";
        // The file goes first, because a directory cannot be made at a path that a file holds.
        File.Delete(save);
        Directory.CreateDirectory(save);
        await player.Tap("index_01/Controls/Slider");
        await player.Tap("けってい");
        await player.Picture("unsaved", once: "データを保存できませんでした", after: 0.5);
        await player.Tap("とじる");
        await player.Reaches("SceneHome");

        // Without the recursive flag this throws on a folder that is not empty, so the journey
        // also fails if the game has put anything inside.
        Directory.Delete(save);
        await player.JumpTo("SceneOption");
        await player.Tap("index_02/Controls/Slider");
        await player.Tap("けってい");
        await player.HeadsFor("SceneHome");
        // HeadsFor has quit the game by now, so this reads what was left on the disk. The
        // tolerance allows for a tap that does not hit the exact middle of the slider.
        var option = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(save))!["LocalData"]!["Option"]!;
        Assert.Equal(0.5f, (float)option["BgmVolume"]!, 0.03f);
        Assert.Equal(0.5f, (float)option["SeVolume"]!, 0.03f);
    }

    /// <summary>
    /// The first half changes settings and checks them after a restart; the second works with the
    /// server and the account. The deletion comes last because the steps before it need the
    /// account.
    /// </summary>
    [Journey("options")]
    public static async Task OptionsAreHeardKeptAndActedOn(Player player)
    {
        await player.StartAt("SceneOption");
        await player.Tap("index_01/Controls/Slider");
        // A tap lands on the middle of the slider, hence 0.5. A key press then moves the volume by
        // 0.2, to 0.7 and back again.
        Assert.Equal(0.5f, await player.Ask(() => Sys.Atom.BgmVolume), 0.03f);
        await player.Press(Key.Right);
        await player.Waits(0.1);
        Assert.Equal(0.7f, await player.Ask(() => Sys.Atom.BgmVolume), 0.03f);
        await player.Picture("sound");
        await player.Press(Key.Left);
        await player.Waits(0.1);
        Assert.Equal(0.5f, await player.Ask(() => Sys.Atom.BgmVolume), 0.03f);

        // The keys follow the row last touched: its icon sounds a sample, and leaves the music alone.
        await player.Tap("index_02/Icon");
        await player.Press(Key.Left);
        await player.Waits(0.1);
        // The slider of this row has not been touched, so one step takes the effects down from
        // full: 1 - 0.2 = 0.8. The music still at 0.5 shows that the keys have left its row.
        Assert.Equal(0.8f, await player.Ask(() => Sys.Atom.SeVolume), 0.01f);
        Assert.Equal(0.5f, await player.Ask(() => Sys.Atom.BgmVolume), 0.03f);
        await player.Press(Key.Right);
        await player.Tap("MuteSwitch");
        Assert.Equal(0, await player.Ask(() => Sys.Atom.SeVolume));
        await player.Picture("muted", once: "ミュート中");
        await player.Tap("MuteSwitch");
        await player.Tap("index_04/Controls/Choice/Tab0");
        Assert.Equal("OPT_button04_notuse_ON", await RowState(player, "index_04"));
        // With changes pending, back asks before it leaves. Close stays on the options and must
        // keep the changes, which the values read after the restart confirm.
        await player.Tap("もどる");
        await player.Picture("leave", after: 0.5);
        await player.Tap("Close");

        await player.Tap("ゲーム");
        await player.Tap("タイプ2");
        Assert.Equal("OPT_button06_type2_ON", await RowState(player, "index_06"));
        await player.Picture("game");

        // The keys step the row last pressed, whatever was pressed there, and none after the frame rate's row, whose name
        // answers no tap: only its two buttons change it.
        await player.TapPlaceOf("Performance/Name");
        await player.Press(Key.Left);
        await player.Tap("index_05/Controls/Stepper/More");
        await player.Press(Key.Left);
        await player.Waits(0.1);
        // More takes the message speed a step up, and the second Left brings it back to 1. The
        // first Left must move nothing: the frame rate's setting still reads 1 here, and タイプ2 is
        // still the saved type further down.
        Assert.Equal((1, 1), await player.Ask(() => (World.Find<OptionUIController>()!.MessageSpeed, World.Find<OptionUIController>()!.PerformanceSetting)));
        Assert.Equal("OPT_button05_normal_ON", await RowState(player, "index_05"));
        await player.Tap("テスト");
        // Every tap of the three runs is aimed 35 ms behind its note, so the test sees a steady
        // lateness. The correction it works out is checked after the restart, as a NotesJudgeFix
        // from 2 to 4.
        for (var run = 1; run <= 3; run++)
        {
            await player.Tap($"プレイ{run}回目");
            await player.Do(() => TapAlongLate(0.035));
        }

        await player.Picture("timing", once: "結果を反映");
        // The second click of a double click on the result reaches nothing beneath the closed panel.
        await player.DoubleTap("結果を反映", over: "タイプ1");
        await player.Tap("けってい");
        Assert.True(await player.Ask(() => Sys.QyxScene.ScenesTime.IsStandbyFlg), "The options close on the scenes' wait timer.");
        await player.Picture("saved", after: 0.3);
        await player.HeadsFor("SceneHome");

        // HeadsFor has quit the game, so the values below can only come from what was saved.
        await player.Restart("SceneOption");
        var saved = await player.Ask(() => Sys.DataStore.UserData.Option);
        Assert.Equal(0.5f, saved.BgmVolume, 0.03f);
        Assert.InRange(saved.NotesJudgeFix, 2, 4);
        // The 0 comes from Tab0 of index_04 and the 1 from タイプ2. Had the second click on the
        // result reached タイプ1 beneath the panel, the pad type would not be 1.
        Assert.Equal((0, 1), (saved.StoryVoiceEnable, saved.GoldPadType));

        // With nothing changed there is nothing to ask about: back leaves at once.
        await player.Tap("ゲーム");
        await player.Tap("もどる");
        await player.Reaches("SceneHome");
        await player.JumpTo("SceneOption");

        await player.Tap("ゲーム");
        // The same button is tried without the server and with it: first it must report the failed
        // check, then find nothing to update.
        player.Venue.StopServer();
        await player.Tap("AllDownload");
        await player.Sees("更新データをかくにんできませんでした");
        await player.Tap("とじる");
        player.Venue.StartServer();
        await player.Tap("AllDownload");
        await player.Sees("データはすべてさいしんです");
        await player.Tap("とじる");
        await player.Tap("CacheClear");
        await player.Picture("cache-clear", after: 0.3);
        await player.Tap("はい");
        await player.Tap("とじる");
        await player.TouchToStart();
        await player.Sees("必要なデータDL容量");
        // Declining the download leaves the cleared data missing, so AllDownload has something to
        // fetch this time.
        await player.Tap("キャンセル");
        await player.Tap("メニュー");
        await player.Tap("オプション");
        await player.Tap("ゲーム");
        await player.Tap("AllDownload");
        // The error is announced before it can happen. The server stops only after the download is
        // accepted, so that the transfer fails and not the check before it.
        await player.Expects("Download Error");
        await player.Picture("update", once: "ダウンロードしますか", after: 0.3);
        await player.Tap("はい");
        player.Venue.StopServer();
        await player.Picture("update-gauge", once: "キャンセル");
        await player.Sees("ダウンロードにしっぱいしました");
        // A download that broke off must still count as needed, or the missing data would not be
        // offered again.
        Assert.True(await player.Ask(() => DownloadAssets.Instance.IsNeedDownload()));
        await player.Tap("とじる");
        player.Venue.StartServer();
        await player.Tap("そのほか");
        await player.Picture("other");
        await player.Tap("Twitter連携");
        await player.Picture("twitter", once: "このゲームでは行えません");
        await player.Tap("OK");
        await player.Tap("Twitter連携");
        await player.DoubleTap("とじる", over: "Twitter連携");
        await player.SeesNo("このゲームでは行えません");
        await player.Tap("ゲームガイド");
        await player.Picture("guide", after: 1);
        await player.Tap("とじる");
        await player.Tap("アカウント削除");
        await player.Picture("deletion", after: 0.5);
        await player.DoubleTap("Panel1/Window/Footer/No", over: "アカウント連携");
        // The linking panel gets a moment to open before its absence counts for anything.
        await player.Waits(0.3);
        await player.SeesNo("連携しておくと");
        await player.Tap("アカウント削除");
        await player.Tap("はい");
        player.Venue.StopServer();
        await player.Tap("削除する");
        await player.Picture("deletion-failed", once: "サーバーに接続できません");
        // A deletion that never reached the server must leave the local account in place;
        // otherwise the server would keep an account that this player can no longer open.
        Assert.True(await player.Ask(() => LocalStorage.HasLocalDataFromStorage()));

        player.Venue.StartServer();
        await player.Tap("とじる");
        await player.TouchToStart();
        await player.Tap("キャンセル");
        // The failed attempt ended at the title, so the whole way to the deletion is walked again,
        // now with the server running.
        foreach (var item in new[] { "メニュー", "オプション", "そのほか", "アカウント削除", "はい", "削除する" })
            await player.Tap(item);
        await player.Sees("画面をタッチしてスタート");
        Assert.False(await player.Ask(() => LocalStorage.HasLocalDataFromStorage()));

        // Leaving the options, saved or not, must not bring the deleted account back.
        await player.Tap("メニュー");
        await player.Tap("オプション");
        await player.Tap("もどる");
        await player.Tap("メニュー");
        await player.Tap("オプション");
        await player.Tap("けってい");
        await player.TouchToStart();
        // はじめから is what the title offers when there is no account, as in MakeAccount, so seeing it
        // shows that neither way out of the options has written the account back.
        await player.Sees("はじめから");
    }

    /// <summary>
    /// One account goes from player to second by ID and password, then back again by the linked
    /// Google account. Google therefore has to be the link that stands after the switching.
    /// </summary>
    [Journey("takeover")]
    public static async Task AnIdolMovesByPasswordAndBySocialAccount(Player player)
    {
        await player.StartAt("SceneOption");
        await player.Tap("そのほか");
        await player.Tap("アカウント連携");
        await player.Tap("Ways/Google");
        await player.Picture("consent");
        await player.Tap("きょかする");
        await player.Picture("linked", once: "連携中", after: 0.5);
        await player.Tap("Ways/Google");
        await player.Sees("アカウント連携を解除します");
        // Declining must leave the link as it is: the first SwitchLink expects to find Google
        // linked.
        await player.Tap("いいえ");
        await player.Sees("連携中");
        await player.Tap("Ways/Apple");
        await player.Sees("メンテナンス中");
        await player.Tap("とじる");
        await SwitchLink(player, "Google", "LINE");
        await SwitchLink(player, "LINE", "Google");
        await player.Tap("Ways/Password");
        await player.Picture("password");
        await player.DoubleTap("キャンセル", over: "アカウント連携");
        await player.Waits(0.3);
        await player.SeesNo("連携しておくと");
        await player.Tap("アカウント連携");
        await player.Tap("Ways/Password");
        // The two entries agree, so it is the hyphen that gets this password refused.
        await Fill(player, ("Password1", "kira-kira"), ("Password2", "kira-kira"));
        await player.Tap("せってい");
        await player.Sees("英数字のみ");
        await player.Tap("とじる");
        await Fill(player, ("Password1", "kirakira123"), ("Password2", "kirakira123"));
        await player.Tap("せってい");
        await player.Tap("コピー");
        // The copy button is proved by use: the ID from the clipboard must open the takeover on
        // the second player.
        var id = await player.Ask(() => Clipboard.Text);
        await player.Tap("とじる");
        await player.Picture("id");

        var second = player.Venue.AddPlayer();
        await second.Start();
        await second.Tap("引継ぎ");
        await second.Tap("IDとパスワードで引継ぎ");
        await Fill(second, ("TakeoverId", id), ("TakeoverPass", "wrongwrong"));
        await second.Picture("takeover");
        await second.Tap("けってい");
        await second.Sees("誤りがあります");
        // A wrong password must not leave even a partial account on the second player.
        Assert.False(await second.Ask(() => LocalStorage.HasLocalDataFromStorage()));
        await second.Tap("とじる");
        await Fill(second, ("TakeoverId", id), ("TakeoverPass", "kirakira123"));
        await second.Tap("けってい");
        await second.Tap("はじめる");
        await second.Sees(player.Account.FriendCode);
        await second.Sees("必要なデータDL容量");

        // The first player still holds the account that has moved away. Its login must be refused
        // and its local copy dropped, which shows as a friend code of "-".
        await player.Start();
        await player.TouchToStart();
        await player.Sees("引き継ぎが完了したためログインできません");
        await player.Tap("とじる");
        await player.Sees("トモダチコード : -");
        await player.Tap("引継ぎ");
        await player.Tap("Googleで引継ぎ");
        await player.Tap("きょかする");
        await player.Until(() => LocalStorage.HasLocalDataFromStorage());
        // The same user ID as at the start shows that the old account came back, and not a new
        // one.
        Assert.Equal(player.Account.UserId, await player.Ask(() => LocalStorage.UserID));
    }

    [Journey("option-pages")]
    public static async Task TheGuideTheQuestionsAndTheContactPageOpenFromTheOptions(Player player)
    {
        await player.StartAt("SceneOption");

        // Taking hold of a slider makes its row the one that the keys step.
        await player.Tap("index_02/Controls/Slider");
        await player.Press(Key.Right);
        await player.Waits(0.1);
        var (se, bgm) = await player.Ask(() => (Sys.Atom.SeVolume, Sys.Atom.BgmVolume));
        Assert.Equal(0.7f, se, 0.01f);
        // Nothing has touched the music in this journey, so it must be exactly 1; a key that
        // stepped the wrong row would show here.
        Assert.Equal(1f, bgm);

        // The guide and the questions are the server's pages; the contact page opens in the browser.
        await player.Tap("そのほか");
        await player.Picture("tabs");
        await player.Tap("ゲームガイド");
        await player.Sees("ゲームガイド");
        await player.Picture("guide", after: 1);
        await player.Tap("とじる");
        await player.Tap("よくあるご質問");
        await player.Picture("questions", after: 1);
        await player.Tap("とじる");
        await player.Tap("お問い合わせ");
        Assert.False(await player.Ask(() => Vellica.Game.UI.Web.WebViewPanel.Instance.IsOpen));

        // Enter goes from the password to its repetition, and then sets it; a refused one is typed again from the top.
        await player.Tap("アカウント連携");
        await player.Tap("Ways/Password");
        await player.Tap("Password1");
        await player.Type("short");
        await player.Press(Key.Return);
        await player.Type("short");
        await player.Press(Key.Return);
        await player.Sees("英数字のみ");
        await player.Picture("password-refused");
        await player.Tap("とじる");
        Assert.True(await player.Ask(() => Field("Password1").IsFocused));
        // The refused text is still in the field, and the focus came back without a tap, so the
        // journey empties the field before it types.
        await player.Do(() => Field("Password1").Text = "");
        await player.Type("kirakira123");
        await player.Press(Key.Return);
        // This Return has only moved the focus on. The second field still holds "short" and has to
        // be emptied too, or the two entries would differ.
        Assert.Equal((false, true, "kirakira123", "short"), await player.Ask(() => (Field("Password1").IsFocused, Field("Password2").IsFocused, Field("Password1").Text, Field("Password2").Text)));
        await player.Do(() => Field("Password2").Text = "");
        await player.Type("kirakira123");
        await player.Press(Key.Return);
        await player.Sees("有効期限");
        await player.Picture("password-set");
        await player.DoubleTap("Success/Window/Footer/No", over: "アカウント削除");
        await player.Waits(0.5);
        await player.SeesNo("上記のデータが全て削除されます");
        // Both entries must outlast the closing of the success window.
        Assert.Equal(("kirakira123", "kirakira123"), await player.Ask(() => (Field("Password1").Text, Field("Password2").Text)));
    }

    /// <summary>
    /// Looks a field up by the name of its owner, hidden ones included, so that a field can be read
    /// whether or not its panel shows. First throws when there is none. It reads the game's world,
    /// so it is called inside player.Do or player.Ask.
    /// </summary>
    private static TextField Field(string name) => World.FindAll<TextField>(includeInactive: true).First(field => field.Owner.Name == name);

    /// <summary>
    /// Replaces one linked account with another. The account named by linked must be linked
    /// already, since the question that is waited for names both.
    /// </summary>
    private static async Task SwitchLink(Player player, string linked, string chosen)
    {
        await player.Tap($"Ways/{chosen}");
        await player.Sees($"{linked}とのアカウント連携を解除し新たに{chosen}とのアカウント連携をします");
        await player.Tap("はい");
        await player.Tap("きょかする");
        // The list must hold the chosen platform and nothing else, so the old link has to be gone
        // as well. The enum's names are in capitals: "Google" is looked up as GOOGLE, while "LINE"
        // stays as it is.
        await player.Until(() => AccountSocialInfoList.instance.data.SequenceEqual(new[] { (int)Enum.Parse<SOCIAL_PLATFORM>(chosen.ToUpperInvariant()) }));
        await player.Sees("連携中");
    }

    /// <summary>
    /// Taps each field and types into it, in the order given. Nothing is emptied here, yet the
    /// takeover journey fills the same fields twice, so it counts on typing after a tap to replace
    /// the old text.
    /// </summary>
    private static async Task Fill(Player player, params (string Field, string Text)[] entries)
    {
        foreach (var (field, text) in entries)
        {
            await player.Tap(field);
            await player.Type(text);
        }
    }

    /// <summary>
    /// Clicks the middle of the screen once for each of five notes, the given number of seconds
    /// after the note is due.
    /// </summary>
    private static async Task TapAlongLate(double seconds)
    {
        for (var note = 1; note <= 5; note++)
        {
            // The due time is in milliseconds of the music's own clock. For note 2 and 0.035 it is
            // 2000 times NOTES_JUST_TIME, plus 35, less the offset. The wait accepts 8 ms less, as
            // the clock is only looked at from time to time and is mostly past the mark when seen.
            var due = (note * NoteTimingTest.NOTES_JUST_TIME + seconds) * 1000 - NoteTimingTest.RHYTHM_BGM_OFFSET_MS;
            await Wait.Until(() => Sys.Atom.GetBGM()._AtomSource.Milliseconds >= due - 8);
            await Hands.Click(Screen.Size / 2);
        }
    }

    // The state that a row of the options last took up, which shows the value it holds.
    private static Task<string?> RowState(Player player, string row) =>
        player.Ask(() => World.Find(row)!.Require<Animator>().Current?.Name);
}
