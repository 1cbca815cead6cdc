/*
 * Moves an account to a new device along two paths. On the first, IssueCode stores a code and a
 * hashed password on the account, and TakeOver later checks both; on the second, Link ties a
 * platform's token to the account and SignInByPlatform finds the account by it. Both end in
 * HandOver, which binds the new device through SignInEndpoints.BindDevice and so shuts out the old
 * one. Failed tries are noted in the shared AttemptLimiter under prefixes that keep codes and
 * platforms apart.
 */
namespace Vellica.Server.Accounts;

/// <summary>Moving an account to another device, by a code and password or by a linked sign-in platform.</summary>
internal static class TakeoverEndpoints
{
    /// <summary>
    /// Seven days, or 10,080 minutes. ServiceEndpoints also sends this number to the game, so the
    /// two stay in step.
    /// </summary>
    public const int CodeLifetimeMinutes = 7 * 24 * 60;

    /// <summary>
    /// The numbers go to the game as they are, so they must not be renumbered.
    /// </summary>
    private enum LinkStatus { Linked = 0, AccountHasAnother = 1, UsedByAnotherAccount = 2 }

    public static void Map(Api api)
    {
        api.On(Routes.SettingMigrationPassword, IssueCode, (_, request, hashes) => hashes.Hash(request.migrationPassword));
        api.On(Routes.Migrate, TakeOver, (db, request, hashes) =>
        {
            // Reads the stored hash that TakeOver will compare with, so that its check finds the
            // result ready. The new password is hashed only after a match, because a failed
            // takeover has no use for it.
            string? stored = db.Players.Where(player => player.TakeoverCode == request.migrationCode)
                .Select(player => player.TakeoverHash).FirstOrDefault();
            if (hashes.Matches(request.migrationPassword, stored))
            {
                hashes.Hash(request.newPassword);
            }
        }, signsIn: request => Guessed(request.migrationCode));
        api.On(Routes.AccountSocialBind, (call, request) =>
            new AccountSocialStatusDataModel { status = (int)Link(call, request) });
        api.On(
            Routes.AccountSocialLogin, SignInByPlatform, (_, request, hashes) => hashes.Hash(request.new_password),
            signsIn: request => GuessedPlatform(HashOf(request.platform_type, request.token_value)));
        api.Do(Routes.AccountSocialRemove, Unlink);
        // An account with no link answers an empty list, a linked one a list of one.
        api.On(Routes.AccountSocialInfo, call => new AccountSocialDataModel
        {
            platform_type = call.Me.SocialHash is null ? [] : [(int)call.Me.SocialPlatform],
        });
    }

    private static SettingMigrationPasswordDataModel IssueCode(Call call, MigrationPasswordRequest request)
    {
        string password = request.migrationPassword;
        // From 8 to 16 ASCII letters or digits, narrower than the 8 to 64 characters that
        // BindDevice takes for an account's password.
        Refusal.Unless(password.Length is >= 8 and <= 16 && password.All(char.IsAsciiLetterOrDigit));
        string code;
        do
        {
            code = Secret.NewCode(8);
        }
        while (call.Db.Players.Any(player => player.TakeoverCode == code));

        // Overwrites any earlier code, which then answers NotFound.
        call.Me.TakeoverCode = code;
        call.Me.TakeoverHash = call.Hashes.Hash(password);
        call.Me.TakeoverExpiresAt = call.Now.AddMinutes(CodeLifetimeMinutes);
        return new SettingMigrationPasswordDataModel { migrationCode = code };
    }

    private static MigrateResponseDataModel TakeOver(Call call, MigrateRequest request)
    {
        string code = request.migrationCode;
        Player? player = call.Db.Players.FirstOrDefault(one => one.TakeoverCode == code);
        // The order of the arms matters. The bar comes first and counts failures from every
        // address, so two from one and three from another lock the code. The null arm guards those
        // that read the player. A used code keeps its row but has no hash, hence AlreadyMigrated.
        // Expiry is told only after the password matches, and the exact moment of expiry still
        // succeeds.
        MigrationStatus status = player switch
        {
            _ when call.World.Attempts.Bars(call, Guessed(code), fromAnywhere: true) => MigrationStatus.Locked,
            null => MigrationStatus.NotFound,
            { TakeoverHash: null } => MigrationStatus.AlreadyMigrated,
            _ when !call.Hashes.Matches(request.migrationPassword, player.TakeoverHash) => MigrationStatus.CodeOrPasswordMismatch,
            _ when player.TakeoverExpiresAt < call.Now => MigrationStatus.Expired,
            _ => MigrationStatus.Succeeded,
        };
        var reply = new MigrateResponseDataModel { migrationStatus = (int)status };
        if (status == MigrationStatus.Succeeded)
        {
            // Makes the code good for one takeover, while TakeoverCode stays so that a repeat is
            // recognised.
            player!.TakeoverHash = null;
            reply.migrationParameter = HandOver(call, player, request.newPassword, request.deviceToken);
        }
        else if (status != MigrationStatus.Locked)
        {
            // A locked try is left out, so the bar lifts as the earlier failures are forgotten,
            // however often the game asks meanwhile.
            call.World.Attempts.NoteFailure(call, Guessed(code));
        }

        return reply;
    }

    private static LinkStatus Link(Call call, SocialBindRequest request)
    {
        string hash = HashOf(request.platform_type, request.token_value);
        // Linking the same token again succeeds without a change; another one is turned down until
        // Unlink has run.
        if (call.Me.SocialHash is { } linked)
        {
            return linked == hash ? LinkStatus.Linked : LinkStatus.AccountHasAnother;
        }

        // SignInByPlatform takes the first account with the hash, so no two may share one.
        if (call.Db.Players.Any(player => player.SocialHash == hash))
        {
            return LinkStatus.UsedByAnotherAccount;
        }

        call.Me.SocialPlatform = (SOCIAL_PLATFORM)request.platform_type;
        call.Me.SocialHash = hash;
        return LinkStatus.Linked;
    }

    private static void Unlink(Call call, SocialRemoveRequest request)
    {
        // Refuses when nothing is linked, or when the request names another platform than the
        // linked one.
        Refusal.Unless(call.Me.SocialHash is not null && (int)call.Me.SocialPlatform == request.platformType);
        call.Me.SocialPlatform = SOCIAL_PLATFORM.NONE;
        call.Me.SocialHash = null;
    }

    private static AccountSocialLoginDataModel SignInByPlatform(Call call, SocialLoginRequest request)
    {
        const int NotFound = 1;
        string hash = HashOf(request.platform_type, request.token_value);
        Refusal.Unless(!call.World.Attempts.Bars(call, GuessedPlatform(hash)), LOGIN_ERR);
        // Unlike a takeover code, the link is not used up, so it can move the account again later.
        if (call.Db.Players.FirstOrDefault(one => one.SocialHash == hash) is { } player)
        {
            return new AccountSocialLoginDataModel
            {
                parameter = HandOver(call, player, request.new_password, request.deviceToken),
            };
        }

        call.World.Attempts.NoteFailure(call, GuessedPlatform(hash));
        return new AccountSocialLoginDataModel { status = NotFound };
    }

    // What failures against a takeover code or a platform's token count against, apart from those against user names, so
    // that no sign-in of one kind can bar another.
    private static string Guessed(string code) => "takeover " + code;

    private static string GuessedPlatform(string hash) => "platform " + hash;

    private static string HashOf(int platform, string token)
    {
        Refusal.Unless((SOCIAL_PLATFORM)platform is >= SOCIAL_PLATFORM.APPLE and <= SOCIAL_PLATFORM.GOOGLE && token.Length >= 16);
        // The platform's number is part of the digested text, so the same token on two platforms
        // gives two different hashes.
        return Secret.Digest($"{platform} {token}");
    }

    /// <summary>
    /// Carries no sign-in token: BindDevice has just cleared it, and the device signs in with the
    /// terminal code that it gets here.
    /// </summary>
    private static MigrationParameter HandOver(Call call, Player player, string password, string deviceToken) => new()
    {
        userId = player.Id,
        username = player.Username,
        friendCode = player.FriendCode,
        terminalCode = SignInEndpoints.BindDevice(call, player, password, deviceToken),
    };
}
