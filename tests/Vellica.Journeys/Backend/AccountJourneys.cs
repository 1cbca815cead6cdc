namespace Vellica.Journeys.Backend;

public static class AccountJourneys
{
    [Journey("account")]
    public static async Task AnAccountOutlivesTheGameAndLeavesNoSecretBehind(Player player)
    {
        await player.Start(firstScene: null);
        var userId = await player.Ask(() => Register());
        await AssertSecretsAreHidden(player);

        await player.Start(firstScene: null);
        await player.Do(() => Log.Verbose = true);
        await player.Do(() => Shortcut.SignIn());
        Assert.Equal(userId, await player.Ask(async () => (await Sys.Repository.GetMyProfileDataModel())!.userId));
        await AssertSecretsAreHidden(player);
    }

    private static async Task<string> Register()
    {
        Log.Verbose = true;
        await Sys.Root.StartRoutine(UniUtil.GetUriInfo(Assert.True));
        var password = Crypto.GetRandomAlphaNumeric(16);
        var account = (await Sys.Repository.RegisterAccount(password, LocalStorage.FirebaseToken))!;
        LocalStorage.Token = account.token;
        Shortcut.Install(
            new(account.userId, account.username, password, account.terminalCode, account.friendCode, account.token));
        return account.userId;
    }

    private static async Task AssertSecretsAreHidden(Player player)
    {
        var secrets = await player.Ask(() => new[] { LocalStorage.Password, LocalStorage.Token!, LocalStorage.FirebaseToken });
        var log = await player.Ask(() => string.Join('\n', Puppet.LogLines));
        var saveFile = await File.ReadAllTextAsync(player.Folder + "/save.json");
        Assert.Contains("Send Request", log);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log + saveFile));
    }
}
