/*
 * Shows a verdict in one reusable pop-up: Layout builds it hidden and stores its pieces in the
 * fields, then each Pop fills in words, bonus and medal and replays the animation.
 */
namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The verdict on a finished part, with its bonus and its medal.</summary>
public sealed class ResultPopup : Component
{
    private NamedImage _words = null!;
    private PointsPopup _bonus = null!;
    private UiRect _medalPlace = null!;
    private NamedImage _medal = null!;
    private Burst _burst = null!;

    /// <summary>
    /// The callback assigns the fields, so Pop works only on an instance built here.
    /// </summary>
    public static ResultPopup Layout() => Ui.Group("RythmResult", 560, 180).As<ResultPopup>(static popup =>
        [
            popup._burst = Burst.Layout("Effect", 0, 0.8f).Sized(760, 320),
            popup._words = HudKit.Art("Text", "", 500, 110).At(Anchor.Centre, 0, 30),
            popup._bonus = PointsPopup.Layout("Score", "ボーナス").At(Anchor.Centre, 0, -50),
            popup._medalPlace = Ui.Group("Medal_Pos", 0, 0, Ui.Rays(230), popup._medal = HudKit.Art("Medal", "", 128, 160))
                .At(Anchor.Centre, -325, 0)
                .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.55f)
                    .Scale("", (0.2f, 0), (0.55f, 1, Ease.OutBack)).Rotate("Medal", (0.2f, 70), (0.55f, 8, Ease.OutBack))),
        ])
        .Animated(HudKit.Flash(1.6f)).Hidden();

    public void Pop(BONUS_RESULT result, int bonus, MEDAL_TYPE medal)
    {
        // Picture numbers start at 1, so the grade of value 0 shows Success01_F; medal pictures
        // below use the enum value unshifted.
        _words.SpriteName = $"Success{(int)result + 1:00}_F";
        _burst.Show(result >= BONUS_RESULT.SUCCESS_M);
        _bonus.Pop(bonus);
        _bonus.Show(bonus > 0);
        _medal.SpriteName = medal == MEDAL_TYPE.NONE ? "" : $"RhythmResult_Medal{(int)medal:00}";
        _medalPlace.Show(medal != MEDAL_TYPE.NONE);
        // Comes last, so the animation starts with the new contents in place.
        this.Replay();
    }
}
