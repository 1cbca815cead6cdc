namespace Vellica.Game.Live.Play.Charts;

/// <summary>The frames on which a timed button appears, starts closing its ring, has closed it, fades and is gone.</summary>
public readonly record struct ButtonCourse(float Draw, float Move, float Loop, float OutStart, float OutEnd)
{
    private readonly float? _hitOutEnd;

    public bool IsInOrder => Draw <= Move && Move < Loop && Loop <= OutStart && OutStart <= OutEnd;

    /// <summary>The frame on which a button that was hit is gone; by default the one on which a missed button is.</summary>
    public float HitOutEnd { get => _hitOutEnd ?? OutEnd; init => _hitOutEnd = value; }

    /// <summary>A button still closing its ring when its window ends is missed at once, without waiting on the loop.</summary>
    public bool MissesWhileMoving { get; init; }

    /// <summary>A button that has gone is destroyed, where others are only hidden.</summary>
    public bool IsDestroyedAtEnd { get; init; }
}
