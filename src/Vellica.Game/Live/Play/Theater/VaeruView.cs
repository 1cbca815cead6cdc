namespace Vellica.Game.Live.Play.Theater;

/// <summary>The HUD of the wing roulette: a wheel of cards round the idols, with its pointer at the top.</summary>
public sealed class VaeruView : Component
{
    private const float Radius = 250;
    private const float SecondsPerTurn = 6;

    /// <summary>The share of its turn at which the wheel has its first card right under the pointer.</summary>
    private const float FirstCardAt = 0.225f;

    private UiRect _wheel = null!;
    private UiRect _result = null!;
    private VaeruCardView _decided = null!;
    private NamedImage _resultName = null!;
    private PointsPopup _resultPoints = null!;

    public VaeruCardView[] Cards { get; private set; } = [];

    public UiRect TapGuide { get; private set; } = null!;

    public UiRect TapCall { get; private set; } = null!;

    public UiRect ChoiceGuide { get; private set; } = null!;

    public PointsPopup TapScore { get; private set; } = null!;

    /// <summary>The share of a turn that the wheel has made.</summary>
    public float Turn { get; private set; }

    public static VaeruView Layout() => Ui.Group("TheaterVaeru").As<VaeruView>(static view =>
    [
        view._wheel = Ui.Group("Vaerly", 0, 0,
            [
                HudKit.Halo("Light", 260, Tone.Gold.Light).At(Anchor.Centre, 0, Radius),
                .. view.Cards = [.. Enumerable.Range(0, VaeruDeck.Size).Select(card => VaeruCardView.Layout($"{card:00}"))],
                HudKit.Art("Pointer", "Vaeru_Pointer", 64, 64).At(Anchor.Centre, 0, Radius + 80),
            ])
            .At(Anchor.Centre, 0, -14).Popping().Hidden(),
        view.TapCall = Call("Call", "Gauge_Call"),
        view.ChoiceGuide = Call("GuideVaeruCharmButtonAction", "Vaeru_Stop"),
        view.TapScore = PointsPopup.Layout("HitsScore", "れんだ").At(Anchor.Centre, -470, -200).Animated(HudKit.Flash(1.6f))
            .Hidden(),
        view._result = Ui.Group("VaeruResult", 0, 0,
                Ui.Rays(340).At(Anchor.Centre, 0, 110),
                view._decided = VaeruCardView.Layout("DecideVaeru").At(Anchor.Centre, 0, 110).Scaled(1.5f),
                view._resultName = HudKit.Art("Sprite", "", 320, 80).At(Anchor.Centre, 0, -30),
                view._resultPoints = PointsPopup.Layout("Score").At(Anchor.Centre, 0, -100))
            .At(Anchor.Centre, 470, -80).Popping().Hidden(),
        view.TapGuide = LightupdateView.CountIn("GuideVaerlyCountRoulette", "Guide_Vaeru"),
    ]);

    public void ShowWheel()
    {
        Spin(0);
        _wheel.Show(true);
    }

    /// <param name="seconds">The time that has passed, times the wheel's speed.</param>
    public void Spin(float seconds)
    {
        Turn = (Turn + seconds / SecondsPerTurn) % 1;
        for (var card = 0; card < Cards.Length; card++)
        {
            var (sin, cos) = MathF.SinCos((Turn - FirstCardAt + (float)card / Cards.Length) * MathF.Tau);
            Cards[card].Box.AnchoredPosition = new Vector2(sin, cos) * Radius;
        }
    }

    public void ShowChoice(VaeruLook look, int points)
    {
        _result.Show(true);
        _decided.Deal(look);
        _resultName.SpriteName = look.Result;
        _resultPoints.Pop(points);
    }

    public void HideWheel() => _wheel.Show(false);

    private static UiRect Call(string name, string sprite) => Ui.Group(name, 0, 0, HudKit.Art("Word", sprite, 300, 100).Turned(8))
        .At(Anchor.Centre, 470, -200)
        .Animated(new UiClip(nameof(HUD_ANIM.LOOP), 0.25f).Loop().Scale("", (0, 1.1f), (0.25f, 0.98f))).Hidden();
}
