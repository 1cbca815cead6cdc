/*
 * Plays the tutorial from a new account to the first login bonus, once straight through and once
 * with the game killed along the way. The steps are private extensions of Player, shared by both
 * journeys. Each step starts on the screen where the one before it ended, so their order is the
 * order of the game. In the second journey KillAt stands before the step that works a scene: it
 * checks the progress reached, restarts, and leaves the step to be done from the resumed game.
 */
using Vellica.Game.Scenes.Result;
using Vellica.Journeys.Live;
using Vellica.Journeys.Making;
using Vellica.Journeys.Promises;
using Vellica.Journeys.Results;
using Vellica.Journeys.Title;

namespace Vellica.Journeys.FirstRun;

/// <summary>A stranger's road, from an empty data folder to the first login bonus.</summary>
public static class FirstRunJourneys
{
    [Journey("first-run")]
    public static async Task ANewPlayerTapsHerWayThroughTheTutorial(Player player)
    {
        await player.Start();
        await player.LooksAt("title", after: 3);
        await player.MakeAccount();
        await player.NameHer();
        await player.ShapeHer();
        await player.DownloadAndSkip();
        await player.FollowTheGuideToThePromises();
        await player.FollowLobbyTutorial();
        await player.Perform();
        await player.SeeTheResult();
        await player.ComeHome();
    }

    [Journey("first-run-interrupted")]
    public static async Task KilledAtEveryStageSheStillGetsThere(Player player)
    {
        await player.Start();
        await player.MakeAccount();
        // The kill comes before she is named, so the restarted game must bring the naming back for
        // NameHer to pass.
        await player.KillAt("SceneCharaRemakeName", TutorialProgress.INIT);
        await player.NameHer();
        await player.KillAt("SceneCharaRemakeFace", TutorialProgress.TTR_1);
        await player.ShapeHer();
        await player.Tap("ダウンロード");
        // Watches the next scene's name, not the current one, so the game is quit while still on
        // its way into the download. KillAt waits for a scene to be reached, which would be later.
        await player.Until(() => Sys.QyxScene._NextSceneName == "SceneDownload");
        await player.Relaunch();
        await player.DownloadAndSkip();
        await player.KillAt("SceneHome", TutorialProgress.TTR_2);
        await player.FollowTheGuideToThePromises();
        await player.KillAt(LobbySteps.Lobby, TutorialProgress.TTR_3);
        await player.FollowLobbyTutorial();
        await player.KillAt("SceneIngame", TutorialProgress.TTR_4);
        await player.Perform();
        await player.KillAt("SceneResult", TutorialProgress.TTR_5);
        // SeeTheResult is left out: after a kill at the result, the game is expected to lead
        // straight home.
        await player.ComeHome();
    }

    extension(Player player)
    {
        private async Task LooksAt(string name, double after = 1.5)
        {
            await player.Picture(name, after: after);
        }

        // The skip button is the sign that a talk has begun. The picture is taken before the tap,
        // which ends the talk.
        private async Task Listen(string picture)
        {
            await player.Sees("TalkSkip", within: 120);
            await player.LooksAt(picture, after: 2.5);
            await player.Tap("TalkSkip");
        }

        // Quits and starts again with the same player, then passes the title, so what follows runs
        // on the saved account.
        private async Task Relaunch()
        {
            player.Quit();
            await player.Start();
            await player.TouchToStart();
        }

        /// <summary>
        /// Kills the game in a scene and starts it again. With the download behind her, the opening comes first.
        /// </summary>
        private async Task KillAt(string scene, TutorialProgress progress)
        {
            await player.Reaches(scene, within: 120);
            await player.Waits(1);
            // Progress is read while the game still runs, and a mismatch stops the journey before
            // the kill.
            Assert.Equal(progress, await player.Ask(() => MyTutorialProgressDataModel.instance.progress));
            await player.Relaunch();
            // The comparison relies on the enum rising in tutorial order. INIT returns here, while
            // TTR_3 goes on to wait until the title and the opening are both past.
            if (progress < TutorialProgress.TTR_2)
                return;
            await player.Until(() => Sys.QyxScene._CurrentSceneName is not ("SceneTitle" or "SceneOpening"), within: 120);
        }

        private async Task NameHer()
        {
            await player.Listen("welcome");
            await player.TypeNickname("ハナ");
            await player.LooksAt("nickname");
            await player.Confirm();
        }

        private async Task ShapeHer()
        {
            await player.Reaches("SceneCharaRemakeFace");
            await player.Tap("TabHair");
            await player.Tap("Items/Part", 1);
            await player.LooksAt("looks");
            await player.Confirm();
            await player.Listen("made");
        }

        private async Task FollowTheGuideToThePromises()
        {
            await player.Listen("plaza");
            await player.Listen("signboard");
            await player.LooksAt("signboard-lit");
            // The sign is an object in the world, so it is clicked at the centre of its area on
            // the screen. If it has no area, Value throws and the step fails.
            await player.Do(async () => await Hands.Click(Eyes.AreaOf(World.Find("PromiseShopSign")!)!.Value.Centre));
        }

        private async Task Perform()
        {
            await player.Reaches("SceneChangeBank");
            await player.LooksAt("costume-change", after: 3);
            await player.Sees("HelpPopup", within: 40);
            await player.LooksAt("live-help");
            await player.Tap("HelpPopup/Window/Close");
            await player.ReachesTheMusic();
            // The automatic player is started only once the music has been reached.
            await player.Do(() => PerfectPlayer.Begin());
            await player.LooksAt("live", after: 14);
            // The waits add up: this picture comes at least 59 seconds after the start, 14 for the
            // first and 45 more.
            await player.LooksAt("live-later", after: 45);
            await player.Reaches("SceneResult", LiveSteps.WholeLive);
        }

        private async Task SeeTheResult()
        {
            await player.Listen("result-talk");
            await player.ReachesResultStep(SceneResult.ModeT.BONUS);
            await player.LooksAt("result", after: 3);
            // Rank-up notices come before the earnings and must be closed for the picture to show
            // them.
            await player.CloseRankUps();
            await player.LooksAt("earnings");
            await player.Tap("つぎへ");
            await player.LooksAt("members");
            await player.Tap("つぎへ");
            await player.Listen("result-end");
        }

        private async Task ComeHome()
        {
            await player.Reaches("SceneHome", within: 120);
            await player.Listen("home-again");
            await player.Sees("ログインボーナス");
            await player.LooksAt("login-bonus");
            // Asks the repository for the progress, where KillAt reads the model's shared
            // instance.
            Assert.Equal(TutorialProgress.END, (await player.Ask(() => Sys.Repository.GetMyTutorialProgress()))!.progress);
        }
    }
}
