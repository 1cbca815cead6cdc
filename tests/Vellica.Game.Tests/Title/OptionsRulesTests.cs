/*
 * Checks the rules behind the options and account linking by calling them directly, without
 * opening a scene. The first tests pass plain values to the timing correction, the takeover ID and
 * password checks and the validity text. The later ones feed finished sign-in tasks or ready-made
 * credentials to the handlers and gather what the callbacks receive in lists, so an outcome handed
 * over twice, or not at all, shows up as a wrong count.
 */
using System.Text;
using Vellica.Game.Scenes.Title.Accounts;
using Vellica.Game.Scenes.Title.Options;

namespace Vellica.Game.Tests.Title;

public sealed class OptionsRulesTests
{
    private const float Just = NoteTimingTest.NOTES_JUST_TIME;

    /// <summary>
    /// The result is the mean over 15 taps, less the just time, in sixtieths of a second, rounded
    /// and held within -5 to 5. A lateness of 0.1 s is 6 sixtieths and gives 5; one miss among 15
    /// adds 0.75 / 15 = 0.05 s, which gives 3.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0, 0)]
    [InlineData(0.1, 0, 5)]
    [InlineData(-2.6 / 60, 0, -3)]
    [InlineData(1.6 / 60, 0, 2)]
    [InlineData(1.4 / 60, 0, 1)]
    [InlineData(0.0, 1, 3)]
    [InlineData(-0.9, 0, -5)]
    public void TheTimingTestTurnsTheMeanLatenessIntoSixtiethsWithinFive(double lateness, int misses, int frames)
    {
        // A missed note is recorded as it leaves the lane, 0.75 s after its ideal tap.
        var taps = Enumerable.Repeat(Just + (float)lateness, 15 - misses).Concat(Enumerable.Repeat(Just + 0.75f, misses)).ToList();

        Assert.Equal(frames, NoteTimingTest.Correction(taps));
    }

    /// <summary>
    /// Lengths 7 and 17 fall just outside the range, and full-width or accented letters do not
    /// count as letters. The trailing newline has its own case because a pattern ending in $ would
    /// also match just before it.
    /// </summary>
    [Theory]
    [InlineData("abcd1234", "abcd1234", true)]
    [InlineData("ABCDEFGH12345678", "ABCDEFGH12345678", true)]
    [InlineData("abc1234", "abc1234", false)]
    [InlineData("abcdefgh123456789", "abcdefgh123456789", false)]
    [InlineData("abcd 1234", "abcd 1234", false)]
    [InlineData("abcd-1234", "abcd-1234", false)]
    [InlineData("ａｂｃｄ1234", "ａｂｃｄ1234", false)]
    [InlineData("abcdé1234", "abcdé1234", false)]
    [InlineData("abcd1234", "abcd12345", false)]
    [InlineData("abcd1234\n", "abcd1234\n", false)]
    public void ATakeoverPasswordIsEightToSixteenLettersOrDigitsTypedTwice(string password, string repeated, bool isValid) =>
        Assert.Equal(isValid, TakeoverPasswordPage.IsValidPassword(password, repeated));

    /// <summary>
    /// Unwanted characters go first and the cut to eight comes after: "ab12CD-345678X" becomes
    /// "12CD345678X" and then "12CD3456". Cutting first would leave only "12CD3".
    /// </summary>
    [Theory]
    [InlineData("ABCD1234", "ABCD1234")]
    [InlineData("ab12CD-345678X", "12CD3456")]
    [InlineData("Ab-12 ｃ3", "A123")]
    [InlineData("あいう", "")]
    [InlineData("ABCDEFGH9", "ABCDEFGH")]
    public void ATakeoverIdKeepsOnlyItsDigitsAndCapitals(string typed, string kept) =>
        Assert.Equal(kept, Vellica.Game.Scenes.Title.TitleUIController.TakeoverIdOf(typed));

    /// <summary>
    /// Unlike the ID, the password keeps its lower-case letters, and it is cut at sixteen
    /// characters.
    /// </summary>
    [Theory]
    [InlineData("abCD1234", "abCD1234")]
    [InlineData("ab-12 ｃ3é", "ab123")]
    [InlineData("abcdefgh12345678X", "abcdefgh12345678")]
    [InlineData("あ", "")]
    [InlineData("abc\n", "abc")]
    public void ATakeoverPasswordFieldKeepsOnlyAsciiLettersAndDigits(string typed, string kept) =>
        Assert.Equal(kept, Vellica.Game.Scenes.Title.TitleUIController.TakeoverPassOf(typed));

    /// <summary>
    /// A day is 1440 minutes, so 2881 is two days and one minute, and the empty hours between them
    /// are left out. Zero minutes give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1440, "1日")]
    [InlineData(90, "1時30分")]
    [InlineData(60, "1時")]
    [InlineData(1500, "1日1時")]
    [InlineData(2881, "2日1分")]
    [InlineData(30, "30分")]
    [InlineData(0, "")]
    public void TheTakeoverValidityLeavesOutUnitsThatAreZero(int minutes, string text) =>
        Assert.Equal(text, TakeoverPasswordPage.Validity(minutes));

    /// <summary>
    /// The providers differ on a missing token: Google reads null, like a cancelled task, as the
    /// player's cancel, while LINE reports code 1. For an exception Google shows its HResult, here
    /// 10, and LINE reports code 2.
    /// </summary>
    public static TheoryData<string, Task<string?>, string> SignIns() => new()
    {
        { "Google", Task.FromResult<string?>("token"), "token" },
        { "Google", Task.FromResult<string?>(null), "Googleアカウントとの連携に失敗しました。\n連携キャンセルしました。" },
        { "Google", Task.FromCanceled<string?>(new CancellationToken(canceled: true)), "Googleアカウントとの連携に失敗しました。\n連携キャンセルしました。" },
        { "Google", Task.FromException<string?>(new IOException("full", 10)), "Googleアカウントとの連携に失敗しました。\nエラーコード: 10" },
        { "LINE", Task.FromResult<string?>("token"), "token" },
        { "LINE", Task.FromResult<string?>(null), "LINEアカウントとの連携に失敗しました。\nエラーコード: 1" },
        { "LINE", Task.FromException<string?>(new UnauthorizedAccessException()), "LINEアカウントとの連携に失敗しました。\nエラーコード: 2" },
    };

    [Theory]
    [MemberData(nameof(SignIns))]
    public async Task ASignInEndsInATokenOrInAMessageForThePlayer(string provider, Task<string?> signIn, string outcome)
    {
        var (tokens, messages) = (new List<string>(), new List<string>());
        if (provider == "Google")
            await new SocialGoogleHandler().SignIn(signIn, tokens.Add, messages.Add);
        else
            await SocialLineHandler.Login(signIn, tokens.Add, messages.Add);

        // Both lists are joined, so this also proves that only one of the two callbacks ran, and
        // only once.
        Assert.Equal(outcome, Assert.Single(tokens.Concat(messages)));
    }

    public static TheoryData<Task<string?>, string> AppleSignIns() => new()
    {
        { Task.FromResult<string?>("token"), "token" },
        { Task.FromResult<string?>(null), "code 1" },
        { Task.FromException<string?>(new IOException("full")), "code 2" },
    };

    /// <summary>
    /// Awaiting the login only stores its outcome; the callbacks run inside Update. Whoever uses
    /// the manager must therefore keep calling Update, or neither success nor failure arrives.
    /// </summary>
    [Theory]
    [MemberData(nameof(AppleSignIns))]
    public async Task AnAppleSignInIsHandedOverOnlyWhenTheManagerIsPumped(Task<string?> signIn, string outcome)
    {
        var (manager, outcomes) = (new AppleAuthManager(), new List<string>());

        await manager.LoginWithAppleId(signIn,
            credential => outcomes.Add(Encoding.UTF8.GetString(Assert.IsType<AppleIDCredential>(credential).IdentityToken)),
            code => outcomes.Add($"code {code}"));
        Assert.Empty(outcomes);
        manager.Update();

        Assert.Equal(outcome, Assert.Single(outcomes));
    }

    /// <summary>
    /// A null outcome means that no callback is called: an empty token and a missing credential
    /// both end in silence, not in a message.
    /// </summary>
    public static TheoryData<ICredential?, string?> AppleCredentials() => new()
    {
        { new AppleIDCredential("token"u8.ToArray()), "token" },
        { new AppleIDCredential([]), null },
        { null, null },
        { new PasswordCredential("idol"), "Appleアカウントとの連携に失敗しました。\nユーザー名またはパスワードが違います。" },
        { new StrangeCredential(), "Appleアカウントとの連携に失敗しました。\n不明な認証情報。" },
    };

    [Theory]
    [MemberData(nameof(AppleCredentials))]
    public void OnlyAnAppleIdWithATokenSignsInWithApple(ICredential? credential, string? outcome)
    {
        var (handler, outcomes) = (new SocialAppleHandler(), new List<string>());

        // Before it has started the handler has no manager to sign in with.
        handler.QuickLoginButtonPressed(outcomes.Add, outcomes.Add);
        Assert.Equal("Appleアカウントとの連携に失敗しました。\nApple認証がサポートされていないプラットフォーム。", Assert.Single(outcomes));
        // The failed press has still left its callbacks with the handler, and OnCredential reports
        // through them below. Only the message is cleared here.
        outcomes.Clear();

        handler.OnCredential(credential);
        Assert.Equal(outcome, outcomes.SingleOrDefault());

        // A sign-in that has been given up hands nothing on.
        handler.InitializeAuth();
        // InitializeAuth drops those callbacks. If it kept them, the second credential would add
        // another entry and SingleOrDefault would throw.
        handler.OnCredential(credential);
        Assert.Equal(outcome, outcomes.SingleOrDefault());
    }

    /// <summary>
    /// Matches neither known kind of credential, so it reaches the message for an unknown one.
    /// </summary>
    private sealed class StrangeCredential : ICredential;
}
