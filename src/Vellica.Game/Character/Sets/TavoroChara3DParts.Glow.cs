namespace Vellica.Game.Character.Sets;

public sealed partial class TavoroChara3DParts
{
    public float NowFrame { get; private set; }

    /// <summary><see cref="NowFrame"/> before the last step.</summary>
    public float OldFrame { get; private set; }

    /// <summary>How many frames of the glow a frame of 1/60 s plays.</summary>
    public float Speed { get; } = 1;

    /// <summary>The frame of the key that the glow is heading for.</summary>
    public float TotalFrame { get; private set; }

    /// <summary>The last step reached a key.</summary>
    public bool Last { get; private set; }

    /// <summary>The key that the glow has last passed.</summary>
    public int AnimationIndex { get; private set; }

    public LumiflareAnimation LumiflareAnim { get; private set; }

    /// <summary>Advances the glow, at most to the next key. After the last key the sample stays as it is.</summary>
    public void UpdateLumiflareAnimation(float delta_time, VQlightup? lightup)
    {
        if (lightup is null || AnimationIndex >= lightup.parameter_list.Count - 1)
        {
            return;
        }

        var (from, to) = (lightup.parameter_list[AnimationIndex], lightup.parameter_list[AnimationIndex + 1]);
        TotalFrame = to.Frame;
        OldFrame = NowFrame;
        NowFrame = MathF.Min(NowFrame + (delta_time / MotionFile.FrameSeconds * Speed), TotalFrame);
        Last = NowFrame >= TotalFrame;
        AnimationIndex += Last ? 1 : 0;

        var t = Last ? 1 : Calc.InverseLerp(from.Frame, to.Frame, NowFrame);
        float Blend(float start, float end, string mode) => mode == "L" ? Calc.Lerp(start, end, t) : start;
        LumiflareAnim = new LumiflareAnimation(
            Blend(from.ColorVOffset, to.ColorVOffset, from.ColorVInterpMode),
            Blend(from.MaskVOffset, to.MaskVOffset, from.MaskVInterpMode),
            Blend(from.Luminance, to.Luminance, from.LuminanceInterpMode),
            Blend(from.LightupLevel, to.LightupLevel, from.LightupLevelInterpMode));
    }

    public void ResetLumiflareAnimation() =>
        (NowFrame, OldFrame, TotalFrame, Last, AnimationIndex, LumiflareAnim) = (0, 0, 0, false, 0, default);
}
