using Vellica.Content.Modelling;

namespace Vellica.Content.Idols;

/// <summary>The usual framings of a standing idol; vary them with <c>with { Yaw = 20 }</c>.</summary>
public static class Shots
{
    public static Shot Whole { get; } = new(new(0, 8.6f, 0), 18.6f, Pitch: 3);

    public static Shot Knees { get; } = new(new(0, 11.3f, 0), 12.6f, Pitch: 3);

    public static Shot Waist { get; } = new(new(0, 13.1f, 0), 8.6f, Pitch: 2);

    public static Shot Head { get; } = new(new(0, 14.05f, 0), 5.6f);

    public static Shot Face { get; } = new(new(0, 13.65f, 1), 3);
}
