using System.Diagnostics;
using Vellica.Engine.Desktop;

namespace Vellica.Game.Tests.Backend;

public sealed class PushTokenTests : BackendTest
{
    // A token file that the system will not delete stands for a deletion that fails; the token in force is then asked for and kept.
    [Fact]
    public void ATokenIsAskedForAgainAlsoWhenItsDeletionFailed()
    {
        var path = DataFolder.Root + "/push.token";
        var token = PushService.Token;
        if (!OperatingSystem.IsLinux() || !SetImmutable(path, true))
            return;
        try
        {
            (LocalStorage.FirebaseToken, LocalStorage.FirebaseTokenUpdateDate) = ("", DateTime.MinValue);
            var lines = Logged("", () => Complete(FirebaseCloudMessaging.I.SetUp));

            Assert.Equal(["DeleteTokenAsync encounted an error.", "GetTokenAsync completed"],
                lines.Where(line => line.StartsWith("DeleteTokenAsync", StringComparison.Ordinal) ||
                    line.StartsWith("GetTokenAsync", StringComparison.Ordinal)));
            Assert.Equal(token, LocalStorage.FirebaseToken);
            Assert.True(FirebaseCloudMessaging.I.isFirebaseInitialized);
        }
        finally
        {
            SetImmutable(path, false);
        }
    }

    // A push service's own failure is named by its code; any other is told as it stands.
    [Fact]
    public void AnOperationsEndIsToldInTheLog()
    {
        List<bool> answers = [];
        var failure = new AggregateException(new PushServiceException(PushServiceError.TokenNotDeleted, "d1"), new InvalidOperationException("d2"));
        var lines = Logged("", () => answers.AddRange(
            new[] { Task.FromCanceled(new CancellationToken(true)), Task.FromException(failure), Task.CompletedTask, new TaskCompletionSource().Task }
                .Select(task => FirebaseCloudMessaging.LogTaskCompletion(task, "Ask"))));

        Assert.Equal([false, false, true, false], answers);
        Assert.Equal(["Ask canceled.", "Ask encounted an error.", "Error.TokenNotDeleted: d1", "d2", "Ask completed"], lines);
    }

    // Every token that arrives is kept with the device's time, the same one again too, and none is written to the log.
    [Fact]
    public void EachTokenThatArrivesIsKeptAndNeverLogged()
    {
        var lines = Logged("", () =>
        {
            Time.UseVirtualClock(new DateTime(2024, 5, 1, 8, 30, 0));
            FirebaseCloudMessaging.I.OnTokenReceived("tok-A");
            Time.UseVirtualClock(new DateTime(2024, 5, 1, 9, 0, 0));
            FirebaseCloudMessaging.I.OnTokenReceived("tok-A");
        });
        (LocalStorage.FirebaseToken, LocalStorage.FirebaseTokenUpdateDate) = ("", default);
        LocalStorage.LoadFirebaseTokenDataFromStorage();

        Assert.Equal(("tok-A", new DateTime(2024, 5, 1, 9, 0, 0)), (LocalStorage.FirebaseToken, LocalStorage.FirebaseTokenUpdateDate));
        Assert.DoesNotContain(lines, line => line.Contains("tok-A", StringComparison.Ordinal));
    }

    // A token kept less than a month ago is not renewed, but the one that the service hands over at start is kept again, with
    // the day it came; with the hand-over at start switched off nothing is kept.
    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 1)]
    public void AnUnchangedTokenHandedOverAtStartIsKeptAgain(bool handsOver, int keptOnDay)
    {
        var before = PushService.TokenRegistrationOnInit;
        try
        {
            PushService.TokenRegistrationOnInit = handsOver;
            Time.UseVirtualClock(new DateTime(2024, 5, 1, 8, 0, 0));
            FirebaseCloudMessaging.I.OnTokenReceived(PushService.Token);
            Time.UseVirtualClock(new DateTime(2024, 5, 10, 8, 0, 0));
            var lines = Logged("", () => Complete(FirebaseCloudMessaging.I.SetUp));

            Assert.DoesNotContain(lines, line => line.StartsWith("DeleteTokenAsync", StringComparison.Ordinal));
            Assert.Equal((PushService.Token, new DateTime(2024, 5, keptOnDay)), (LocalStorage.FirebaseToken, LocalStorage.FirebaseTokenUpdateDate.Date));
        }
        finally
        {
            PushService.TokenRegistrationOnInit = before;
        }
    }

    [Fact]
    public void AMessageIsOnlyLogged()
    {
        var data = new Dictionary<string, string> { ["k1"] = "v1", ["k2"] = "v2" };
        var lines = Logged("", () =>
        {
            FirebaseCloudMessaging.I.OnMessageReceived(new PushMessage("Hi", "Yo", "ch1", "srv", "https://ex/a", data));
            FirebaseCloudMessaging.I.OnMessageReceived(new PushMessage(null, null, null, "", null, new Dictionary<string, string>()));
        });
        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Yo", "android channel_id: ch1", "from: srv", "link: https://ex/a", "data:",
             "  k1: v1", "  k2: v2", "Received a new message"],
            lines);
    }

    // Needs chattr and the right to use it; false where either is missing.
    private static bool SetImmutable(string path, bool isImmutable)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [isImmutable ? "+i" : "-i", path]) { RedirectStandardError = true });
            chattr!.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
