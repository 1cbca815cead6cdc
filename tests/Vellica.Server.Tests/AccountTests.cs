/*
 * Tests accounts through calls to a running server: signing up, the tutorial, names and texts,
 * replies kept for retries, moving or linking an account, and the limits on guessing. Callers come
 * from Seed, with an account, or from Nobody, without one; Call returns the reply, and Code the
 * error code to compare. Some tests stop the server and then read its database or files. Limits
 * that count by address are told apart with From, and Pass moves time on so that they lapse.
 */
using System.Net;
using System.Text;

namespace Vellica.Server.Tests;

public sealed class AccountTests : ServerTest
{
    /// <summary>
    /// Shared so that one test can offer the same token to two platforms and another can search the
    /// stored files for it.
    /// </summary>
    private const string SocialToken = "a-token-from-the-consent-sheet";

    [Fact]
    public async Task ANewPlayerWalksTheTutorialAndCanRepeatItsSteps()
    {
        Client her = Nobody;
        her.Token = (await her.Call(Routes.Register, new() { password = "0123456789" })).token;
        Assert.False((await her.Call(Routes.GetExistsMyCharacter)).hasCharacter);

        // Creating a character a second time replaces the first, as the name read back shows.
        await her.Call(Routes.CreateMyCharacter, Idol("ハナ"));
        await her.Call(Routes.CreateMyCharacter, Idol("ルナ♡"));
        Assert.Equal("ルナ♡", (await her.Call(Routes.GetMyCharacter)).name);
        await her.Call(Routes.UpdateMyTutorialProgress, new() { progress = TutorialProgress.TTR_3 });
        // Still empty at this stage; the same call has to return bonuses once the tutorial has
        // reached TTR_5.
        Assert.Empty((await her.Call(Routes.GetPlazaData)).loginBonuses);

        var promise = new PromiseRequest { promiseId = "10000031-0000-0000-0000-000000000002" };
        // The second pass repeats join, begin and result on the same promise, as a game that was
        // closed halfway would.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            // The join itself moves her past the lobby, in case the game stops before it says so.
            await her.Call(Routes.JoinPromise, promise);
            Assert.Equal(TutorialProgress.TTR_4, (await her.Call(Routes.GetMyTutorialProgress)).progress);
            await her.Call(Routes.BeginPromise, promise);
            PlayTheLive();
            PromiseResultDataModel result =
                await her.Call(Routes.ResultPromise, new() { promiseId = promise.promiseId, score = 5000 });
            // The total equals what this one result added, on the second pass too. If a result
            // adds 100, repeating it must leave 100 and not 200.
            Assert.Equal(result.addEvaluation, (await her.Call(Routes.GetMyStatus)).evaluationAmount);
            // Joining again must add neither a second promise nor a fourth participant.
            Assert.Equal(3, Assert.Single(await her.Call(Routes.GetUnFinishedPromises)).promise.participants.Count);
        }

        await her.Call(Routes.UpdateMyTutorialProgress, new() { progress = TutorialProgress.TTR_5 });
        // An earlier step is accepted without an error but does not move her back, so a late or
        // repeated report does no harm.
        await her.Call(Routes.UpdateMyTutorialProgress, new() { progress = TutorialProgress.TTR_1 });
        Assert.Equal(TutorialProgress.TTR_5, (await her.Call(Routes.GetMyTutorialProgress)).progress);
        // Until TTR_5 the promise stayed in this list even after its result, which is what let the
        // loop repeat it.
        Assert.Empty(await her.Call(Routes.GetUnFinishedPromises));
        Assert.NotEmpty((await her.Call(Routes.GetPlazaData)).loginBonuses);
        Assert.NotEmpty(await her.Call(Routes.GetCoordinateItems));
    }

    [Fact]
    public async Task TheSignUpThatAStartRehearsesLeavesNothingAndOneBesideItIsKept()
    {
        // Made while the rehearsal runs, or just after it.
        RegisterResponseDataModel made = await Nobody.Call(Routes.Register, new() { password = "0123456789" }, "register-key");
        Stop();

        // Residents are players that the server has of its own, so they are left out. Any row of
        // the rehearsed sign-up would appear beside hers.
        Assert.Equal([made.userId], Sql($"SELECT Id FROM Players WHERE Standing <> {(int)Players.Standing.Resident}"));
        Assert.Equal([made.userId], Sql("SELECT DISTINCT PlayerId FROM Gifts"));
        // The one reply left is that of the sign-up sent with register-key.
        Assert.Single(Sql("SELECT Id FROM StoredReplies"));
    }

    [Fact]
    public async Task AnIdolHasOnlyADecentNameAndWhatSheOwns()
    {
        // The cases share one account, and each changes a single field of a request that is
        // otherwise good, so the code can only come from that change. A dot inside a barred word
        // does not hide it. A part that she does not own gives INTEGRITY_ERR, while a voice's id
        // in the place of a face gives API_ERR_MASTER.
        Client her = Seed();
        (Action<CreateCharacterRequest> Change, NETWORK_ERROR_CODE Code)[] cases =
        [
            (idol => idol.name = "バ・カ", NGWORD),
            (idol => idol.name = "ななもじのなまえ", VALIDATIONCHECK_ERR),
            (idol => idol.name = "<b>", VALIDATIONCHECK_ERR),
            (idol => idol.partHairStyleId = Catalogue.Part(PartType.HAIR_STYLE, 7).Id, INTEGRITY_ERR),
            (idol => idol.partFaceId = idol.partVoiceId, API_ERR_MASTER),
            (idol => idol.coordinateTopsId = "item-41020", INTEGRITY_ERR),
            (idol => idol.coordinateShoesId = "item-41010", VALIDATIONCHECK_ERR),
            (idol => idol.coordinateTopsId = "item-40027", SUCCESS),
        ];
        foreach (var (change, code) in cases)
        {
            // Made anew for each case, since the change writes into the request and would
            // otherwise carry over to the next.
            CreateCharacterRequest idol = Idol("ハナ");
            change(idol);
            Assert.Equal(code, await her.Code(Routes.CreateMyCharacter, idol));
        }

        Assert.Equal("", (await her.Call(Routes.GetMyCharacter)).tops!.coordinateItemId);
    }

    [Fact]
    public async Task NothingThatAPlayerWritesForOthersHidesOrTurnsItsLetters()
    {
        (Client her, Client other) = (Seed(), Seed());

        // Overrides, isolates, a zero width space, a soft hyphen, a byte order mark, a tag and line breaks, the separators of
        // lines and paragraphs among them: others would see ハナ.
        const string Disguised = "\u202Eハ\u200B\r\n\u2028ナ\u2066\u00AD\uFEFF\u2069\U000E0041\n\u2029";
        await her.Call(Routes.UpdateMyProfile, new() { catchphrase = Disguised, selfIntroduction = Disguised });
        // The disguised name is 15 UTF-16 units long, yet a name of eight letters is refused in
        // the cases of the test above. The hidden characters must therefore go before the length
        // is checked.
        await her.Call(Routes.CreateMyCharacter, Idol(Disguised));
        await her.Call(Routes.UpdateCoordinateSlot, new() { slotNo = 1, name = Disguised });
        CreatePromiseRequest plan = PromiseTests.Live(JoinLimitation.AUTO_MATCH, PromiseRank.AUTO_EVALUATION);
        (plan.title, plan.description) = (Disguised, Disguised);
        var promise = new PromiseRequest { promiseId = (await her.Call(Routes.CreatePromise, plan)).promiseId };

        // The profile and the character are read by another player, as these texts are meant for
        // others' eyes.
        ProfileDataModel profile = await other.Call(Routes.GetUserProfile, User(her.Id));
        PromiseInfoDataModel shown = (await her.Call(Routes.GetPromise, promise)).promise;
        Assert.All(
            [
                profile.catchphrase, profile.selfIntroduction, (await other.Call(Routes.GetOtherCharacter, User(her.Id))).name,
                Assert.Single(await her.Call(Routes.GetCoordinateSlot)).name, shown.title, shown.description,
            ],
            text => Assert.Equal("ハナ", text));
        // The word check has to run on the cleaned text: a zero width space or a line break
        // between the two letters would otherwise split the word and let it pass.
        Assert.Equal(NGWORD, await her.Code(Routes.UpdateMyProfile, new() { catchphrase = "バ\u200Bカ" }));
        Assert.Equal(NGWORD, await her.Code(Routes.UpdateMyProfile, new() { selfIntroduction = "バ\nカ" }));
        Assert.Equal(NGWORD, await her.Code(Routes.UpdateMyProfile, new() { selfIntroduction = "バ\u2029カ" }));
        // Nothing is left of this title after cleaning, so it counts as missing.
        plan.title = "\u200B";
        Assert.Equal(VALIDATIONCHECK_ERR, await her.Code(Routes.CreatePromise, plan));

        // The server reads a lone surrogate from a form as a replacement character, but one that came otherwise is no text.
        Assert.Equal(VALIDATIONCHECK_ERR, Assert.Throws<Dispatch.Refusal>(() => Players.PlayerText.Shown("ハ\uD800ナ")).Code);
    }

    [Fact]
    public async Task NoSecretIsStoredReadablyEvenInAKeptReply()
    {
        var request = new RegisterRequest { password = "Hunter2Hunter2" };
        RegisterResponseDataModel account = await Nobody.Call(Routes.Register, request, "one-key");
        // The same key and request bring back the same token. The server must thus be able to
        // recover a token that, as the end of this test demands, it does not store readably.
        Assert.Equal(account.token, (await Nobody.Call(Routes.Register, request, "one-key")).token);
        var her = new Client(Server.Connection) { Token = account.token };
        await her.Call(Routes.SettingMigrationPassword, new() { migrationPassword = "TakeMeOver1" });
        await her.Call(Routes.AccountSocialBind, new() { platform_type = 3, token_value = SocialToken });
        Assert.Equal("", (await her.Call(Routes.GetMyPassword)).password);

        // The files are read only after the server has stopped and let go of them.
        Stop();
        // Latin-1 turns every byte into exactly one character, so ASCII text can be searched for
        // even in binary files.
        string stored =
            string.Concat(Directory.GetFiles(DataFolder).Select(file => Encoding.Latin1.GetString(File.ReadAllBytes(file))));
        // A control for the search: the friend code is stored readably and must be found, or the
        // absence of the secrets below would prove nothing.
        Assert.Contains(account.friendCode, stored);
        Assert.All(
            [request.password, account.token, account.terminalCode, "TakeMeOver1", SocialToken],
            secret => Assert.DoesNotContain(secret, stored));
    }

    [Fact]
    public async Task AKeptReplyGoesOnlyToTheRequestThatItAnswers()
    {
        (Client her, Client other) = (Seed(), Seed());
        var login = new LoginRequest
        {
            username = her.Account.Username,
            password = her.Account.Password,
            terminalCode = her.Account.TerminalCode,
        };
        // Her client takes over the token from this login, and her uploads below are sent with it.
        string token = her.Token = (await Nobody.Call(Routes.Login, login, "login-key")).token;
        Assert.Equal(token, (await Nobody.Call(Routes.Login, login, "login-key")).token);
        var register = new RegisterRequest { password = "Hunter2Hunter2" };
        string registered = (await Nobody.Call(Routes.Register, register, "register-key")).token;
        Assert.Equal(registered, (await Nobody.Call(Routes.Register, register, "register-key")).token);

        // A retried upload is sent in a form of another layout, and is the same request all the same.
        var photo = new UploadPhotoRequest { slot = 1, image = Png() };
        // Sent twice under one key, the upload must leave one photo and not two.
        await her.Call(Routes.UploadMyPhoto, photo, "photo-key");
        await her.Call(Routes.UploadMyPhoto, photo, "photo-key");
        Assert.Single(await her.Call(Routes.GetMyPhotos), one => one.id != "");

        (Client Caller, Route Route, IRequestModel Request, string Key)[] others =
        [
            (Nobody, Routes.Login, new LoginRequest { username = other.Account.Username, password = "guess" }, "login-key"),
            (Nobody, Routes.Login, new LoginRequest { username = login.username, password = "guess" }, "login-key"),
            (Nobody, Routes.Register, new RegisterRequest { password = "Another1Another1" }, "register-key"),
            (her, Routes.UploadMyPhoto, new UploadPhotoRequest { slot = 1, image = Png(16) }, "photo-key"),
        ];
        // Each of these reuses a key with different content: another username, a wrong password,
        // another sign-up password or another picture. All must be refused rather than given the
        // kept reply.
        foreach ((Client caller, Route route, IRequestModel request, string key) in others)
        {
            (NETWORK_ERROR_CODE code, string text) = await caller.Send(route, request, key);
            // The route stands on both sides only so that a failure says which case it was.
            Assert.Equal((route, DATA_DUPLICATION), (route, code));
            // A refusal must not carry the token from the reply that is kept under the key.
            Assert.DoesNotContain(token, text);
        }

        // A key counts for its caller alone, so another's request under it is a call of her own.
        await other.Call(Routes.UploadMyPhoto, photo, "photo-key");
        Assert.Single(await other.Call(Routes.GetMyPhotos), one => one.id != "");
    }

    [Fact]
    public async Task ATakeoverMovesTheAccountOnceAndLocksOutGuessers()
    {
        Client old = Seed();
        string code =
            (await old.Call(Routes.SettingMigrationPassword, new() { migrationPassword = "TakeMeOver1" })).migrationCode;
        // Five wrong passwords are answered as mismatches; the sixth attempt is refused as locked
        // although its password is right.
        for (int guess = 0; guess < 5; guess++)
        {
            Assert.Equal((int)MigrationStatus.CodeOrPasswordMismatch, (await TakeOver("guess")).migrationStatus);
        }

        Assert.Equal((int)MigrationStatus.Locked, (await TakeOver("TakeMeOver1")).migrationStatus);
        // Outlasts the lock, after which the same code and password work.
        Pass(TimeSpan.FromMinutes(11));
        MigrationParameter moved = (await TakeOver("TakeMeOver1")).migrationParameter;
        // The code is spent by its first success, so repeating the very same request moves nothing
        // more.
        Assert.Equal((int)MigrationStatus.AlreadyMigrated, (await TakeOver("TakeMeOver1")).migrationStatus);

        // The takeover ends the old device's session at once, not just its next login.
        Assert.Equal(ACCESS_TOKEN, await old.Code(Routes.GetMyStatus, new()));
        Assert.Equal(MIGRATED, await Login(old.Account));
        // Only a terminal code that the account once had is told MIGRATED. With an unknown one the
        // answer is a plain login error, which does not give away that the account has moved.
        Assert.Equal(LOGIN_ERR, await Login(old.Account with { TerminalCode = "never issued" }));
        // The new device needs both the password chosen in the takeover and the terminal code that
        // came back with it.
        Assert.Equal(SUCCESS, await Login(old.Account with { Password = "newPassword", TerminalCode = moved.terminalCode }));

        Task<MigrateResponseDataModel> TakeOver(string password) =>
            Nobody.Call(Routes.Migrate, new()
            {
                migrationCode = code,
                migrationPassword = password,
                newPassword = "newPassword",
            });
    }

    [Fact]
    public async Task APlatformLinksToOneAccountAndSignsInToIt()
    {
        (Client her, Client other) = (Seed(), Seed());
        // The three attempts get three different answers: 0 for the first link, 1 for the same
        // token under another platform, and 2 when another account offers a token that is already
        // linked.
        Assert.Equal(
            0,
            (await her.Call(Routes.AccountSocialBind, new() { platform_type = 3, token_value = SocialToken })).status);
        Assert.Equal(
            1,
            (await her.Call(Routes.AccountSocialBind, new() { platform_type = 2, token_value = SocialToken })).status);
        Assert.Equal(
            2,
            (await other.Call(Routes.AccountSocialBind, new() { platform_type = 3, token_value = SocialToken })).status);

        var signIn = new SocialLoginRequest { platform_type = 2, token_value = SocialToken, new_password = "newPassword" };
        // Also shows that the refused link above left nothing behind: platform 2 signs nobody in,
        // while the same token under platform 3 leads to her.
        Assert.NotEqual(0, (await Nobody.Call(Routes.AccountSocialLogin, signIn)).status);
        signIn.platform_type = 3;
        Assert.Equal(her.Id, (await Nobody.Call(Routes.AccountSocialLogin, signIn)).parameter.userId);
    }

    [Fact]
    public async Task SigningInMindsTermsDeletionAndGuessing()
    {
        (Client her, Client other) = (Seed(), Seed());
        await other.Call(Routes.AccountDeletion);
        Assert.Equal(TARGET_USER_LOCKED, await Login(other.Account));
        // A deleted account can no longer be found by search, though its character can still be
        // fetched below.
        Assert.Equal(NOT_EXIST_FRIEND, await her.Code(Routes.SearchUserByUserId, User(other.Id)));

        // A promise that she was part of must stay playable for the others.
        await her.Call(Routes.GetOtherCharacter, User(other.Id));

        // Raising the version makes the agreement that she already gave outdated, so even a right
        // password is refused until she agrees again.
        Server.Settings.TermsVersion++;
        Assert.Equal(NOT_TERM_AGREE, await Login(her.Account));
        // Agreeing needs no login, so the username has to belong to the user id; with another
        // player's name it is refused.
        Assert.Equal(
            LOGIN_ERR,
            await Nobody.Code(Routes.TermsAgree, new() { userId = her.Id, username = other.Account.Username, isAgree = true }));
        await Nobody.Call(Routes.TermsAgree, new() { userId = her.Id, username = her.Account.Username, isAgree = true });
        Assert.Equal(SUCCESS, await Login(her.Account));

        for (int guess = 0; guess < 5; guess++)
        {
            Assert.Equal(LOGIN_ERR, await Login(her.Account with { Password = "guess" }));
        }

        // After five wrong guesses the right password gets the same code as a wrong one, so the
        // answer does not tell a guesser that he has found it.
        Assert.Equal(LOGIN_ERR, await Login(her.Account));
    }

    [Fact]
    public async Task GuessingBarsAnAddressOnlyFromTheAccountThatItGuessedAtAndSlowsTheRest()
    {
        (Client her, Client other) = (Seed(), Seed());

        // Thirty failures with any names, as one person at a school might make, leave her right password good there.
        for (int guess = 0; guess < 30; guess++)
        {
            // The varied usernames spread the failures, so they count against the address without
            // adding up on her account.
            Assert.Equal(LOGIN_ERR, await Login(her.Account with { Username = $"someone-{guess}" }));
        }

        Assert.Equal(SUCCESS, await Login(her.Account));
        // The address is now slowed rather than barred: the login succeeds but takes at least 0.8
        // seconds.
        Assert.InRange(await Timed(() => Login(her.Account)), 0.8, 10);

        // Five failures on one account bar it to the address that made them, and to no other.
        Assert.Equal(SUCCESS, await Login(other.Account, From(3)));
        for (int guess = 0; guess < 5; guess++)
        {
            Assert.Equal(LOGIN_ERR, await Login(other.Account with { Password = "guess" }, From(3)));
        }

        Assert.Equal(LOGIN_ERR, await Login(other.Account, From(3)));
        Assert.Equal(SUCCESS, await Login(other.Account, From(4)));

        // Twenty from many addresses slow the account for everyone, but bar it to none that did not guess.
        for (int guess = 0; guess < 15; guess++)
        {
            // The division spreads the 15 guesses over addresses 10 to 13, as four, four, four and
            // three. None reaches the five that would bar it, and with the five from address 3 the
            // account comes to twenty.
            Assert.Equal(LOGIN_ERR, await Login(other.Account with { Password = "guess" }, From(10 + (guess / 4))));
        }

        Assert.Equal(SUCCESS, await Login(other.Account, From(20)));
        // An address that has not guessed at all still has to wait, so this delay belongs to the
        // account.
        Assert.InRange(await Timed(() => Login(other.Account, From(21))), 0.8, 10);

        // Eleven minutes end the bar on address 3 as well as the slowing, which the two checks
        // below test in turn.
        Pass(TimeSpan.FromMinutes(11));
        Assert.Equal(SUCCESS, await Login(other.Account, From(3)));
        Assert.InRange(await Timed(() => Login(her.Account)), 0, 0.5);

        // Checks for success as well as timing, since a quick refusal would otherwise pass for a
        // quick login.
        static async Task<double> Timed(Func<Task<NETWORK_ERROR_CODE>> login)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.Equal(SUCCESS, await login());
            return clock.Elapsed.TotalSeconds;
        }
    }

    [Fact]
    public async Task ASlowedAddressGuessesOnceASecondHoweverManyConnectionsItOpens()
    {
        Client her = Seed();
        var guesser = From(50);
        // Uses up the address's allowance first, so that the guesses sent together below are
        // already slowed.
        for (int guess = 0; guess < 30; guess++)
        {
            Assert.Equal(LOGIN_ERR, await Login(her.Account with { Username = $"someone-{guess}" }, guesser));
        }

        // Each guess on a connection of its own, all at once, as a script would send them.
        Task<double>[] guesses =
            [.. Enumerable.Range(0, 6).Select(_ => Timed(() => Login(her.Account with { Password = "guess" }, guesser)))];
        // Runs while the six guesses are still waiting: their queue must not hold up the same
        // account at another address.
        Assert.InRange(await Timed(() => Login(her.Account, From(51))), 0, 0.5);
        // Sorted because the guesses may be answered in any order; only the spacing of the answers
        // counts.
        double[] answered = [.. (await Task.WhenAll(guesses)).Order()];
        // The first answer may come after 0.8 seconds at the earliest, the second after 1.8 and
        // the sixth after 5.8. Guesses handled side by side would be answered together and fail
        // from the second on.
        Assert.All(answered.Index(), turn => Assert.True(turn.Item >= turn.Index + 0.8, $"guess {turn.Index} at {turn.Item} s"));

        // Leaves the code unchecked, as this times refused guesses as well as a good login.
        async Task<double> Timed(Func<Task<NETWORK_ERROR_CODE>> login)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            await login();
            return clock.Elapsed.TotalSeconds;
        }
    }

    [Fact]
    public async Task ABurstOfSignUpsFromOneAddressIsPacedWhileAnotherAddressIsNot()
    {
        // Thirty at once, as a class at one school might make, all go through at once.
        var (school, home) = (From(40), From(41));
        Assert.All(await Task.WhenAll(Enumerable.Range(0, 30).Select(_ => SignUp(school))), Assert.True);

        // Then they go one at a time, a few seconds apart, while another address is not held back by the first one's turns.
        Task<double>[] paced = [Timed(() => SignUp(school)), Timed(() => SignUp(school))];
        // Measured while the school's two sign-ups are still waiting, so a queue shared by all
        // addresses would show here.
        Assert.InRange(await Timed(() => SignUp(home)), 0, 2);
        // Only the slower of the two is checked, because it has had to wait for the other's turn
        // too.
        Assert.InRange((await Task.WhenAll(paced)).Max(), 4, 12);

        // Opens a client of its own for each sign-up, so the pacing can only go by the address. A
        // refusal returns false instead of throwing.
        async Task<bool> SignUp(IPAddress source) => SUCCESS ==
            await new Client(Server.Connection) { Source = source }.Code(Routes.Register, new() { password = "a-password" });

        static async Task<double> Timed(Func<Task<bool>> signUp)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Assert.True(await signUp());
            return clock.Elapsed.TotalSeconds;
        }
    }

    /// <summary>
    /// Gives a loopback address, so callers can differ in source on one machine. The number must
    /// lie between 0 and 255; 256 would wrap round to 0 in the cast.
    /// </summary>
    private static IPAddress From(int last) => new([127, 0, 0, (byte)last]);

    /// <summary>
    /// A request that the server accepts when the name is good; tests change single fields of it to
    /// provoke a given refusal.
    /// </summary>
    private static CreateCharacterRequest Idol(string name) => new()
    {
        name = name,
        partFaceId = "10000007-0000-0000-0000-100000000033",
        partEyeColorId = "10000007-0000-0000-0000-200000000006",
        partHairColorId = "10000007-0000-0000-0000-300000000010",
        partHairStyleId = "10000007-0000-0000-0000-400000000009",
        partGlassId = "10000007-0000-0000-0000-500000000002",
        partOnePointId = "10000007-0000-0000-0000-600000000003",
        partVoiceId = "10000007-0000-0000-0000-700000000004",
        partSkinColorId = "10000007-0000-0000-0000-800000000001",
    };

    /// <summary>
    /// Signs in on a new client without a token and returns the code, so refusals can be compared
    /// rather than caught. Without a source the request counts for the connection's usual address.
    /// </summary>
    private Task<NETWORK_ERROR_CODE> Login(SeededAccount account, IPAddress? source = null) =>
        new Client(Server.Connection) { Source = source }.Code(Routes.Login, new()
        {
            username = account.Username,
            password = account.Password,
            terminalCode = account.TerminalCode,
        });
}
