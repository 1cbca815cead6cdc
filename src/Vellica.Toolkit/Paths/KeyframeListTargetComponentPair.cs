namespace Sorrelin.Paths;

/// <summary>A keyframe list together with what one mover applies it to.</summary>
public sealed class KeyframeListTargetComponentPair(Path.KeyframeList list, EngineObject target)
{
    public Path.KeyframeList keyframeList { get; } = list;

    public EngineObject targetComponent { get; } = target;

    /// <summary>Where the last search for a keyframe ended.</summary>
    public int lastIndex { get; set; }
}
