namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>A row of thumbnails, of poses or of backgrounds, of which one is marked.</summary>
public sealed class StudioList : Component
{
    private const float ItemSize = 132;

    private readonly List<SceneObject> _marks = [];
    private ScrollView _scroll = null!;

    /// <summary>The player has picked another item, by a tap or with an arrow.</summary>
    public Signal<int> Picked { get; } = new();

    /// <summary>The marked item; -1 for none.</summary>
    public int Selected { get; private set; } = -1;

    public static StudioList Layout(string name) =>
        Ui.Group(name, 1016, 156).As<StudioList>(list => [list._scroll = Ui.ScrollSideways("Scroll", 1016, 156)]);

    public void Add(string name, Texture? thumbnail)
    {
        var index = _marks.Count;
        var item = Ui.Framed(name, Ui.RawImage("Thumbnail", 0, 0).Set(image => image.Texture = thumbnail), ItemSize, ItemSize)
            .With(
            Ui.Group("Mark",
                Ui.Image("Rim", Chrome.Frame).Fill(-4).Tinted(Theme.Primary.Main),
                Ui.Icon("Check", Icon.Check, 44, Theme.Primary).At(Anchor.TopRight, 4, 4)).Hidden().Keep(out var mark));
        item.Tappable().Cmn(SE.SELECT_01).In(_scroll.Content.Owner).Clicked.AddListener(() => Pick(index));
        _marks.Add(mark);
    }

    /// <summary>Picks an item, unless it is the marked one or there is no such item.</summary>
    public void Pick(int index)
    {
        if (index == Selected || index < 0 || index >= _marks.Count)
            return;
        Mark(index);
        ScrollToMark();
        Picked.Invoke(index);
    }

    public void Mark(int index)
    {
        Selected = index;
        for (var i = 0; i < _marks.Count; i++)
            _marks[i].SetActive(i == index);
    }

    /// <summary>Scrolls no further than it takes to show the marked item whole.</summary>
    public void ScrollToMark()
    {
        var hidden = _marks.Count - _scroll.Viewport.Width / _scroll.Content.Width * _marks.Count;
        if (Selected < 0 || !(hidden > 0))
            return;
        var (least, most) = (1 - (_marks.Count - 1 - Selected) / hidden, Selected / hidden);
        _scroll.Stop();
        _scroll.HorizontalPosition = Math.Clamp(Math.Clamp(_scroll.HorizontalPosition, least, most), 0, 1);
    }
}
