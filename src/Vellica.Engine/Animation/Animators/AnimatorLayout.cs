namespace Vellica.Engine.Animation.Animators;

/// <summary>Gives an object of a layout its animator.</summary>
public static class AnimatorLayout
{
    /// <summary>Adds an animator with these states, of which the first plays whenever the object is shown.</summary>
    public static SceneObject Animated(this SceneObject target, params UiClip[] states) => target.Add(new Animator { Clips = states }).Owner;

    /// <inheritdoc cref="Animated(SceneObject, UiClip[])"/>
    public static T Animated<T>(this T widget, params UiClip[] states) where T : Component
    {
        widget.Owner.Animated(states);
        return widget;
    }
}
