namespace Vellica.Game.Scenes.Home.Widgets;

/// <summary>A strip of banners that scrolls sideways without end.</summary>
public sealed class HomeScroll : Component
{
    private const float interval = 290;

    public bool IsScroll => Strip.IsScrolling;

    private RecyclingList Strip => Require<RecyclingList>();

    public static HomeScroll Layout(float width, float height) =>
        Ui.ListSideways("Banners", width, height).Set(strip => strip.Loop = true).Owner.Add<HomeScroll>();

    public static int GetLoopIndex(int index, int length) => (index % length + length) % length;

    /// <summary>Shows a copy of a banner for each item. Scrolling lets go of the one that was selected.</summary>
    public void Show<TItem>(HomeUIButtonBase banner, IReadOnlyList<TItem> items, Action<HomeUIButtonBase, TItem> fill)
    {
        Strip.Spacing = interval - banner.Box.Width;
        Strip.Show(banner, items, fill);
    }

    protected override void Awake() => Strip.ScrollingChanged.AddListener(_ =>
        GetAllInChildren<HomeUIButtonBase>().ForEach(banner => banner.UnSelect()));
}
