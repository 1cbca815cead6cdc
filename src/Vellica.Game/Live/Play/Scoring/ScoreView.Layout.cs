/*
 * Builds the HUD's tree of nodes and fills the fields and properties that the rest of ScoreView
 * works with. Layout is the entry point and the other methods each make one piece. Many node names
 * are also lookup keys: RhythmResultT finds a pop-up's pieces by name, and ShowPhotos finds the
 * counter's labels by path, so a rename here must be matched there.
 */
namespace Vellica.Game.Live.Play.Scoring;

public sealed partial class ScoreView
{
    /// <summary>
    /// Length of the whole title clip: it slides in until 0.5 s, rests until 3.0 s and is gone at
    /// 3.4 s.
    /// </summary>
    private const float TitleSeconds = 3.4f;

    /// <param name="isParade">Whether the title is that of a parade's songs, copied for each of them.</param>
    public static ScoreView Layout(bool isParade = false)
    {
        // One instance serves both the HUD's root and the photo button, so the clicks reach the
        // HudEventUI that IngameScore takes from the view's owner.
        var events = new HudEventUI();
        // Either bgmTitleParade or bgmTitleUI is filled, not both; SetTitles relies on this to
        // tell a parade from a single song.
        return Ui.Group("Hud").Also(events).As<ScoreView>(view =>
        [
            view.quasalvoiceObj = QuasalGlow(),
            view.Shutter = Ui.Wash("Shutter", Color.White).Animated(HudKit.Once(0.2f).Alpha("", (0, 0.4f), (0.2f, 0))).Hidden(),
            view.pointObject = HudKit.Art("ScorePoint", "ScorePanel", 320, 96).At(Anchor.TopLeft, 12, -8).With(
                view.scoreObj = TextureNumber.Layout("TextureNumber").At(Anchor.Right, -46, -3).Scaled(1.25f)),
            view.liveMarkObj = Ui.Group("LiveMark", 0, 0,
                view.liveMarkNormal = LiveMark("NormalLive", "● LIVE", Theme.Danger),
                view.liveMarkZenth = LiveMark("ZenthLive", "ZENTH LIVE", Theme.Accent),
                view.liveMarkZenthGp = LiveMark("ZenthGrandPrix", "ZENTH GRAND PRIX", Theme.Premium),
                view.liveMarkLumhour = LiveMark("SuperLumhour", "SUPER LUMHOUR", Theme.Secondary)).At(Anchor.TopLeft, 28, -118),
            view.comboObj = ComboCounter.Layout().CentredAt(Anchor.TopRight, -236, -60),
            isParade ? (view.bgmTitleParade = [SongTitle("SoundTitle_Parade")])[0] : view.bgmTitleUI = SongTitle("SoundTitle"),
            view.ResultPattern = Ui.Group("RythmResult_Success_Pattern", [.. Grades(static grade => ResultLayout(grade, hasMedal: true))]),
            view.NoMedalResultPattern = Ui.Group("DramorphResult_Success_Pattern", [.. Grades(static grade => ResultLayout(grade, hasMedal: false))]),
            PhotoButton(events),
        ]);
    }

    /// <summary>
    /// The marks share one spot and start hidden; ShowLiveMark switches all of them off before it
    /// shows one.
    /// </summary>
    private static LineLayout LiveMark(string name, string text, Tone tone) =>
        Ui.Badge(name, text, tone).At(Anchor.Left).Hidden();

    /// <summary>
    /// The title is 720 wide and starts and ends at -720, a full width to the left of its resting
    /// place.
    /// </summary>
    private static RawImage SongTitle(string name) => Ui.RawImage(name, 720, 180).At(Anchor.BottomLeft, 0, 28)
        .Animated(HudKit.Once(TitleSeconds)
            .MoveX("", (0, -720), (0.5f, 0, Ease.OutCubic), (TitleSeconds - 0.4f, 0), (TitleSeconds, -720, Ease.InCubic)))
        .Hidden();

    /// <summary>
    /// GetValues returns the grades in ascending order, and that becomes the order of the children,
    /// which RhythmResultT.Of relies on to match index to grade.
    /// </summary>
    private static IEnumerable<UiRect> Grades(Func<BONUS_RESULT, UiRect> layout) =>
        Enum.GetValues<BONUS_RESULT>().Select(layout);

    /// <summary>The pop-up of a grade: its words, the bonus and, for the parts that award one, the medal. The better grades burst.</summary>
    private static UiRect ResultLayout(BONUS_RESULT grade, bool hasMedal)
    {
        // The picture's number is one above the grade, while the node's own name below uses the
        // grade itself: value 0 gives Success01_F in node 00.
        var words = $"Success{(int)grade + 1:00}_F";
        List<UiNode> parts = [];
        if (grade >= BONUS_RESULT.SUCCESS_M)
            parts.Add(Burst.Layout("Effect", 0, 0.8f).Sized(760, 320));
        // The pop-ups without medals carry their words in the picture itself; those with medals may have other words put in.
        parts.Add(hasMedal
            ? Ui.Group("Text", 500, 110, HudKit.Art("Sprite", words, 500, 110)).At(Anchor.Centre, 0, 30)
            : HudKit.Art("Words", words, 500, 110).At(Anchor.Centre, 0, 30));
        parts.Add(PointsPopup.Layout("Score", "ボーナス").At(Anchor.Centre, 0, -50));
        // Without this group RhythmResultT finds no Medal_Pos, and its ShowMedal then returns at
        // once.
        if (hasMedal)
            parts.Add(Medal());
        // Hidden until RhythmResultT.Play activates the node and restarts its animators.
        return Ui.Group($"{(int)grade:00}", 560, 180, [.. parts]).CentredAt(Anchor.Bottom, 0, 170)
            .Animated(HudKit.Flash(1.6f)).Hidden();
    }

    /// <summary>The medal drops in over its rays, and a glowing copy of it flares and fades as it lands.</summary>
    private static UiRect Medal() => Ui.Group("Medal_Pos", 0, 0,
            Ui.Rays(230),
            Ui.Group("Medal", 128, 160,
                HudKit.Art("Sprite", "", 128, 160),
                HudKit.Art("Sprite_ADD", "", 128, 160).Set(static glow => glow.Additive = true)))
        .At(Anchor.Centre, -325, 0)
        .Animated(new UiClip(nameof(HUD_ANIM.IN), 0.9f)
            .Scale("", (0.2f, 0), (0.55f, 1, Ease.OutBack)).Rotate("Medal", (0.2f, 70), (0.55f, 8, Ease.OutBack))
            .Alpha("Medal/Sprite_ADD", (0, 0), (0.5f, 0), (0.58f, 0.85f), (0.9f, 0, Ease.OutQuad)));

    /// <summary>
    /// ShowPhotos reaches the two number labels through PhotoButton/Text, and Init calls it, so the
    /// texts 0 and 9 given here are soon overwritten from IngameScore's count and limit.
    /// </summary>
    private static Button PhotoButton(HudEventUI events)
    {
        var figures = Theme.OnPicture with { Size = 22 };
        return Ui.IconButton("PhotoButton", Icon.Camera, Theme.Positive, 80).At(Anchor.TopRight, -Theme.Margin, -16)
            .OnClick(events, static e => e.OnClickPhoto())
            .With(HudKit.Plaque("Text", 72, 30).At(Anchor.Bottom, 0, -26).With(
                Ui.Label("Label_PhotoNum", "0", figures).At(Anchor.Centre, -17),
                Ui.Label("Slash", "/", figures),
                Ui.Label("Label_PhotoNumMax", "9", figures).At(Anchor.Centre, 17)));
    }

    // Only the edges glow: the notes stay readable, and little of the screen is drawn over.
    private static UiRect QuasalGlow() => Ui.Group("QuasalVoiceEffect",
            Aurora("Top", Anchor.Top).Turned(180),
            Aurora("Bottom", Anchor.Bottom),
            Ui.Sparkles(240, 640).At(Anchor.Left),
            Ui.Sparkles(240, 640).At(Anchor.Right))
        .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.9f).Loop()
            .Alpha("Top", (0, 1), (0.45f, 0.6f, Ease.InOutSine), (0.9f, 1, Ease.InOutSine))
            .Alpha("Bottom", (0, 0.6f), (0.45f, 1, Ease.InOutSine), (0.9f, 0.6f, Ease.InOutSine)))
        .Hidden();

    /// <summary>
    /// The centre is moved inwards by 36, half the band's height of 72, so the band lies flush with
    /// its edge. The name must stay Top or Bottom, because the looping clip in QuasalGlow fades the
    /// bands by those names.
    /// </summary>
    private static NamedImage Aurora(string name, Anchor edge) =>
        HudKit.Art(name, "QuasalAurora", 0, 72).Set(static band => band.Fit = ImageFit.Stretch).FillAcross()
            .CentredAt(edge, 0, edge == Anchor.Top ? -36 : 36);
}
