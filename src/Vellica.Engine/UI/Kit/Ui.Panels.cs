namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    /// <summary>A modal dialog named after its controller. The children go into its window.</summary>
    public static SceneObject Dialog<T>(string title, float width, float height, Func<T, UiNode[]> children)
        where T : Component, new()
    {
        var dialog = Dialog(typeof(T).Name, title, width, height);
        var controller = dialog.Owner.Add<T>();
        var window = dialog.Owner.Require("Window");
        window.Box.With(children(controller));
        window.Require("Ribbon").SetAsLastSibling();
        return dialog.Owner;
    }

    /// <summary>A holder of "Scrim" and "Window": it dims and blocks the screen, and pops in whenever it is shown.</summary>
    public static UiRect Dialog(string name, string title, float width, float height, params ReadOnlySpan<UiNode> children)
    {
        var window = Window("Window", title, width, height, children).At(Anchor.Centre, 0, title == "" ? 0 : -10).Popping();
        window.Scrim = Scrim();
        return Group(name, window.Scrim, window);
    }

    /// <summary>A framed panel. Leave 56 free at the top for the ribbon, 32 at the sides and 120 for a footer.</summary>
    public static Window Window(string name, string title, float width, float height, params ReadOnlySpan<UiNode> children)
    {
        var ribbon = Ribbon("Ribbon", title, Math.Clamp(title.Length * 30 + 170, MathF.Min(width - 48, 440), width - 48));
        ribbon.CentredAt(Anchor.Top, 0, -6).Floating().Also(new UiGroup()).Owner.SetActive(title != "");
        var window = new Window { Title = ribbon.Owner.Require("Title").Require<Label>() };
        Plate(name, Chrome.Window, width, height).Blocking().Also(window).With(children).With(ribbon);
        return window;
    }

    /// <summary>
    /// Leaves a bare hit area over the whole screen for a moment, so that the second click of a double click on a button that
    /// has just closed its panel does not land on whatever lay under that button. The parent is one that stays shown.
    /// </summary>
    public static void CoverAfterClose(SceneObject parent) =>
        Blocker("AfterClose").Fill(-2000).In(parent).Owner.Destroy(AfterCloseSeconds);

    // Longer than the two clicks of a double click, as short as the game's own tap debounce.
    private const float AfterCloseSeconds = 0.3f;

    /// <summary>Dims and blocks everything behind it, well past its parent's edges.</summary>
    public static Image Scrim() =>
        Wash("Scrim", Theme.Scrim).Fill(-2000).Blocking().Also(new UiGroup()).Also(new PopIn { StartScale = 1 });

    /// <summary>The row of buttons at the foot of a window: no on the left, yes on the right.</summary>
    public static LineLayout Footer(params ReadOnlySpan<UiNode> buttons) => Row("Footer", 32, buttons).At(Anchor.Bottom, 0, 32);

    /// <summary>A dialog's message, filling the window between the ribbon and the footer.</summary>
    public static Label Message(string text = "") => Label("Message", text).Fill(48, 56, 48, 120);

    /// <summary>A banner with the label "Title".</summary>
    public static Image Ribbon(string name, string title, float width = 440, Tone? tone = null) =>
        Plate(name, Chrome.Ribbon(tone ??= Theme.Primary), width, 68)
            .With(Label("Title", title, Theme.Lettering(tone, 30)).Fill(72, 4, 72, 12));

    /// <summary>A raised white or tinted plate: a list row, an item, a group of facts.</summary>
    public static Image Card(string name, float width, float height, Tone? tone = null) =>
        Plate(name, Chrome.Card(tone ?? Theme.Plain), width, height).Blocking();

    /// <summary>A sunken area inside a window.</summary>
    public static Image Well(string name, float width, float height) => Plate(name, Chrome.Well, width, height);

    /// <summary>A heading within a window or a page: a small star, the label "Text" and a rule.</summary>
    public static UiRect Section(string name, string text, float width) => Group(name, width, 44,
        Sign("Star", Kit.Icon.Star, 26, Tone.Gold.Deep).At(Anchor.Left, 2, 3),
        Label("Text", text, Theme.Heading with { Size = 26, Align = Anchor.Left }).Fill(36, 0, 0, 6),
        Divider().At(Anchor.Bottom));

    public static Image Divider() => Plate("Divider", Chrome.Capsule, 0, 3).FillAcross().Tinted(Tone.Pink.Light.WithAlpha(0.7f));

    /// <summary>The upright form of <see cref="Divider"/>, between the items of a row.</summary>
    public static Image Separator(float height) => Plate("Separator", Chrome.Capsule, 3, height).Tinted(Tone.Pink.Light.WithAlpha(0.7f));

    /// <summary>A speech balloon with its tail at the bottom.</summary>
    public static Image Balloon(string name, float width, float height) => Plate(name, Chrome.Rounded, width, height)
        .With(Plate("Tail", Chrome.Rounded, 26, 26).Set(tail => tail.BorderScale = 0.3f).CentredAt(Anchor.Bottom).Turned(45));

    /// <summary>A full-screen gradient from one tone to another, patterned with an icon.</summary>
    public static Backdrop Backdrop(Icon motif = Kit.Icon.Star, Tone? top = null, Tone? bottom = null) =>
        Node("Backdrop", new Backdrop
        {
            Top = Color.Lerp((top ?? Tone.Pink).Light, Color.White, 0.42f),
            Bottom = Color.Lerp((bottom ?? Tone.Lavender).Light, Color.White, 0.1f),
            Motif = Chrome.Sign(motif, 56),
            Filler = Chrome.Glint,
        }).Fill();

    /// <summary>The top left of a screen: a plate with the label "Title", behind the back button if there is one.</summary>
    public static UiRect Header(string title, Button? back = null, Icon? icon = null)
    {
        var words = Row("Plate", 8).Padded(new Insets(back is null ? BackRoom.WithoutBack : BackRoom.WithBack, 0, 40, 3)).Tall(64)
            .At(Anchor.Left, -48);
        words.Also(new Image { Sprite = Chrome.Pill(Theme.Accent) });
        if (back is not null)
            words.Also(new BackRoom { Back = back.Owner });
        if (icon is { } shown)
            words.With(Icon("Icon", shown, 48));
        words.With(Label("Title", title, Theme.Lettering(Theme.Accent, 30)));

        var header = Group("Header", 0, Theme.HeaderHeight, words).FillAcross().At(Anchor.Top);
        return back is null ? header : header.With(back.At(Anchor.Left, Theme.Margin));
    }

    /// <summary>A lace-edged band along the foot of a screen, for its main buttons.</summary>
    public static Image BottomBar(float height = 112) => Wash("BottomBar", Color.White.WithAlpha(0.8f))
        .Set(bar => bar.Box.AnchorMax = Vector2.UnitX).Tall(height).At(Anchor.Bottom).Blocking()
        .With(Plate("Lace", Chrome.Lace, 0, 20).Set(lace => lace.Tiled = true).Faded(0.8f).FillAcross()
        .CentredAt(Anchor.Top, 0, 10).Turned(180));
}
