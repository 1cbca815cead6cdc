/*
 * Switches between the windows of a viewer's menu and hands the pad to the current one. Layout
 * builds the nodes; Start then collects the windows and makes a tab for each, so Open needs Start
 * to have run. The arrays _menus and _tabs run in parallel, and _modeIndex picks the current entry
 * of both. While IsOpen is set, Update runs the current window, changes tabs on Plus and closes
 * the menu once no window is active.
 */
namespace Vellica.DevTools.DebugMenu;

/// <summary>A viewer's debug menu: a row of tabs over windows, of which one is open at a time.</summary>
public sealed class DebugMenuContoroller : Component
{
    private const float TabWidth = 140;
    private const float CurrentTabY = -15;
    private const float GuideOffset = 70;

    private SceneObject _tabRoot = null!;
    private SceneObject _menuRoot = null!;
    private SceneObject _hint = null!;
    private DebugMenuWindowBase[] _menus = [];
    private SceneObject[] _tabs = [];
    /// <summary>
    /// Kept when the menu closes, so the next Open shows the same window again.
    /// </summary>
    private int _modeIndex;

    public bool IsOpen { get; private set; }

    private DebugMenuWindowBase Current => _menus[_modeIndex];

    /// <param name="hint">The viewer's keys, shown while the menu is closed.</param>
    /// <param name="windows">In the order of their tabs.</param>
    public static DebugMenuContoroller Layout(string hint, params UiNode[] windows) =>
        Ui.Group("DebugWindow").As<DebugMenuContoroller>(menu =>
        [
            Ui.Group("Menus", windows).Keep(out menu._menuRoot),
            Ui.Group("TabRoot", 0, 0,
                    Ui.Group("Tabs", 0, 0, Ui.Group("Tab", TabWidth, 48,
                        Ui.Card("Frame", TabWidth, 48, Theme.Accent),
                        Ui.Label("TabName", Theme.Strong with { Size = 22 }).Fill(8))),
                    Ui.Group("Guide", 0, 0, Ui.Icon("Left", Icon.Plus, 36).At(Anchor.Right)))
                .At(Anchor.TopLeft, 464, -32).Hidden().Keep(out menu._tabRoot),
            Ui.Label("Hint", hint, Theme.OnPicture).At(Anchor.Bottom, 0, Theme.Gap).Keep(out menu._hint),
        ]);

    public void Open()
    {
        IsOpen = true;
        _hint.SetActive(false);
        _tabRoot.SetActive(_tabs.Length > 1);
        Current.Open();
    }

    /// <summary>
    /// Leaves the windows as they are; Update calls it when none of them is active.
    /// </summary>
    public void Close()
    {
        IsOpen = false;
        _hint.SetActive(true);
        _tabRoot.SetActive(false);
    }

    protected override void Start()
    {
        // The template must outlive the cloning, so it is destroyed only after the tabs are made.
        // At least one window is needed, as the guide icon is placed from the first tab.
        var template = _tabRoot.Require("Tabs").Children[0];
        _menus = [.. _menuRoot.Children.Select(window => window.Require<DebugMenuWindowBase>())];
        _tabs = [.. _menus.Select((window, index) => MakeTab(template, window.Name, _menus.Length - 1 - index))];
        _tabRoot.Require("Guide/Left").LocalPosition = _tabs[0].LocalPosition - new Vector3(GuideOffset, 0, 0);
        Array.ForEach(_menus, static window => window.Close());
        template.Destroy();
        PlaceCurrentTab(CurrentTabY);
    }

    protected override void Update()
    {
        if (!IsOpen)
            return;

        var hid = Sys.HID;
        if (Current.IsActive)
            Current.StateUpdate();
        if (InputKeyPlus(hid.Trg, hid.Rep, hid.On))
            ShowPreviousTab();

        // A window closes itself on B; the menu goes once none is left open.
        if (!Array.Exists(_menus, static window => window.IsActive))
            Close();
    }

    /// <summary>The pad's masks of this frame: the buttons that went down, that repeat and that are held.</summary>
    public static bool InputKeyPlus(Pad triggered, Pad repeating, Pad held) => (triggered & Pad.Plus) != 0;

    public static bool InputKeyMinus(Pad triggered, Pad repeating, Pad held) => (triggered & Pad.Minus) != 0;

    /// <summary>
    /// The last tab keeps the template's place and earlier ones go left of it: with three windows
    /// the first has two tabs to its right and is moved by -280.
    /// </summary>
    private static SceneObject MakeTab(SceneObject template, string caption, int tabsToTheRight)
    {
        var tab = template.Clone(template.Parent);
        tab.Name = tab.Require("TabName").Require<Label>().Text = caption;
        tab.LocalPosition = template.LocalPosition - new Vector3(tabsToTheRight * TabWidth, 0, 0);
        return tab;
    }

    private void ShowPreviousTab()
    {
        Current.Close();
        PlaceCurrentTab(0);
        // Adding the length before the remainder keeps the index from going negative: with three
        // tabs, 0 leads to (0 + 3 - 1) % 3 = 2, the last one.
        _modeIndex = (_modeIndex + _menus.Length - 1) % _menus.Length;
        Current.Open();
        PlaceCurrentTab(CurrentTabY);
    }

    private void PlaceCurrentTab(float y) => _tabs[_modeIndex].LocalPosition = _tabs[_modeIndex].LocalPosition with { Y = y };
}
