namespace Vellica.Journeys.Monkey;

public static class MonkeyJourneys
{
    private const int Sittings = 3;
    private const double SittingSeconds = 300;

    /// <summary>Set VELLICA_MONKEY_SEEDS to a list of numbers to try others.</summary>
    [Journey("monkey")]
    public static async Task RandomPlayBreaksNothingAndIsNeverStuck(Player first)
    {
        foreach (var seed in (Environment.GetEnvironmentVariable("VELLICA_MONKEY_SEEDS") ?? "1 2").Split(' ').Select(int.Parse))
        {
            var player = first.IsPlaying ? first.Venue.AddPlayer() : first;
            await player.StartAtHome(new() { Friends = 4, Outfits = [2, 3], LoginBonusDue = true, HelpsSeen = seed % 2 == 0 });
            for (var sitting = 0; sitting < Sittings; sitting++)
            {
                var dice = seed * Sittings + sitting;
                await player.Do(() => new Monkey(dice).Play(SittingSeconds));

                // She may have deleted her account.
                if (await player.Ask(() => LocalStorage.UserID) != player.Account.UserId)
                    break;

                // Both are killed, wherever she was.
                player.Quit();
                player.Venue.StopServer();
                player.Venue.StartServer();
                await player.Restart();
            }
        }
    }
}
