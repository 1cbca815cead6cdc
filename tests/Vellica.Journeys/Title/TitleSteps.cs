namespace Vellica.Journeys.Title;

/// <summary>The taps that lead through the title, for the journeys that start there.</summary>
public static class TitleSteps
{
    extension(Player player)
    {
        public Task TouchToStart() => player.Tap("TitleRoot/Start");

        /// <summary>From a first start, accepts the terms and makes an account.</summary>
        public async Task MakeAccount()
        {
            await player.TouchToStart();
            await player.Tap("はじめから");
            await player.Tap("はい");
            await player.Until(() => LocalStorage.HasLocalDataFromStorage());
        }

        /// <summary>Accepts the download, and skips its movie once it is done.</summary>
        public async Task DownloadAndSkip()
        {
            await player.Tap("ダウンロード");
            await player.Tap("スキップ");
        }

        /// <summary>Waits until a scene is asked for, and stops the game before it has to exist.</summary>
        public async Task HeadsFor(string scene)
        {
            await player.Do(() => Wait.Until(() => Sys.QyxScene._NextSceneName == scene).WaitAsync(TimeSpan.FromSeconds(120)));
            player.Quit();
        }
    }
}
