namespace Vellica.Game.Repository.Pictures;

/// <summary>Describes the screen against the game's 16:9 design: the largest such area in it, and the bars around that.</summary>
public static class ScreenInfoHelper
{
    public const int PROJECT_BASE_WIDTH = 1280;
    public const int PROJECT_BASE_HEIGHT = 720;

    public enum ScreenMarginType
    {
        None,

        /// <summary>Bars above and below.</summary>
        Vertical,

        /// <summary>Bars left and right.</summary>
        Horizontal,
    }

    public static Vector2 GetScreenSize() => new(Screen.Width, Screen.Height);

    /// <summary>Height over width.</summary>
    public static float GetAspect() => (float)Screen.Height / Screen.Width;

    public static float GetBaseAspect() => (float)PROJECT_BASE_HEIGHT / PROJECT_BASE_WIDTH;

    public static ScreenMarginType GetMarginType() => (GetAspect() - GetBaseAspect()) switch
    {
        > 0 => ScreenMarginType.Vertical,
        < 0 => ScreenMarginType.Horizontal,
        _ => ScreenMarginType.None,
    };

    public static Vector2 GetValidScreenSize() =>
        Vector2.Min(GetScreenSize(), new Vector2((int)(Screen.Height / GetBaseAspect()), (int)(Screen.Width * GetBaseAspect())));

    /// <summary>Both bars together, in pixels, along each axis; one of the two is always 0.</summary>
    public static Vector2 GetMargins() => GetScreenSize() - GetValidScreenSize();

    /// <summary>Where a rectangle of a layout that fills the 16:9 area lies on the screen.</summary>
    public static Rect ToPixels(Vector2 corner, Vector2 size, Vector2 layoutSize)
    {
        var valid = GetValidScreenSize();
        return new Rect(corner * valid / layoutSize + Vector2.Truncate(GetMargins() / 2), size * valid / layoutSize);
    }

    /// <summary>The same rectangle as a part of the screen, as a camera's viewport takes it.</summary>
    public static Rect ToViewport(Vector2 corner, Vector2 size, Vector2 layoutSize)
    {
        var pixels = ToPixels(corner, size, layoutSize);
        var screen = GetScreenSize();
        return new Rect(pixels.Min / screen, pixels.Size / screen);
    }

    public static int GetMarginSize() => (int)Vector2.Sum(GetMargins());

    public static float GetMarginRate() => Vector2.Sum(GetMargins() / GetScreenSize());
}
