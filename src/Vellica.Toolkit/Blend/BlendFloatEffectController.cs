/*
 * Gives number controllers exact equality and scaling by multiplication, and unpacks authored
 * events for the base class; subclasses choose how two values combine.
 */
namespace Sorrelin;

/// <summary>A blend controller of numbers.</summary>
public abstract class BlendFloatEffectController : BlendEffectController<float>
{
    public override bool Equals(float x, float y) => x == y;

    public override float Scale(float x, float y) => x * y;

    public void CreateEvent(BlendFloatEvent e) => CreateEvent(e.startDelay, e.duration, e.value, e.attenuation);
}
