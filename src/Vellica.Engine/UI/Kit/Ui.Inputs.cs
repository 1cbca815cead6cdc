/*
 * Builds the controls a player sets or types into. Methods here put together a small tree of
 * nodes, hand the controlling component references to the parts it drives (looks, fill, handle,
 * label, list), and return that component for the caller to place. Switches, tabs and dropdown
 * options go through Toggle, which swaps two whole looks; check boxes and radios go through
 * Ticked, which keeps its box and shows or hides only a mark. Where a starting value is set, that
 * comes last and without notifying, once the parts it moves are in place.
 */
namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    /// <summary>A toggle that shows one of two looks, each stretched over it.</summary>
    public static Toggle Toggle(string name, float width, float height, Component off, Component on)
    {
        var toggle = Node(name, new Toggle { OffLook = off.Owner, OnLook = on.Owner }).Also(new HitArea());
        toggle.Sized(width, height).With(off.Fill(), on.Fill()).SetWithoutNotify(false);
        return toggle;
    }

    /// <summary>
    /// The 56 tick is larger than its 44 box and sits 4 right and 4 up of centre, so it overhangs
    /// by 10 at the top and right but by 2 at the other sides.
    /// </summary>
    public static Toggle CheckBox(string name, string text = "") =>
        Ticked(name, text, Plate("Box", Chrome.Field, 44, 44),
            Icon("On", Kit.Icon.Check, 56, Theme.Primary).At(Anchor.Centre, 4, 4));

    /// <summary>One of several choices; gather them with <see cref="Exclusive"/>.</summary>
    public static Toggle Radio(string name, string text = "") =>
        Ticked(name, text, Plate("Box", Chrome.Socket, 44, 44), Plate("On", Chrome.Round(Theme.Primary), 34, 34));

    /// <summary>
    /// Each look carries its own knob, at the left when off and at the right when on, so swapping
    /// the looks is what moves it.
    /// </summary>
    public static Toggle Switch(string name) => Toggle(name, 104, 48,
        Image("Off", Chrome.Track).With(
            Label("Text", "OFF", Theme.Caption with { Size = 19, Bold = true }).At(Anchor.Right, -13),
            Plate("Knob", Chrome.Round(Theme.Plain), 48, 48).At(Anchor.Left)),
        Image("On", Chrome.GaugeFill(Theme.Primary)).With(
            Label("Text", "ON", Theme.Lettering(Theme.Primary, 20)).At(Anchor.Left, 17),
            Plate("Knob", Chrome.Round(Theme.Plain), 48, 48).At(Anchor.Right)));

    /// <summary>A pill that is pale when off and bright when on.</summary>
    public static Toggle Tab(string name, string text, float width = 192, Tone? tone = null) => Toggle(name, width, 56,
        Image("Off", Chrome.Chip(Theme.Plain)).With(
            Label("Text", text, Theme.Lettering(Theme.Plain, 24) with { Color = Theme.SoftInk }).Fill(14, 2, 14, 2)),
        Image("On", Chrome.Pill(tone ??= Theme.Primary)).With(Label("Text", text, Theme.Lettering(tone, 24)).Fill(14, 2, 14, 4)));

    /// <summary>A row of tabs named "Tab0", "Tab1" and so on, with the first one chosen.</summary>
    public static ToggleGroup Tabs(string name, float tabWidth, params string[] texts) =>
        Exclusive(Row(name, 8, [.. texts.Select((text, index) => Tab($"Tab{index}", text, tabWidth))]));

    /// <summary>Makes all the toggles in a holder into one group, with the first one chosen.</summary>
    public static ToggleGroup Exclusive(Component holder)
    {
        var group = holder.Owner.Add<ToggleGroup>();
        // Hidden toggles must be included, or one on a closed page would stay outside the group. A
        // toggle put in the holder after this call is not given the group here.
        foreach (var toggle in holder.GetAllInChildren<Toggle>(includeInactive: true))
            toggle.Group = group;
        group.SetWithoutNotify(0);
        return group;
    }

    public static Slider Slider(string name, float width = 400, float min = 0, float max = 1, Tone? tone = null)
    {
        var slider = Node(name, new Slider { Min = min, Max = max }).Also(new HitArea()).Sized(width, 56);
        slider.Fill = GaugeFill(tone ??= Theme.Primary, 20);
        slider.Handle = Plate("Handle", Chrome.Round(Theme.Plain), 48, 48).With(Sign("Heart", Kit.Icon.Heart, 24, tone.Main)).Box;
        // The slide is inset by 24, half the 48 handle, so the handle stays inside the widget at
        // both ends. The fill reaches 10 past the slide, to 14 from the edge; the track starts at
        // 12, which leaves the same rim of 2 as above and below the fill.
        slider.With(
            Plate("Track", Chrome.Track, 0, 24).FillAcross(12, 12),
            Group("Slide", 0, 20, slider.Fill, slider.Handle).FillAcross(24, 24));
        slider.SetWithoutNotify(min);
        return slider;
    }

    /// <summary>A box to type in. One that is taller than 96 takes several lines.</summary>
    public static TextField TextField(
        string name, string placeholder = "", float width = 480, int maxLength = 0, float height = 64)
    {
        var field = new TextField { MaxLength = maxLength, MultiLine = height > 96 };
        // A height of exactly 96 still gives a single line, centred upright and unwrapped; 97
        // gives wrapped text that starts at the top left.
        var style = Theme.Body with { Align = field.MultiLine ? Anchor.TopLeft : Anchor.Left, Wrap = field.MultiLine };
        var margin = field.MultiLine ? 12 : 0;
        field.Label = Label("Text", style with { Shrink = 0 }).Verbatim().Fill(4, margin, 4, margin);
        field.Placeholder = Label("Placeholder", placeholder, style with { Color = Theme.SoftInk.WithAlpha(0.6f) })
            .Fill(4, margin, 4, margin);
        // Added beside "Clip", not within it, so that the mask does not cut the rim. The caret
        // goes inside the label and so shares its box and mask.
        field.FocusLook = Image("Focus", Chrome.Frame).Fill(1).Tinted(Tone.Pink.Main).Hidden().Owner;
        var caret = Node("Caret", new Caret { Field = field, Color = Tone.Pink.Deep }).Fill();
        Plate(name, Chrome.Field, width, height).Blocking().Also(field)
            .With(Group("Clip", field.Placeholder, field.Label.With(caret)).Fill(14, 4, 14, 4).Masked(), field.FocusLook);
        return field;
    }

    public static Dropdown Dropdown(string name, float width, params string[] options) =>
        Dropdown<Dropdown>(name, width, options);

    public static T Dropdown<T>(string name, float width, params string[] options) where T : Dropdown, new()
    {
        var dropdown = Plate(name, Chrome.Chip(Theme.Plain), width, 56).Blocking().Owner.Add(new T { Dip = 0 });
        // The 48 on the right clears the arrow, which takes up 18 to 42 from that edge.
        dropdown.Caption = Label("Text", Theme.Lettering(Theme.Plain, 24)).Fill(20, 2, 48, 2);
        dropdown.ListTemplate = DropdownList(width).Owner;
        dropdown.Options = options;
        var arrow = Sign("Arrow", Kit.Icon.Down, 24, Tone.Pink.Main).At(Anchor.Right, -18);
        return dropdown.With(dropdown.Caption, arrow, dropdown.ListTemplate);
    }

    private static LineLayout DropdownList(float width)
    {
        // 16 narrower than the list because of its padding of 8 on each side: a 200 dropdown has
        // options of 184.
        var option = Toggle("Option", width - 16, 44,
            Group("Off", Label("Text", Theme.Body with { Size = 24, Wrap = false }).Fill(8, 0, 8, 0)),
            Image("On", Chrome.Rounded).Tinted(Tone.Pink.Pale)
                .With(Label("Text", Theme.Heading with { Size = 24, Wrap = false }).Fill(8, 0, 8, 0)));
        // "Dismiss" floats, so it takes no room in the column, and comes first, so it lies behind
        // the options while catching taps far around them. The pivot is moved to the top edge
        // after At, so that the list hangs down from 4 below the button however many options it
        // holds.
        return Column("List", 0, Blocker("Dismiss").Fill(-2000).Floating().Tappable(), option).Padded(8)
            .At(Anchor.Bottom, 0, -4).Set(list => list.Box.Pivot = new Vector2(0.5f, 1))
            .Also(new Image { Sprite = Chrome.Card(Theme.Plain) }).Also(new Canvas { SortingOrder = Canvas.PopupOrder })
            .Also(new KeepOnScreen()).Hidden();
    }

    private static Toggle Ticked(string name, string text, Image box, Image mark)
    {
        // The hit area covers the whole row, so pressing the text works as well as pressing the
        // box. The mark starts hidden to match a toggle that is off.
        var row = Row(name, 12, box.With(mark.Hidden())).Padded(4).Gathered(Anchor.Left).Also(new HitArea());
        // An empty label would still be a second item in the row and add its gap of 12.
        if (text != "")
            row.With(Label("Text", text));
        return row.Owner.Add(new Toggle { OnLook = mark.Owner, Dip = 0.5f });
    }
}
