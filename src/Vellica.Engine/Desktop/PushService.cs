using Vellica.Engine.Storage;

namespace Vellica.Engine.Desktop;

/// <summary>The desktop's push service: it has a stable token, and delivers nothing.</summary>
public static class PushService
{
    public static string Token => SecretFile.GetOrCreate(DataFolder.Root + "/push.token");
}
