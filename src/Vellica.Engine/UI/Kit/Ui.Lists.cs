namespace Vellica.Engine.UI.Kit;

public static partial class Ui
{
    private const float BarRoom = 20;

    /// <summary>A view that scrolls a column of children up and down.</summary>
    public static ScrollView Scroll(string name, float width, float height, params ReadOnlySpan<UiNode> children)
    {
        var content = Column("Content", 12).Padded(new Insets(8, 8, BarRoom + 4, 12)).Gathered(Anchor.Top);
        return View(name, width, height, Axis.Vertical, content).With(children);
    }

    /// <summary>A view that scrolls a row of children sideways.</summary>
    public static ScrollView ScrollSideways(string name, float width, float height, params ReadOnlySpan<UiNode> children) =>
        View(name, width, height, Axis.Horizontal, Row("Content", 12).Padded(8).Gathered(Anchor.Left)).With(children);

    /// <summary>A recycling list, or with several columns a grid. Cells are stretched to its width.</summary>
    public static RecyclingList List(string name, float width, float height, string emptyText = "", int columns = 1)
    {
        var list = new RecyclingList { Columns = columns, Spacing = 10, Padding = new Insets(8, 8, BarRoom + 4, 12) };
        View(name, width, height, Axis.Vertical, Group("Content", 0, 0)).Also(list);
        return emptyText == "" ? list : list.With(list.EmptyNote = EmptyNote(emptyText).Hidden().Owner);
    }

    /// <summary>A recycling list that runs sideways. Cells are stretched to its height.</summary>
    public static RecyclingList ListSideways(string name, float width, float height) => ListSideways<ScrollView>(name, width, height);

    /// <summary>A recycling list that runs sideways in a scroll view of its own kind, which may add to the dragging.</summary>
    public static RecyclingList ListSideways<TView>(string name, float width, float height) where TView : ScrollView, new() =>
        View<TView>(name, width, height, Axis.Horizontal, Group("Content", 0, 0))
            .Owner.Add(new RecyclingList { Spacing = 10, Padding = 8 });

    /// <summary>An upright bar along its parent's right edge.</summary>
    public static ScrollBar ScrollBar()
    {
        Image Rod(string name, Color color) => Image(name, Chrome.Rod).Fill().Tinted(color);
        var bar = Group("ScrollBar", BarRoom, 0).FillDown(8, 8).At(Anchor.Right).Also(new HitArea())
            .Owner.Add(new ScrollBar { Axis = Axis.Vertical, Handle = Rod("Handle", Tone.Pink.Main).Box });
        return bar.With(Rod("Track", Tone.Lavender.Light.WithAlpha(0.45f)).FillAcross(5, 5).With(bar.Handle!));
    }

    /// <summary>A thin bar along its parent's lower edge, for a view that scrolls sideways.</summary>
    public static ScrollBar ScrollBarSideways()
    {
        Image Rod(string name, Color color) => Image(name, Chrome.Rod).Fill().Tinted(color);
        var bar = Group("ScrollBar", 0, BarRoom / 2).FillAcross(8, 8).At(Anchor.Bottom).Also(new HitArea())
            .Owner.Add(new ScrollBar { Axis = Axis.Horizontal, Handle = Rod("Handle", Tone.Pink.Main).Box });
        return bar.With(Rod("Track", Tone.Lavender.Light.WithAlpha(0.45f)).FillDown(2, 2).With(bar.Handle!));
    }

    /// <summary>
    /// Makes the window around a view no taller than the view's rows need, so that a short list leaves no empty shelf. The
    /// view keeps between <paramref name="least"/> and <paramref name="most"/>, and every holder up to the window changes with it.
    /// </summary>
    public static void FitWindowToRows(ScrollView view, float least, float most)
    {
        view.Content.Get<LayoutGroup>()?.Rebuild();
        var change = Math.Clamp(view.Content.Height, least, most) - view.Box.Height;
        for (var box = view.Box; ; box = box.Owner.Parent!.Box)
        {
            box.Height += change;
            if (box.Owner.Get<Window>() is not null || box.Owner.Parent?.Get<UiRect>() is null)
                return;
        }
    }

    private static ScrollView View(string name, float width, float height, Axis axis, Component content) =>
        View<ScrollView>(name, width, height, axis, content);

    private static TView View<TView>(string name, float width, float height, Axis axis, Component content)
        where TView : ScrollView, new()
    {
        var upright = axis == Axis.Vertical;
        var view = new TView { Vertical = upright, Horizontal = !upright };
        view.Content = (upright ? content.FillAcross() : content.FillDown()).At(Anchor.TopLeft).Box;
        var frame = Group(name, width, height, Group("Viewport", content).Masked()).Also(new HitArea()).Also(view);
        if (upright)
            frame.With(view.Bar = ScrollBar().Hidden());
        return view;
    }
}
