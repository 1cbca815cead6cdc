using Vellica.Engine.Storage;

namespace Vellica.Engine.Desktop;

/// <summary>The desktop's push service: it has a stable token, and delivers nothing.</summary>
public static class PushService
{
    /// <summary>Whether a token is handed over at start without being asked for.</summary>
    public static bool TokenRegistrationOnInit { get; set; } = true;

    /// <summary>A random text that stays the same until <see cref="DeleteToken"/>.</summary>
    public static string Token => SecretFile.GetOrCreate(TokenPath);

    private static string TokenPath => DataFolder.Root + "/push.token";

    public static void DeleteToken() => File.Delete(TokenPath);
}
