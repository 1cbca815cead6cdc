/*
 * Plays three shapes that burst one after another, each through a pair of animations for scale and
 * alpha. Layout makes the shapes and stores the six animations in the effect, and StartAnim starts
 * them all together; their own delays then stagger the shapes. The base class counts
 * _AutoKillTimer down in Update and destroys the object.
 */
namespace Vellica.Game.UI.Effects;

/// <summary>A burst of a heart, a star and a small star, each of which swells and fades.</summary>
public sealed class EffectUI_000 : EffectUIBase
{
    /// <summary>
    /// The length of each shape's animation, without its delay.
    /// </summary>
    private const float Seconds = 0.6f;

    private AnimLocalScale _AnimScale_Heart = null!;
    private AnimUIWidgetAlpha _AnimWAlpha_Heart = null!;
    private AnimLocalScale _AnimScale_Star = null!;
    private AnimUIWidgetAlpha _AnimWAlpha_Star = null!;
    private AnimLocalScale _AnimScale_Star_s = null!;
    private AnimUIWidgetAlpha _AnimWAlpha_Star_s = null!;

    public override void StartAnim()
    {
        _AnimScale_Heart.StartAnim();
        _AnimWAlpha_Heart.StartAnim();
        _AnimScale_Star.StartAnim();
        _AnimWAlpha_Star.StartAnim();
        _AnimScale_Star_s.StartAnim();
        _AnimWAlpha_Star_s.StartAnim();
    }

    [Template("effectui/effectui_000")]
    private static SceneObject Layout()
    {
        // The lifetime of one second must outlast the latest shape: the small star waits 0.16 and
        // runs 0.6 seconds, so it ends at 0.76. Longer delays or durations need a longer timer, or
        // the burst is cut off.
        var effect = new EffectUI_000 { _No = EFFECT_UI_NO.EFF_UI_000, _AutoKillTimer = 1 };
        return Ui.Group("effectui_000", 0, 0,
            Bursting(Ui.Icon("Heart", Icon.Heart, 88), 0, out effect._AnimScale_Heart, out effect._AnimWAlpha_Heart),
            Bursting(Ui.Icon("Star", Icon.Star, 52).CentredAt(Anchor.Centre, 56, 40).Turned(-18), 0.08f,
                out effect._AnimScale_Star, out effect._AnimWAlpha_Star),
            Bursting(Ui.Icon("Star_s", Icon.Star, 32).CentredAt(Anchor.Centre, -54, -26).Turned(14), 0.16f,
                out effect._AnimScale_Star_s, out effect._AnimWAlpha_Star_s))
            .Also(effect).Owner;
    }

    /// <summary>
    /// Scale and alpha get the same delay and duration, so a shape swells and fades in step.
    /// InCubic changes slowly at first: halfway through, the alpha has gone only an eighth of its
    /// way, so the shape stays clearly visible while it grows.
    /// </summary>
    private static Image Bursting(Image shape, float delay, out AnimLocalScale scale, out AnimUIWidgetAlpha alpha)
    {
        scale = new AnimLocalScale { _Scale_End = Vector3.One, _EaseType = Ease.OutBack, _EaseDuration = Seconds, _EaseDelay = delay };
        alpha = new AnimUIWidgetAlpha { _Alpha_Start = 1, _EaseType = Ease.InCubic, _EaseDuration = Seconds, _EaseDelay = delay };
        return shape.Also(scale).Also(alpha);
    }
}
