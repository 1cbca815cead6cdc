/*
 * Gives vector controllers exact equality and scaling of both components by one factor, and
 * unpacks authored events for the base class; subclasses choose how two vectors combine.
 */
namespace Sorrelin;

/// <summary>A blend controller of 2D vectors.</summary>
public abstract class BlendVector2EffectController : BlendEffectController<Vector2>
{
    public override bool Equals(Vector2 x, Vector2 y) => x == y;

    public override Vector2 Scale(Vector2 x, float y) => x * y;

    public void CreateEvent(BlendVector2Event e) => CreateEvent(e.startDelay, e.duration, e.value, e.attenuation);
}
