namespace Vellica.Game.Scenes.Promises.Creation;

/// <summary>The frame and the tick of a chosen card.</summary>
public static class ChoiceMark
{
    public static Image Layout() => Ui.Image("Chosen", Chrome.Frame).Fill(-3).Tinted(Theme.Primary.Main).Hidden()
        .With(Ui.Icon("Tick", Icon.Check, 48, Theme.Primary).At(Anchor.TopRight, 6, 6));
}
