using Vellica.Game.Scenes.Title.Accounts;
using Vellica.Game.Scenes.Title.Options;

namespace Vellica.Game.Tests.Title;

public sealed class OptionsRulesTests
{
    private const float Just = NoteTimingTest.NOTES_JUST_TIME;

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
    public void ATakeoverPasswordIsEightToSixteenLettersOrDigitsTypedTwice(string password, string repeated, bool isValid) =>
        Assert.Equal(isValid, TakeoverPasswordPage.IsValidPassword(password, repeated));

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

    public static TheoryData<string, Task<string?>, string> SignIns() => new()
    {
        { "Google", Task.FromResult<string?>("token"), "token" },
        { "Google", Task.FromResult<string?>(null), "Googleアカウントとの連携に失敗しました。\n連携キャンセルしました。" },
        { "Google", Task.FromCanceled<string?>(new CancellationToken(canceled: true)), "Googleアカウントとの連携に失敗しました。\n連携キャンセルしました。" },
        { "Google", Task.FromException<string?>(new IOException("full")), "Googleアカウントとの連携に失敗しました。\n予想外の異常が発生しました。" },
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

        Assert.Equal(outcome, Assert.Single(tokens.Concat(messages)));
    }
}
