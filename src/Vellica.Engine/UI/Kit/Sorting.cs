namespace Vellica.Engine.UI.Kit;

/// <summary>
/// The button that opens a list's order menu: a sticker and the name of the order shown, and an arrow that points up, or
/// down while the menu is open. The screen that owns it says which order it shows and which way the arrow points.
/// </summary>
public sealed class SortButton : Component
{
    public const float StickerSize = 48;
    internal const float ArrowSize = 28;

    /// <summary>The arrow while the menu is open.</summary>
    public static Sprite Opened => Chrome.Sign(Kit.Icon.Down, ArrowSize);

    public static Sprite Closed => Chrome.Sign(Kit.Icon.Up, ArrowSize);

    /// <summary>The sticker of the order shown.</summary>
    public Image Mode { get; internal set; } = null!;

    public Label Text => Require<Button>().Label;

    public Image Arrow { get; internal set; } = null!;

    /// <summary>The pill itself, whatever kind of button the screen has made of it.</summary>
    public Button Button => Require<Button>();
}

public static partial class Ui
{
    /// <summary>A <see cref="Kit.SortButton"/>, showing <paramref name="text"/> and its sticker, its arrow up.</summary>
    public static SortButton SortButton(string text, Sprite sticker, float width = 280)
    {
        var button = Button("Sort", text, Tone.White).Sized(width, 72);
        button.Label.Box.OffsetMin += new Vector2(Kit.SortButton.StickerSize - 4, 0);
        button.Label.Box.OffsetMax -= new Vector2(Kit.SortButton.ArrowSize, 0);
        return button.As<SortButton>(sort =>
        [
            sort.Mode = Image("Mode", sticker).Sized(Kit.SortButton.StickerSize, Kit.SortButton.StickerSize)
                .At(Anchor.Left, 16, 1),
            sort.Arrow = Image("Arrow", Kit.SortButton.Closed).Sized(Kit.SortButton.ArrowSize, Kit.SortButton.ArrowSize)
                .Tinted(Theme.Accent.Ink).At(Anchor.Right, -20),
        ]);
    }

    /// <summary>A <see cref="Kit.SortChoice"/>, unlit and unticked. It does not grey out when it cannot be chosen.</summary>
    public static SortChoice SortChoice(string name, string text, float width = 240)
    {
        var entry = Button(name, text, Theme.Secondary).Sized(width, 64);
        entry.GreysOut = false;
        entry.Label.Box.OffsetMin += new Vector2(24, 0);
        var mark = Sign("Active", Kit.Icon.Check, 28, Color.White).At(Anchor.Left, 22).Hidden();
        return entry.As<SortChoice>(choice =>
        {
            choice.Mark = mark.Owner;
            return [mark];
        });
    }
}

/// <summary>An entry of a list's order menu. The entry of the order shown is lit and ticked, and cannot be chosen again.</summary>
public sealed class SortChoice : Component
{
    public static Sprite Lit => Chrome.Pill(Theme.Primary);

    public static Sprite Unlit => Chrome.Pill(Theme.Secondary);

    /// <summary>The tick, hidden until the screen shows it.</summary>
    public SceneObject Mark { get; internal set; } = null!;

    public Image Plate => Require<Image>();

    public Button Button => Require<Button>();
}
