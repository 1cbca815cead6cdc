/*
 * Starts the game twice for one player: the first run begins a new account from the title, the
 * second must sign in to the same user ID. After each sign-in, the password and both tokens are
 * searched for in the verbose log and the save file.
 */
using Vellica.Journeys.Title;

namespace Vellica.Journeys.Backend;

public static class AccountJourneys
{
    [Journey("account")]
    public static async Task AnAccountOutlivesTheGameAndLeavesNoSecretBehind(Player player)
    {
        await StartWithFullLog(player);
        await player.TouchToStart();
        await player.Tap("はじめから");
        await player.Do(async () => Hands.Click(await Hands.Reach("はい")).Forget());
        var userId = await SignedInUser(player);
        await AssertSecretsAreHidden(player);

        await StartWithFullLog(player);
        await player.Do(async () => Hands.Click(await Hands.Reach("TitleRoot/Start")).Forget());
        Assert.Equal(userId, await SignedInUser(player));
        await AssertSecretsAreHidden(player);
    }

    private static async Task StartWithFullLog(Player player)
    {
        await player.Start();
        await player.Do(() => Log.Verbose = true);
    }

    private static Task<string> SignedInUser(Player player) => player.Ask(async () =>
    {
        // The clicks that lead here are not awaited, so a token that is set marks when the user ID
        // can be read.
        await Wait.Until(() => LocalStorage.Token is not null);
        return LocalStorage.UserID;
    });

    private static async Task AssertSecretsAreHidden(Player player)
    {
        var secrets = await player.Ask(() => new[] { LocalStorage.Password, LocalStorage.Token!, LocalStorage.FirebaseToken });
        var log = await player.Ask(() => string.Join('\n', Puppet.LogLines));
        var saveFile = await File.ReadAllTextAsync(player.Folder + "/save.json");
        // Proves that requests were logged, so that the search below cannot pass on an empty log.
        Assert.Contains("Send Request", log);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log + saveFile));
    }
}
