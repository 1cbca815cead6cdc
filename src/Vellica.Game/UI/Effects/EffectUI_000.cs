namespace Vellica.Game.UI.Effects;

/// <summary>A burst of a heart, a star and a small star, each of which swells and fades.</summary>
public sealed class EffectUI_000 : EffectUIBase
{
    private const float Seconds = 0.6f;

    public override void StartAnim() => GetAllInChildren<AnimControlBase>().ForEach(tween => tween.StartAnim());

    [Template("effectui/effectui_000")]
    private static SceneObject Layout() => Ui.Group("effectui_000", 0, 0,
        Bursting(Ui.Icon("Heart", Icon.Heart, 88), delay: 0),
        Bursting(Ui.Icon("Star", Icon.Star, 52).CentredAt(Anchor.Centre, 56, 40).Turned(-18), delay: 0.08f),
        Bursting(Ui.Icon("Star_s", Icon.Star, 32).CentredAt(Anchor.Centre, -54, -26).Turned(14), delay: 0.16f))
        .Also(new EffectUI_000 { _No = EFFECT_UI_NO.EFF_UI_000, _AutoKillTimer = 1 }).Owner;

    private static Image Bursting(Image shape, float delay) => shape
        .Also(new AnimLocalScale
        {
            _Scale_End = Vector3.One,
            _EaseType = Ease.OutBack,
            _EaseDuration = Seconds,
            _EaseDelay = delay,
        })
        .Also(new AnimUIWidgetAlpha { _Alpha_Start = 1, _EaseType = Ease.InCubic, _EaseDuration = Seconds, _EaseDelay = delay });
}
