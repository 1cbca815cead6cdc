/*
 * Plays seven days of logins in a row, closing the daily sheet on each and the debut sheet on the
 * first five.
 */
using Vellica.Server.Accounts;

namespace Vellica.Journeys.Home;

public static class LoginBonusJourneys
{
    [Journey("login-days")]
    public static async Task SheComesBackEveryDayOfAWeekForHerBonuses(Player player)
    {
        await player.StartAtHome(new AccountSeed { LoginBonusDue = true });
        for (var day = 1; day <= 7; day++)
        {
            await player.Picture($"daily-{day}", once: "まいにちログインボーナス", after: 1);
            // The daily sheet starts again after its seventh day.
            if (day == 7)
                await player.Sees("プロミスチケットx3");
            await player.Tap("とじる");
            if (day <= 5)
            {
                await player.Sees("アイテム受取");
                await player.Tap("とじる");
                await player.Picture($"debut-{day}", once: "デビューおうえんボーナス", after: 1);
                await player.Tap("とじる");
            }

            // The debut sheet is done after its five days.
            await player.Sees("オートマッチの結果");

            // The seed makes only the first bonus due. Later ones come from the clock, which has
            // to move before the restart so that the next login falls on a new day.
            player.Venue.Clock.Skip(TimeSpan.FromDays(1));
            await player.Restart();
        }
    }
}
