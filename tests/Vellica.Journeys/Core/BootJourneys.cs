/*
 * Drives SceneBootSample through the running game to check start-up, dialogs, talk, music, the
 * change of scene and the error routes. Both journeys start on the sample's first scene, whose
 * buttons and answer label the steps tap and read. Game state is reached through Player.Ask and
 * Player.Do. The errors journey is a loop that CloseAndTurnBack closes by requesting the sample
 * again for the next case.
 */
namespace Vellica.Journeys.Core;

public static class BootJourneys
{
    [Journey("boot")]
    public static async Task TheCoreStartsAndServesAScene(Player player)
    {
        await player.Start(SceneBootSample.First);
        await player.Sees("よみこみちゅう");
        await player.Reaches(SceneBootSample.First);
        string[] services =
        [
            "SysApp", "SysDataStore", "SysSaveData", "SysCmnUI", "SysHID", "SysAudioFile", "SysAtom", "SysMovie", "SysEffectUI",
            "SysQyxScene", "SysIngame", "SysStorage", "FirebaseCloudMessaging",
        ];
        // The filter keeps the order of the roots and drops other names, so a missing, doubled or
        // misplaced service fails the comparison.
        var roots = await player.Ask(() => World.Roots.Select(root => root.Name).ToArray());
        Assert.Equal(services, roots.Where(services.Contains));

        (string Opener, string Button, string Answer)[] dialogs =
            [("Ok", "とじる", "closed"), ("YesNo", "はい", "yes"), ("Three", "あお", "blue"), ("Bonus", "うけとる", "taken")];
        foreach (var (opener, button, answer) in dialogs)
        {
            await player.Tap(opener);
            await player.Picture(opener);
            // An open dialog must keep taps from the buttons behind it.
            Assert.False(await player.CanTap("Jump"));
            await player.Tap(button);
            await player.Sees(answer);
        }

        // Both clicks go to one place found beforehand, and the label must then read count 1, so a
        // quick double click counts as one press.
        await player.Do(async () =>
        {
            var place = await Hands.Reach("Count");
            await Hands.Click(place);
            await Hands.Click(place);
        });
        await player.Sees("count 1");

        await player.Tap("Talk");
        await player.Waits(0.3);
        var (typed, full) = await player.Ask(() => (Talked().VisibleLetters, Talked().Text.Length));
        // The line must be partly typed by now: of 20 letters, 1 to 19 pass, while 0 or 20 fail.
        Assert.InRange(typed, 1, full - 1);
        Assert.True(await player.Ask(() => Sys.Atom.IsPlayingVoice()));
        await player.Picture("talk");
        await player.Tap("TalkSkip");
        await player.Waits(0.2);
        Assert.False(await player.Ask(() => Sys.Atom.IsPlayingVoice()));

        // Taken before the jump, as the menu music must play on through the change: from 4000 ms
        // here, the later check needs more than 5000.
        var music = await player.Ask(() => Sys.Atom.GetBGM()._AtomSource.Milliseconds);
        await player.Tap("Jump");
        await player.Picture("wipe");
        await player.Picture("loading", after: 1.2);
        await player.Reaches(SceneBootSample.Second);
        Assert.True(await player.Ask(() => Sys.Atom.GetBGM() is { IsPlaying: true } bgm && bgm._AtomSource.Milliseconds > music + 1000));

        await player.ResizeWindow(1800, 720);
        await player.Waits(1);
        await player.Picture("wide", once: "SceneMask/Bars/Left");
    }

    [Journey("errors")]
    public static async Task EveryErrorShowsItsMessageAndTakesItsRoute(Player player)
    {
        (int Code, string Message, string Next)[] cases =
        [
            (4, "アプリの最新バージョンが必要です", "SceneTitle"),
            (11, "ERROR CODE: 11", "SceneTitle"),
            (31, "プラザに戻ります", "SceneHome"),
            (50, "予期せぬエラーが発生しました", "SceneTitle"),
            (98, "入場制限を行なっております", "SceneTitle"),
            (9999, "サーバーに接続できません", "SceneTitle"),
            (26, "引き継ぎが完了したため", "SceneTitle"),
        ];
        await player.StartWith(firstScene: SceneBootSample.First);
        // Code 26 comes last because it must leave no local data, which each earlier case asserts
        // is still there.
        foreach (var (code, message, next) in cases)
        {
            await player.Reaches(SceneBootSample.First);
            await player.Do(async () =>
            {
                SysErrorCtrl.ErrorCode = code;
                await SysErrorCtrl.Instance.StopScene(unwindCaller: false);
                SysErrorCtrl.Instance.SetErrorDialogOriginStep();
            });
            await player.Sees(message);
            await player.Picture($"code-{code}", after: 0.5);
            Assert.Equal(next, await CloseAndTurnBack(player));
            Assert.Equal(code != 26, await player.Ask(() => LocalStorage.HasLocalDataFromStorage()));
        }

        // Announced before the tap, in the same words that SceneBootSample.Move throws.
        await player.Expects("A fault in a scene step.");
        await player.Tap("Fail");
        await player.Sees("ERROR CODE: 99");
        Assert.Equal("SceneTitle", await CloseAndTurnBack(player));
    }

    private static Label Talked() =>
        World.Find<CharacterTalkController>()!.GetAllInChildren<Label>().First(label => label.Owner.Name == "Line");

    // Answers the scene that the route asks for, and brings the sample back in its place.
    private static Task<string> CloseAndTurnBack(Player player) => player.Ask(async () =>
    {
        // A later reply must not change the route.
        SysErrorCtrl.ErrorCode = 0;
        Hands.Click(await Hands.Reach("とじる")).Forget();
        // The name stays First until the route makes its request, which must be read before
        // ReqJump puts the sample back.
        await Wait.Until(() => Sys.QyxScene._NextSceneName != SceneBootSample.First);
        var requested = Sys.QyxScene._NextSceneName;
        Sys.QyxScene.ReqJump(SceneBootSample.First);
        return requested;
    });
}
