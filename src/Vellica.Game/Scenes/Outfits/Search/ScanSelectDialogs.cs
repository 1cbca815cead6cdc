namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>The look shared by the brand and rarity dialogs: a grid of ticked cards, and a button that closes.</summary>
internal static class ScanSelectDialogs
{
    public const float CardWidth = 160;
    public const float CardHeight = 136;

    public static UiRect Frame(string title, float height, GridLayout icons, params ReadOnlySpan<UiNode> footer) =>
        Ui.Dialog("Dialog", title, 800, height,
            Ui.Scroll("Icons", 728, height - 180, icons).At(Anchor.Top, 8, -60),
            Ui.Footer(footer));

    public static GridLayout Grid() => Ui.Grid("Grid", 4, CardWidth, CardHeight);

    /// <summary>The frame and tick over a chosen card; whether it shows is whether the card is chosen.</summary>
    public static UiNode Cursor(out SceneObject cursor) => Ui.Image("Cursor", Chrome.Frame).Fill(-3).Tinted(Tone.Pink.Main)
        .With(Ui.Icon("Check", Icon.Check, 40, Tone.Pink).CentredAt(Anchor.TopRight, -16, -16)).Keep(out cursor);
}
