using Vellica.Engine.Animation.Tweens;

namespace Vellica.Engine.Animation.Animators;

/// <summary>A value at a time in seconds, and the easing by which it is reached. Write it as a tuple: (0.3f, 1, Ease.OutBack).</summary>
public readonly record struct UiKey<T>(float Time, T Value, Ease Ease = Ease.Linear)
{
    public static implicit operator UiKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator UiKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
