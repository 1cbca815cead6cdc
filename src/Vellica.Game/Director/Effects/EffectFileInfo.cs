namespace Vellica.Game.Director.Effects;

/// <summary>One event of a clip that applies in this live: an effect or a cue, and the frame at which it starts.</summary>
public readonly record struct EffectFileInfo(MotionDataTag0 TagId0, MotionDataTag1 TagId1, string Filename)
{
    public string TagName0 { get; } = TagId0.ToString();

    public MotionDataTagSP TagIdSP { get; init; }

    public string MotionName { get; init; } = "";

    public int StartFrame { get; init; }

    public int EndFrame { get; init; }
}
