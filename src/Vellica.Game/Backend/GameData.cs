namespace Vellica.Game.Backend;

/// <summary>The versions that every request carries, and those that the server announced at the title.</summary>
public static class GameData
{
    public static string ServerAppVersion { get; set; } = "0.0.1";

    public static string DataVersion { get; set; } = "1";

    public static List<MasterVersion> MasterVersionList { get; set; } = [];

    public static string AppVersion => GameManager.Settings.AppVersion;

    public static string osType => OperatingSystem.IsAndroid() ? "1" : "2";
}
