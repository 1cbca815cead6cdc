namespace Vellica.Game.Backend;

/// <summary>The versions that every request carries, and those that the server announced at the title.</summary>
public static class GameData
{
    private static string serverAppVersion = "0.0.1";
    private static string dataVersion = "1";

    /// <summary>The version that the server last announced; the title compares it with the installed one.</summary>
    public static string ServerAppVersion { get => serverAppVersion; set => serverAppVersion = value; }

    /// <summary>Sent with every request.</summary>
    public static string DataVersion { get => dataVersion; set => dataVersion = value; }

    public static List<MasterVersion> MasterVersionList { get; set; } = [];

    public static string AppVersion => GameManager.Settings.AppVersion;

    public static string osType => OperatingSystem.IsAndroid() ? "1" : "2";
}
