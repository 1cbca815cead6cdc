namespace Vellica.Engine.Desktop;

/// <summary>The size a new window opens at on a display that may be smaller than the game's usual window.</summary>
public static class WindowFit
{
    /// <summary>
    /// The wanted size where it fits the usable area, else the largest size of the same shape that does, though never
    /// below the window's minimum. An area of no size is a display that cannot tell, and gets the wanted size.
    /// </summary>
    public static (int Width, int Height) Choose(
        (int Width, int Height) wanted, (int Width, int Height) usable, (int Width, int Height) minimum)
    {
        if (usable.Width <= 0 || usable.Height <= 0)
            return wanted;
        if (wanted.Width <= usable.Width && wanted.Height <= usable.Height)
            return wanted;

        var scale = Math.Min((double)usable.Width / wanted.Width, (double)usable.Height / wanted.Height);
        var (width, height) = ((int)(wanted.Width * scale), (int)(wanted.Height * scale));
        return (Math.Max(width, minimum.Width), Math.Max(height, minimum.Height));
    }
}
