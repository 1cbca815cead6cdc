/*
 * Starts tweens by handing a Channel the object to move, the goal and the duration. The goal is a
 * function that takes the starting Vector4 and returns the final one, or a component index with a
 * single number. Rotation needs the start, because it adds the shortest turn to it: from 350 to 10
 * degrees it ends at 370, not at 10. The other functions ignore the start and return a fixed goal.
 */
using Vellica.Engine.UI;

namespace Vellica.Engine.Animation.Tweens;

/// <summary>Tweens of objects and widgets, from where they are to a value. Each dies with its object.</summary>
public static class TweenExtensions
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => Channel.Position.Tween(target, _ => new(to, 0), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => Channel.LocalPosition.Tween(target, _ => new(to, 0), seconds);

        // Index 0 picks x of the local position, where TweenLocalY passes 1 for y.
        public Tween TweenLocalX(float to, float seconds) => Channel.LocalPosition.Tween(target, 0, to, seconds);

        public Tween TweenLocalY(float to, float seconds) => Channel.LocalPosition.Tween(target, 1, to, seconds);

        public Tween TweenScale(Vector3 to, float seconds) => Channel.Scale.Tween(target, _ => new(to, 0), seconds);

        // The number fills every component, so a goal of 2 scales x, y and z alike to 2.
        public Tween TweenScale(float to, float seconds) => Channel.Scale.Tween(target, _ => new(to), seconds);

        /// <summary>Turns to local Euler angles by the shortest way.</summary>
        public Tween TweenRotation(Vector3 to, float seconds) => Channel.LocalEuler.Tween(
            target,
            from => from + new Vector4(Calc.DeltaAngle(from.X, to.X), Calc.DeltaAngle(from.Y, to.Y), Calc.DeltaAngle(from.Z, to.Z), 0),
            seconds);

        public Tween TweenAnchoredPosition(Vector2 to, float seconds) => Channel.Anchored.Tween(target, _ => new(to, 0, 0), seconds);

        public Tween TweenAnchoredX(float to, float seconds) => Channel.Anchored.Tween(target, 0, to, seconds);

        /// <summary>Fades a widget with all that is in it.</summary>
        public Tween TweenAlpha(float to, float seconds) => Channel.GroupAlpha.Tween(target, _ => new(to), seconds);

        public void KillTweens(bool complete = false) => Tween.KillAll(target, complete);
    }

    /// <summary>
    /// Works on the graphic's owner through GraphicAlpha, where the overload for objects goes
    /// through GroupAlpha.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Channel.GraphicAlpha.Tween(graphic.Owner, _ => new(to), seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) => Channel.Tint.Tween(graphic.Owner, _ => to, seconds);
}
