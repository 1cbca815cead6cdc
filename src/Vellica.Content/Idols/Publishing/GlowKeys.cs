using Vellica.Game.Data.Tables.Idols;

namespace Vellica.Content.Idols.Publishing;

/// <summary>The glow of a costume over time: a flash as it appears, then a pulse with the colours flowing through it.</summary>
internal static class GlowKeys
{
    private const int FramesPerPulse = 60;
    private const int Pulses = 150;
    private const float ScrollPerFrame = 1 / 360f;

    public static void Add(ContentOutput output, string stem) => output.Table(At.Bundle($"Data/lightup/{stem}Sheet1"),
        () => new VQlightup { parameter_list = [Key(0, 0), Key(12, 1.5f), .. Enumerable.Range(1, Pulses).Select(Pulse)] });

    private static VQlightup.Parameter Pulse(int index) => Key(index * FramesPerPulse, index % 2 == 0 ? 1.3f : 0.85f);

    private static VQlightup.Parameter Key(float frame, float luminance) => new()
    {
        Frame = frame,
        ColorVOffset = frame * ScrollPerFrame,
        ColorVInterpMode = "L",
        MaskVInterpMode = "L",
        Luminance = luminance,
        LuminanceInterpMode = "L",
        LightupLevel = MathF.Min(luminance * 0.6f, 1),
        LightupLevelInterpMode = "L",
    };
}
