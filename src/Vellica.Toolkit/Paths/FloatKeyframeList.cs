/*
 * Blends numbers linearly and starts them at 0, unless a subclass overrides the default, as for
 * field of view.
 */
namespace Sorrelin.Paths;

/// <summary>A keyframe list of numbers.</summary>
public abstract class FloatKeyframeList<TTarget> : KeyframeList<float, FloatKeyframe, TTarget> where TTarget : EngineObject
{
    protected override float defaultKeyValue => 0;

    protected override float Lerp(float from, float to, float t) => from + (to - from) * t;
}
