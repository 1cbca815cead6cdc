namespace Vellica.Game.Core.Services;

/// <summary>The application's start-up settings.</summary>
public sealed class SysApp : Singleton<SysApp>
{
    public int OriginalScreenWidth = 1920;
    public int OriginalScreenHeight = 1080;

    /// <summary>
    /// The capped size for off-screen pictures. The window itself keeps the size that the player gave it: a desktop game
    /// does not take the screen over at a lower resolution.
    /// </summary>
    public int RenderScreenWidth = 1152;

    public int RenderScreenHeight = 648;

    protected override void Initialize()
    {
        Log.Warning($"[SysApp] Target : {Environment.OSVersion.Platform}");
        (OriginalScreenWidth, OriginalScreenHeight) = (Screen.Width, Screen.Height);
        Log.Info($"[SysApp] OriginalScreen {OriginalScreenWidth}x{OriginalScreenHeight}");

        (RenderScreenWidth, RenderScreenHeight) = RenderSize(RenderScreenWidth, OriginalScreenWidth, OriginalScreenHeight);
        Log.Info($"[SysApp] RenderScreen {RenderScreenWidth}x{RenderScreenHeight}");

        // Physics never steps by itself here: colliders only answer rays and kinematic bodies move where told.
        Log.Verbose = false;
        Rng.Seed(Environment.TickCount);

        Background.Priority = ThreadPriority.BelowNormal;
        Log.Info($"[SysApp] App LoadingThreadPriority : {Background.Priority}");
        if (Graphics.SupportsTextureFormat(TextureFormat.ETC_RGB4))
            Log.Info("[SysApp] TextureFormat.ETC_RGB4");
        if (Graphics.SupportsTextureFormat(TextureFormat.ETC2_RGB))
            Log.Info("[SysApp] TextureFormat.ETC2_RGB");

        Log.Info($"[SysApp] AB_ROOT : {QyxDef.STR_AB_ROOT}");
        Log.Info($"[SysApp] AUDIO_ROOT : {QyxDef.STR_AUDIO_ROOT}");
    }

    /// <summary>A screen wider than the cap keeps its shape at the capped width; a narrower one is taken as it is.</summary>
    public static (int Width, int Height) RenderSize(int cap, int screenWidth, int screenHeight) =>
        cap < screenWidth ? (cap, Calc.RoundToInt(cap / ((float)screenWidth / screenHeight))) : (screenWidth, screenHeight);
}
