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
