/*
 * Builds the mark hidden, for its card to show and hide, and lets the card fetch the tick by its
 * name, which Layout and TickOf must spell alike.
 */
namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The frame and the tick of a chosen card.</summary>
public static class ChoiceMark
{
    public static Image Layout() => Ui.Image("Chosen", Chrome.Frame).Fill(-3).Tinted(Theme.Primary.Main).Hidden()
        .With(Ui.Image("Tick", Tick(Theme.Primary)).Sized(44, 44).At(Anchor.TopRight, 2, 2)
            .With(Ui.Sign("Sign", Icon.Check, 26, Color.White)));

    public static Sprite Tick(Tone tone) => Chrome.Round(tone);

    public static Image TickOf(SceneObject mark) => mark.Require("Tick").Require<Image>();
}
