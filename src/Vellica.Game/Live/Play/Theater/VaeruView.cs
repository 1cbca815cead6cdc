namespace Vellica.Game.Live.Play.Theater;

/// <summary>The HUD of the wing roulette: a wheel of cards round the idols, with its pointer at the top.</summary>
public sealed class VaeruView : Component
{
    private const float Radius = 250;
    private const float SecondsPerTurn = 6;

    /// <summary>The share of its turn at which the wheel has its first card right under the pointer.</summary>
    private const float FirstCardAt = 0.225f;

    public const string RingIn = "VaeruAll_00_00_IN";
    public const string RouletteIn = "VaeruAll_00_01_Roulette_IN";
    public const string RouletteOut = "VaeruAll_00_03_Roulette_OUT";
    private const string Turning = "Turn";

    /// <summary>The wheel of cards.</summary>
    public UiRect Ring { get; private set; } = null!;

    /// <summary>The panel on which the chosen card is shown, from when a card may be chosen.</summary>
    public UiRect Charm { get; private set; } = null!;

    /// <summary>The chosen card, on the charm's panel.</summary>
    public VaeruCardView Decision { get; private set; } = null!;

    /// <summary>The name of the chosen wings and what they have earned.</summary>
    public UiRect Result { get; private set; } = null!;

    /// <summary>The wheel's back layer, of glows beneath the cards.</summary>
    public UiRect Back { get; private set; } = null!;

    /// <summary>The wheel's front layer, of the cards themselves.</summary>
    public UiRect Front { get; private set; } = null!;

    public VaeruCardView[] BackCards { get; private set; } = [];

    public VaeruCardView[] Cards { get; private set; } = [];

    public UiRect TapGuide { get; private set; } = null!;

    public UiRect TapCall { get; private set; } = null!;

    public UiRect ChoiceGuide { get; private set; } = null!;

    public PointsPopup TapScore { get; private set; } = null!;

    public static VaeruView Layout() => Ui.Group("TheaterVaeruAction").As<VaeruView>(static view =>
    [
        view.Ring = Ui.Group("Vaerly", 0, 0,
                Ui.Group("Base", 0, 0, HudKit.Halo("Light", 260, Tone.Gold.Light).At(Anchor.Centre, 0, Radius)),
                view.Back = Layer("Back", view.BackCards = Deal(VaeruCardView.Back)),
                view.Front = Layer("Front", view.Cards = Deal(VaeruCardView.Layout)),
                HudKit.Art("Pointer", "Vaeru_Pointer", 64, 64).At(Anchor.Centre, 0, Radius + 80))
            .At(Anchor.Centre, 0, -14)
            .Animated(
                new UiClip(RingIn, 0.3f).Scale("", (0, 0.6f), (0.3f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.15f, 1)),
                new UiClip(RouletteIn, 0.3f).Scale("", (0, 1), (0.12f, 1.06f), (0.3f, 1)),
                HudKit.Once(0.35f, RouletteOut).Scale("", (0, 1), (0.35f, 1.12f)).Alpha("", (0, 1), (0.35f, 0)))
            .Hidden(),
        view.TapCall = Call("Call", "Gauge_Call"),
        view.ChoiceGuide = Call("GuideVaeruCharmButtonAction", "Vaeru_Stop"),
        view.TapScore = PointsPopup.Layout("HitsScore", "れんだ").At(Anchor.Centre, -470, -200).Animated(HudKit.Flash(1.6f))
            .Hidden(),
        view.Charm = Ui.Group("VaeruCharmButtonAction", 0, 0,
                Ui.Group("Panel", 0, 0,
                        Ui.Rays(340),
                        HudKit.Art("Socket", "Rhythm3rd_Target", 200, 200),
                        view.Decision = VaeruCardView.Layout("DecideVaeru").Scaled(1.5f).Hidden())
                    .Animated(
                        new UiClip("IN", 0.25f).Scale("", (0, 0.3f), (0.25f, 1, Ease.OutBack)).Alpha("", (0, 0), (0.08f, 1)),
                        new UiClip("OUT_success", 0.3f).Scale("", (0, 1.25f), (0.3f, 1, Ease.OutQuad)),
                        HudKit.Once(0.3f, "OUT_fail").Scale("", (0, 1), (0.3f, 0.8f)).Alpha("", (0, 1), (0.3f, 0))))
            .At(Anchor.Centre, 470, 30).Hidden(),
        view.Result = Ui.Group("VaeruResult", 0, 0,
                HudKit.Art("Sprite", "", 320, 80).At(Anchor.Centre, 0, -30),
                PointsPopup.Layout("Score").At(Anchor.Centre, 0, -100))
            .At(Anchor.Centre, 470, -80).Popping().Hidden(),
        view.TapGuide = LightupdateView.CountIn("GuideVaerlyCountRoulette", "Guide_Vaeru"),
    ]);

    private static VaeruCardView[] Deal(Func<string, VaeruCardView> layout) =>
        [.. Enumerable.Range(0, VaeruDeck.Size).Select(card => layout($"{card:00}"))];

    /// <summary>A layer of the wheel, whose turning clip lays its cards round the idols; its speed is the wheel's.</summary>
    private static UiRect Layer(string name, VaeruCardView[] cards) => Ui.Group(name, 0, 0)
        .With([.. cards.Select(static card => (UiNode)card)])
        .Animated(new UiClip(Turning, SecondsPerTurn).Loop()
            .Drive("", static (layer, turn) => Lay(layer, turn), (0, 0), (SecondsPerTurn, 1)));

    /// <param name="turn">The share of a turn that the wheel has made.</param>
    private static void Lay(SceneObject layer, float turn)
    {
        var cards = layer.Children;
        for (var card = 0; card < cards.Count; card++)
        {
            var (sin, cos) = MathF.SinCos((turn - FirstCardAt + (float)card / cards.Count) * MathF.Tau);
            cards[card].Box.AnchoredPosition = new Vector2(sin, cos) * Radius;
        }
    }

    private static UiRect Call(string name, string sprite) => Ui.Group(name, 0, 0, HudKit.Art("Word", sprite, 300, 100).Turned(8))
        .At(Anchor.Centre, 470, -200)
        .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.25f).Loop().Scale("", (0, 1.1f), (0.25f, 0.98f))).Hidden();
}
