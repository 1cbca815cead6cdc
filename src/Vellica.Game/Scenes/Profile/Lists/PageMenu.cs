/*
 * Builds the menu buttons that lead between the player's pages, each with its own name, text,
 * icon, tone and width passed through Entry. They come without an action: the page that places
 * them in a Row attaches one, as HashTagView does through its exits.
 */
namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>The buttons at the top right that lead from one of the player's pages to another.</summary>
public static class PageMenu
{
    /// <summary>
    /// Offsets count from the top right corner, so the negative values move the row 24 units
    /// inward.
    /// </summary>
    public static LineLayout Row(string name, params ReadOnlySpan<UiNode> buttons) =>
        Ui.Row(name, 12, buttons).At(Anchor.TopRight, -24, -24);

    public static Button Profile() => Entry("ToProfile", "プロフィール", Icon.Person, Theme.Accent, 240);

    public static Button Feed() => Entry("ToFeed", "フィード", Icon.Photo, Theme.Secondary, 184);

    public static Button Activity() => Entry("ToActivity", "アクティビティ", Icon.Heart, Theme.Primary, 256);

    public static Button HashTags() => Entry("ToHashTags", "タグ", Icon.Tag, Theme.Positive, 144);

    public static Button Skins() => Entry("ToSkins", "スキン", Icon.Palette, Theme.Premium, 164);

    private static Button Entry(string name, string text, Icon icon, Tone tone, float width) =>
        Ui.Button(name, text, tone).Small().Wide(width).WithIcon(icon);
}
