using Vellica.Content.Modelling;

namespace Vellica.Content.Motions.Kit;

/// <summary>The usual framings of an idol at the focus, with room for her to dance in.</summary>
public static class Framings
{
    public static Shot Hall { get; } = new(new(0, 12, 0), 40, Pitch: 8);

    public static Shot Wide { get; } = new(new(0, 9.2f, 0), 24, Pitch: 3);

    public static Shot Full { get; } = new(new(0, 8.8f, 0), 20.5f, Pitch: 2);

    public static Shot Knees { get; } = new(new(0, 11.2f, 0), 14, Pitch: 1);

    public static Shot Waist { get; } = new(new(0, 12.7f, 0), 9.6f, Pitch: 1);

    public static Shot Face { get; } = new(new(0, 13.4f, 0), 6.8f);

    public static Shot Shoes { get; } = new(new(0, 2.2f, 0), 6.5f, Pitch: 14);

    /// <summary>Aimed at an idol who stands elsewhere.</summary>
    public static Shot On(this Shot shot, float x, float z = 0) => shot with { Target = shot.Target + new Vector3(x, 0, z) };

    /// <summary>Seen from further round to her right, and from higher up.</summary>
    public static Shot From(this Shot shot, float yaw, float pitch = 0) =>
        shot with { Yaw = shot.Yaw + yaw, Pitch = shot.Pitch + pitch };

    /// <summary>Closer for a factor above 1.</summary>
    public static Shot Zoom(this Shot shot, float factor) => shot with { Height = shot.Height / factor };
}
