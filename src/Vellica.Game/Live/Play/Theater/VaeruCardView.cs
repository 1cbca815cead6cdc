namespace Vellica.Game.Live.Play.Theater;

/// <summary>One card of the wing roulette, which jumps at a tap and flips over when its rank rises.</summary>
public sealed class VaeruCardView : Component
{
    private const string Resting = "wait 0";
    private const string FlippingOut = "RANKUP_00_OUT";
    private const string FlippingIn = "RANKUP_01_IN";
    private const float FlipSeconds = 0.12f;

    private NamedImage? _wings;
    private NamedImage? _points;
    private Image? _glow;
    private Image? _rim;
    private Burst? _burst;

    /// <summary>A card as the front layer of the wheel shows it: its wings and what they are worth.</summary>
    public static VaeruCardView Layout(string name) => Ui.Group(name, 0, 0).As<VaeruCardView>(static card =>
        [
            card._wings = HudKit.Art("Vaeru", "LUD_Vaeru000000", 128, 128)
                .With(card._points = HudKit.Art("Score", "LUD_VaeruNum01", 110, 40).At(Anchor.Bottom, 0, 4)),
            card._burst = Burst.Layout("Effect", 240).Hidden(),
        ])
        .Animated(States());

    /// <summary>The same card on the back layer: a setting and a glow in the colour of its rank, which jump and flip with it.</summary>
    public static VaeruCardView Back(string name) => Ui.Group(name, 0, 0)
        .As<VaeruCardView>(static card =>
        [
            Ui.Group("Vaeru", 0, 0,
                card._glow = HudKit.Halo("Glow", 210, GlowOf(VaeruType.Normal)),
                card._rim = Ui.Image("Rim", Chrome.Ring).Sized(128, 128).Tinted(GlowOf(VaeruType.Normal))),
        ])
        .Animated(States());

    private static Color GlowOf(VaeruType rank) => rank switch
    {
        VaeruType.Small => Tone.Sky.Main,
        VaeruType.Big => Tone.Lavender.Main,
        VaeruType.Gold => Tone.Gold.Main,
        VaeruType.Final or VaeruType.Platinum => Tone.Pink.Main,
        _ => Color.White.WithAlpha(0.6f),
    };

    private static UiClip[] States() =>
        [
            new UiClip(Resting).Scale("Vaeru", (0, 1)),
            new UiClip("HIT", 0.15f).Scale("Vaeru", (0, 1.2f), (0.15f, 1)).Then(Resting),
            new UiClip(FlippingOut, FlipSeconds).Scale("Vaeru", (0, Vector2.One), (FlipSeconds, Vector2.UnitY)),
            new UiClip(FlippingIn, FlipSeconds).Scale("Vaeru", (0, Vector2.UnitY), (FlipSeconds, Vector2.One)),
        ];

    /// <param name="hasPoints">Whether it shows what the rank is worth.</param>
    public void Deal(VaeruLook look, bool hasPoints = true)
    {
        var glow = GlowOf(look.Rank);
        _glow?.Color = glow;
        _rim?.Color = glow;
        if (_wings is null || _points is null)
            return;
        (_wings.SpriteName, _points.SpriteName) = (look.Card, look.Points);
        _points.Show(hasPoints);
    }

    public void Flash() => Require<Animator>().Play("HIT", 0);

    /// <summary>Starts to turn the card away from the player, with a burst.</summary>
    public void TurnAway()
    {
        Require<Animator>().Play(FlippingOut, 0);
        _burst?.Replay();
    }

    /// <summary>Turns the card back, showing a new rank.</summary>
    public void TurnBack(VaeruLook look)
    {
        Deal(look);
        Require<Animator>().Play(FlippingIn, 0);
    }

    public void Rest() => Require<Animator>().Play(Resting, 0);
}
