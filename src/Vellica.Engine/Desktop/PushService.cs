using Vellica.Engine.Storage;

namespace Vellica.Engine.Desktop;

/// <summary>The desktop's push service: it has a stable token, and delivers nothing.</summary>
public static class PushService
{
    /// <summary>Whether a token is handed over at start without being asked for.</summary>
    public static bool TokenRegistrationOnInit { get; set; } = true;

    /// <summary>A random text that stays the same until <see cref="DeleteToken"/>.</summary>
    /// <exception cref="PushServiceException">The token's file can be neither read nor written.</exception>
    public static string Token => Guarded(PushServiceError.TokenUnavailable, static () => SecretFile.GetOrCreate(TokenPath));

    private static string TokenPath => DataFolder.Root + "/push.token";

    /// <exception cref="PushServiceException">The token's file stays.</exception>
    public static void DeleteToken() => Guarded(PushServiceError.TokenNotDeleted, static () =>
    {
        File.Delete(TokenPath);
        return true;
    });

    // The token lives in a file, but its callers see the service's own failures.
    private static T Guarded<T>(PushServiceError code, Func<T> action)
    {
        try
        {
            return action();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new PushServiceException(code, error.Message, error);
        }
    }
}
