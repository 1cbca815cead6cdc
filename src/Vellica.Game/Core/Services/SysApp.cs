namespace Vellica.Game.Core.Services;

/// <summary>The application's start-up settings.</summary>
public sealed class SysApp : Singleton<SysApp>
{
    public int OriginalScreenWidth = 1920;
    public int OriginalScreenHeight = 1080;

    /// <summary>The capped size for off-screen pictures. The window itself is always drawn at its true size.</summary>
    public int RenderScreenWidth = 1152;

    public int RenderScreenHeight = 648;

    protected override void Initialize()
    {
        Log.Info($"[SysApp] Target : {Environment.OSVersion.Platform}");
        (OriginalScreenWidth, OriginalScreenHeight) = (Screen.Width, Screen.Height);
        Log.Info($"[SysApp] OriginalScreen {OriginalScreenWidth}x{OriginalScreenHeight}");

        RenderScreenWidth = Math.Min(RenderScreenWidth, OriginalScreenWidth);
        RenderScreenHeight = Calc.RoundToInt(RenderScreenWidth / ((float)OriginalScreenWidth / OriginalScreenHeight));
        Log.Info($"[SysApp] RenderScreen {RenderScreenWidth}x{RenderScreenHeight}");

        Log.Verbose = false;
        Rng.Seed(Environment.TickCount);
    }
}
