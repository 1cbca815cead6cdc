namespace Vellica.Game.Live.Play.Scoring;

public sealed partial class ScoreView
{
    private const float TitleSeconds = 3.4f;

    public static ScoreView Layout()
    {
        var events = new HudEventUI();
        return Ui.Group("Hud").Also(events).As<ScoreView>(view =>
        [
            view.QuasalEffect = QuasalGlow(),
            view.Shutter = Ui.Wash("Shutter", Color.White).Animated(HudKit.Once(0.2f).Alpha("", (0, 0.4f), (0.2f, 0))).Hidden(),
            view.pointObject = HudKit.Art("ScorePoint", "ScorePanel", 320, 96).At(Anchor.TopLeft, 12, -8).With(
                view.scoreObj = TextureNumber.Layout("TextureNumber").At(Anchor.Right, -46, -3).Scaled(1.25f)),
            view.liveMarkObj = Ui.Group("LiveMark", 0, 0,
                LiveMark("NormalLive", "● LIVE", Theme.Danger),
                LiveMark("ZenthLive", "ZENTH LIVE", Theme.Accent),
                LiveMark("ZenthGrandPrix", "ZENTH GRAND PRIX", Theme.Premium),
                LiveMark("SuperLumhour", "SUPER LUMHOUR", Theme.Secondary)).At(Anchor.TopLeft, 28, -118),
            view.Combo = ComboCounter.Layout().CentredAt(Anchor.TopRight, -236, -60),
            view.bgmTitleUI = SongTitle(),
            view.Result = ResultPopup.Layout().CentredAt(Anchor.Bottom, 0, 170),
            PhotoButton(view, view.Events = events),
        ]);
    }

    private static LineLayout LiveMark(string name, string text, Tone tone) =>
        Ui.Badge(name, text, tone).At(Anchor.Left).Hidden();

    private static RawImage SongTitle() => Ui.RawImage("SoundTitle", 720, 180).At(Anchor.BottomLeft, 0, 28)
        .Animated(HudKit.Once(TitleSeconds)
            .MoveX("", (0, -720), (0.5f, 0, Ease.OutCubic), (TitleSeconds - 0.4f, 0), (TitleSeconds, -720, Ease.InCubic)))
        .Hidden();

    private static Button PhotoButton(ScoreView view, HudEventUI events)
    {
        var figures = Theme.OnPicture with { Size = 22 };
        return Ui.IconButton("PhotoButton", Icon.Camera, Theme.Positive, 80).At(Anchor.TopRight, -Theme.Margin, -16)
            .OnClick(events, static e => e.OnClickPhoto())
            .With(HudKit.Plaque("Text", 72, 30).At(Anchor.Bottom, 0, -26).With(
                view.photoNumText = Ui.Label("Label_PhotoNum", "0", figures).At(Anchor.Centre, -17),
                Ui.Label("Slash", "/", figures),
                view.photoNumMaxText = Ui.Label("Label_PhotoNumMax", "9", figures).At(Anchor.Centre, 17)));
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

    private static NamedImage Aurora(string name, Anchor edge) =>
        HudKit.Art(name, "QuasalAurora", 0, 72).Set(static band => band.Fit = ImageFit.Stretch).FillAcross()
            .CentredAt(edge, 0, edge == Anchor.Top ? -36 : 36);
}
