namespace Vellica.Game.Core.Utilities;

/// <summary>Scales the developer tools' labels to the screen, and smooths motion at any frame rate.</summary>
public static partial class Common
{
    private const float ReferenceFrameRate = 60;

    public static bool DoneGetAspect { get; private set; }

    /// <summary>The screen's longer side over its shorter one.</summary>
    public static float Aspect { get; private set; } = 1;

    public static float renderScreenRate { get; private set; } = 1;

    /// <summary>The screen's shorter side, in pixels.</summary>
    public static float PortraitFixWidth { get; private set; } = 1;

    /// <summary>The screen's longer side, in pixels.</summary>
    public static float PortraitFixHeight { get; private set; } = 1;

    /// <summary>Measures the screen, the first time only.</summary>
    public static float GetAspect()
    {
        if (!DoneGetAspect)
        {
            var app = Sys.App;
            PortraitFixWidth = Math.Min(app.OriginalScreenWidth, app.OriginalScreenHeight);
            PortraitFixHeight = Math.Max(app.OriginalScreenWidth, app.OriginalScreenHeight);
            Aspect = PortraitFixHeight / PortraitFixWidth;
            renderScreenRate = (float)app.RenderScreenWidth / app.OriginalScreenWidth;
            DoneGetAspect = true;
        }

        return Aspect;
    }

    public static bool IsScreenPortrait() => Screen.Height > Screen.Width;

    /// <summary>The font size, in pixels, at which that many letters span the screen's shorter side.</summary>
    public static int GetScreenFontSize(int width_divide_cnt)
    {
        GetAspect();
        return (int)(renderScreenRate * PortraitFixWidth / width_divide_cnt);
    }

    /// <summary>Turns a rectangle in fractions of the upright screen into pixels. Its size never turns with the screen.</summary>
    public static void CalcScreenPos(ref Rect portrait_rect, bool is_center)
    {
        GetAspect();
        var upright = new Vector2(PortraitFixWidth, PortraitFixHeight);
        var screen = IsScreenPortrait() ? upright : new Vector2(upright.Y, upright.X);
        var size = portrait_rect.Size * upright;
        portrait_rect = new Rect(is_center ? portrait_rect.Centre * screen - size / 2 : portrait_rect.Min * screen, size);
    }

    /// <summary>The share of a distance covered in a time, when each 60th of a second covers the rate.</summary>
    public static float ReviseRateAdjust(float rate, float delta_time)
    {
        if (rate > 1)
        {
            return 1;
        }

        var frames = delta_time * ReferenceFrameRate;
        var whole = MathF.Floor(frames);
        var left = MathF.Pow(1 - rate, whole);
        return 1 - left + (frames - whole) * rate * left;
    }
}
