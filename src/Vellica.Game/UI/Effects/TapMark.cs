/*
 * Animates one tap mark from its age alone, scaling, turning and fading the ring and stars as a
 * single group.
 */
namespace Vellica.Game.UI.Effects;

/// <summary>A ring that widens and fades while little stars fly out of it.</summary>
public sealed class TapMark : Component
{
    private const float Seconds = 0.45f;
    private const float Reach = 52;
    private const int StarCount = 5;

    private float _age;

    internal static SceneObject Layout()
    {
        Tone[] tones = [Tone.Pink, Tone.Gold, Tone.Sky, Tone.Mint, Tone.Lavender];
        var stars = Enumerable.Range(0, StarCount).Select(i =>
        {
            // SinCosPi takes the angle in units of pi, so the stars stand 72 degrees apart: the
            // first at (0, 52), the next near (49, 16). Each star takes a tone by its index, so
            // there must be at least StarCount tones.
            var (sin, cos) = float.SinCosPi(2f * i / StarCount);
            return Ui.Sign("Star", Icon.Star, 22, tones[i].Main).CentredAt(Anchor.Centre, sin * Reach, cos * Reach);
        });
        var ring = Ui.Image("Ring", Chrome.Ring).Sized(Reach * 1.4f, Reach * 1.4f).Tinted(Tone.Pink.Light);
        return Ui.Group("TapMark", 0, 0, [ring, .. stars]).Also(new UiGroup()).Also(new TapMark()).Scaled(0).Owner;
    }

    protected override void Update()
    {
        // Unscaled time keeps the mark moving while the game's clock is slowed or stopped.
        _age += Time.UnscaledDelta;
        var progress = Calc.Clamp01(_age / Seconds);
        // Spreads fast and then settles, while the fade starts slowly: halfway through, the spread
        // is 0.875 and the alpha 0.75.
        var spread = 1 - MathF.Pow(1 - progress, 3);
        Owner.LocalScale = new Vector3(spread);
        Owner.LocalEulerAngles = new Vector3(0, 0, -40 * spread);
        Require<UiGroup>().Alpha = 1 - progress * progress;
    }
}
