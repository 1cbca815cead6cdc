namespace Vellica.Engine.Input;

/// <summary>Tells a short tap of the first touch from a hold or a drag, for a component that keeps the time and the place.</summary>
public static class ShortTap
{
    /// <summary>
    /// Adds the frame to the time since the first touch began, and starts both afresh when a touch begins. The first touch, if any.
    /// </summary>
    public static Touch? Follow(ref float interval, ref Vector2 began)
    {
        interval += Time.Delta;
        if (Touches.Count == 0)
            return null;

        var touch = Touches.Get(0);
        if (touch.Phase == TouchPhase.Began)
            (interval, began) = (0, touch.Position);
        return touch;
    }

    /// <summary>Whether the touch ends in this frame no later and no further from where it began than a tap may.</summary>
    public static bool Ends(Touch touch, float interval, Vector2 began, float maxTime, float maxDistance) =>
        touch.Phase == TouchPhase.Ended && interval <= maxTime && Vector2.Distance(began, touch.Position) <= maxDistance;
}
