namespace Vellica.Game.Director.Effects;

/// <summary>One event of a clip that applies in this live: an effect or a cue, and the frame at which it starts.</summary>
public readonly record struct EffectFileInfo(MotionDataTag0 TagId0, MotionDataTag1 TagId1, string Filename)
{
    public string TagName0 { get; } = TagId0.ToString();

    /// <summary>The condition's keyword or the sound's tag, as the event spells it; none for an event without one.</summary>
    public string? TagName1 { get; init; }

    /// <summary>The value that the condition matched, or "MICCHECK" for a brand's events.</summary>
    public string? TagName2 { get; init; }

    public MotionDataTagSP TagIdSP { get; init; }

    public string MotionName { get; init; } = "";

    public int StartFrame { get; init; }

    public int EndFrame { get; init; }
}
