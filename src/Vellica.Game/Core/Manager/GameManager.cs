namespace Vellica.Game.Core.Manager;

/// <summary>What all menu scenes share: the settings, the common dialogs, menu sounds and the server's clock.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    /// <summary>The usable size of the UI, from 1280x720 to 1600x960. The scene mask writes it.</summary>
    public Vector2 formSize;

    /// <summary>The home scene asks the shop to open on the gacha.</summary>
    public bool IsGachaBanner;

    /// <summary>The download scene asks the title to try again.</summary>
    public bool IsDownloadRetryRequest;

    public static BuildSettings Settings { get; set; } = new();

    /// <summary>The developer console's flag, which lets rare-only effects play for anything; off in play.</summary>
    public static bool IsDebugFlag { get; set; }

    public int LimitPhotoSize => Settings.m_LimitPhotoSize;

    public float PhotoAspectRatioThreshold => Settings.m_PhotoAspectRatioThreshold;

    public IReadOnlyList<Vector2> AllowPhotoAspectList => Settings.m_AllowPhotoAspectList;

    /// <summary>Marks the place of an idol who is still being built.</summary>
    public void AttachSpawnSparkle(SceneObject parent) =>
        Templates.Instantiate("system/cmn/SpawnSparkle", parent).Require<SpawnSparkle>().Setup();

    public string ConvertNewline(string str) => str.Replace("<br>", "\n");
}
