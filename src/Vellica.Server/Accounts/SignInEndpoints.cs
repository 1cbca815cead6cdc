/*
 * Registers players, signs them in, records their answer to the terms and closes their accounts. A
 * sign-in needs three things that agree: the user name, the password and the terminal code that
 * BindDevice handed to the device. Register binds a device and then issues a token, while Login
 * checks the stored hashes and issues a fresh one. The slow password hashes are worked out by the
 * callbacks given in Map, and the handlers pick them up from call.Hashes.
 */
namespace Vellica.Server.Accounts;

/// <summary>Opening an account, signing in to it and closing it.</summary>
internal static class SignInEndpoints
{
    public static void Map(Api api)
    {
        api.On(Routes.Register, Register, (_, request, hashes) => hashes.Hash(request.password), signsUp: true);
        // SlowHashes files its results by password and stored hash, so this query must find the
        // same hash that Login reads. With a different pair, Login would have to do the slow work
        // itself while it holds the turn to write.
        api.On(Routes.Login, Login, (db, request, hashes) => hashes.Matches(
            request.password,
            db.Players.Where(player => player.Username == request.username).Select(player => player.PasswordHash)
                .FirstOrDefault()),
            signsIn: request => Guessed(request.username));
        api.On(Routes.TermsAgree, AnswerTerms);
        api.Do(Routes.AccountDeletion, (call, _) => Delete(call));

        // Only a hash of the password is kept, so the reply's password is always empty.
        api.On(Routes.GetMyPassword, call => new MyPasswordDataModel { username = call.Me.Username });
    }

    public static RegisterResponseDataModel Register(Call call, RegisterRequest request)
    {
        // Draws again until no player has the code, since friend codes must tell players apart.
        string friendCode;
        do
        {
            friendCode = Secret.NewCode(10);
        }
        while (call.Db.Players.Any(player => player.FriendCode == friendCode));

        // call.Me is set here because GiveStartingKit takes the new player from the call.
        Player me = call.Me = new Player
        {
            Id = Guid.NewGuid().ToString(),
            Username = Secret.New(20),
            FriendCode = friendCode,
            TermsVersion = call.World.Settings.TermsVersion,
            SkinId = call.Catalogue.Skins[0].Id,
        };
        call.Db.Add(me);
        // Must come before IssueToken: BindDevice clears TokenHash, and would wipe a token issued
        // earlier.
        string terminalCode = BindDevice(call, me, request.password, request.deviceToken);
        GiveStartingKit(call);
        return new RegisterResponseDataModel
        {
            userId = me.Id,
            username = me.Username,
            friendCode = me.FriendCode,
            terminalCode = terminalCode,
            token = IssueToken(call, me),
        };
    }

    /// <summary>Makes the calling device the only one that can sign in, and answers its terminal code.</summary>
    public static string BindDevice(Call call, Player player, string password, string deviceToken)
    {
        // Checked before anything on the player changes.
        Refusal.Unless(password.Length is >= 8 and <= 64);
        if (player.TerminalHash != "")
        {
            // Keeps the replaced device's hash, by which Login recognises that device and answers
            // MIGRATED.
            call.Of(player).Add(HoldingKind.FormerTerminal, player.TerminalHash);
        }

        // The plain code exists only in this call's answer; the player keeps its digest, so a lost
        // code cannot be read back.
        string terminalCode = Secret.New(32);
        player.TerminalHash = Secret.Digest(terminalCode);
        player.PasswordHash = call.Hashes.Hash(password);
        player.DeviceToken = deviceToken;
        player.TokenHash = null;
        return terminalCode;
    }

    private static void GiveStartingKit(Call call)
    {
        // Goods are credited to the player at once, while presents go through Gift.Send with a
        // message.
        StartingKit kit = call.Catalogue.Start;
        call.Db.Add(new OutfitSlot { PlayerId = call.Me.Id, Number = 1 });
        call.Mine.Add(call.Catalogue.Outfit(kit.Outfit));
        foreach (Amount amount in kit.Goods)
        {
            call.Credit(call.Me, amount, LedgerReason.Staff);
        }

        foreach (Amount amount in kit.Presents)
        {
            Gift.Send(call, call.Me.Id, amount, "デビューおめでとう！", LedgerReason.Staff);
        }
    }

    private static LoginResponseDataModel Login(Call call, LoginRequest request)
    {
        // Five failures on this name from this address within ten minutes bar it, even with the
        // right password. A barred try is not noted as another failure.
        Refusal.Unless(!call.World.Attempts.Bars(call, Guessed(request.username)), LOGIN_ERR);
        Player? player = call.Db.Players.FirstOrDefault(one => one.Username == request.username);
        string terminal = Secret.Digest(request.terminalCode);

        // This code makes the game wipe its account, so only a device that really held the account may get it.
        Refusal.Unless(player is null || !call.Of(player).Has(HoldingKind.FormerTerminal, terminal), MIGRATED);
        // An unknown name, a wrong terminal code and a wrong password get the same answer, and
        // each counts as one failure.
        if (player is null || player.TerminalHash != terminal || !call.Hashes.Matches(request.password, player.PasswordHash))
        {
            call.World.Attempts.NoteFailure(call, Guessed(request.username));
            throw new Refusal(LOGIN_ERR);
        }

        // These refusals come after the credentials have matched, so they tell an account's state
        // to its holder alone, and they note no failure. The order decides the answer when several
        // apply.
        Refusal.Unless(player.Standing != Standing.Deleted, TARGET_USER_LOCKED);
        Refusal.Unless(!call.World.Settings.RefundOffers.Contains(player.FriendCode), GOLD_REFUND_REQUEST);
        Refusal.Unless(player.TermsVersion >= call.World.Settings.TermsVersion, NOT_TERM_AGREE);
        player.DeviceToken = request.deviceToken;
        return new LoginResponseDataModel { token = IssueToken(call, player) };
    }

    // What failures to sign in by a user name count against, apart from those against takeover codes and platforms.
    private static string Guessed(string username) => "user " + username;

    private static string IssueToken(Call call, Player player)
    {
        string token = Secret.New(43);
        // A player has one TokenHash, so each new token replaces the one before.
        player.TokenHash = Secret.Digest(token);
        player.LastLoginAt = call.Now;
        return token;
    }

    private static TermsAgreeResponseDataModel AnswerTerms(Call call, TermsAgreeRequest request)
    {
        Player? player = call.Db.Players.Find(request.userId);
        // Login gives no token until the terms are accepted, so the player is identified here by
        // id and user name together. An unknown id fails the pattern as well.
        Refusal.Unless(player is { IsResident: false } && Secret.AreEqual(player.Username, request.username), LOGIN_ERR);
        if (request.isAgree)
        {
            // Lets the next Login pass its terms check. A refusal of the terms leaves the old
            // version in place.
            player.TermsVersion = call.World.Settings.TermsVersion;
        }

        return new TermsAgreeResponseDataModel { isAgree = request.isAgree, totalGold = player.Gold };
    }

    // The row stays, because promises that she played and likes that she gave still name her.
    private static void Delete(Call call)
    {
        Player me = call.Me;
        PromiseLife.LeaveAllOpen(call);
        call.Db.RemoveRange(call.Circle.Links);
        foreach (Photo photo in call.Db.Photos.Where(photo => photo.OwnerId == me.Id).ToList())
        {
            PhotoEndpoints.Remove(call, photo);
        }

        // Has to read both pictures before they are blanked below.
        call.OldPictures.AddRange([me.Icon, me.Signature]);
        // The terminal and password hashes stay, so the device's next Login gets as far as
        // TARGET_USER_LOCKED instead of failing as a wrong password.
        me.Standing = Standing.Deleted;
        me.SocialPlatform = SOCIAL_PLATFORM.NONE;
        me.TokenHash = me.SocialHash = me.TakeoverCode = me.TakeoverHash = null;
        me.Icon = me.Signature = me.Introduction = me.Catchphrase = me.DeviceToken = "";
    }
}
