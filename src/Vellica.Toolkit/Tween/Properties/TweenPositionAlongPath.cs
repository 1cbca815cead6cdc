/*
 * Turns a tweened number into a mover's distance along its path, syncing the mover after each
 * write.
 */
using Sorrelin.Paths;

namespace Sorrelin.Tween;

/// <summary>Tweens how far its mover is along its path.</summary>
public sealed class TweenPositionAlongPath : TweenFloat
{
    public MoveAlongPath? _moveAlongPath;

    public override float current
    {
        get => Mover.distance;
        set
        {
            Mover.distance = value;
            Mover.Sync();
        }
    }

    private MoveAlongPath Mover => Target(ref _moveAlongPath);

    /// <summary>
    /// On an open path of length 10, an end of 12 becomes 10; a circular or missing path leaves it
    /// alone.
    /// </summary>
    protected override float Limit(float value) => Mover.path is { circular: false } path ? Calc.Clamp(value, 0, path.length) : value;
}
