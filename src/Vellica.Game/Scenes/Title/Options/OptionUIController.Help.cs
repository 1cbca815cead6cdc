namespace Vellica.Game.Scenes.Title.Options;

// The guide and the questions of the other tab: headings with entries whose texts open and close where they stand.
public sealed partial class OptionUIController
{
    // The height that a text takes when it opens under its subheading: the entries below it move by as much.
    private const float MOVE_HEADER_POS_Y = 120;

    private const float HelpWidth = 1000;
    private const float HelpHeight = 580;
    private const float EntryWidth = HelpWidth - 124;

    // The items of the guide (0) and of the questions (1), each a holder of the page's entries and the view that scrolls it.
    private readonly ScrollView[] _helpViews = new ScrollView[2];

    // The entries of the page that shows, headings and subheadings, in their order down the page.
    private List<SceneObject> _ActiveItemList = [];

    private UiRect HelpPage(int page, string name, string title, string webKey) => Ui.Window(name, title, HelpWidth, HelpHeight,
            (_helpViews[page] = Ui.Scroll("Entries", HelpWidth - 72, HelpHeight - 196, Ui.Group("Items", EntryWidth, 0)))
                .At(Anchor.Top, 0, -72),
            Ui.Label("Hint", "見出しを タップすると、せつめいが ひらきます。", Theme.Caption).Sized(560, 32).At(Anchor.Bottom, -170, 52),
            Ui.Button("Web", "ウェブで見る", Theme.Secondary).Small().Wide(220).Cmn(SE.OK).At(Anchor.Bottom, 330, 44)
                .OnClick(this, u => Debounce(() => InfoPages.Open(webKey, title))))
        .At(Anchor.Centre).Popping().Hidden().Box;

    // Lays the headings out down the page, every text closed.
    private void SetHelpEntries(int page, List<ImpPageHeaderData> headers)
    {
        var items = _helpViews[page].Content.Owner.Require("Items");
        foreach (var old in items.Children.ToList())
            old.Destroy();
        var y = 0f;
        foreach (var data in headers)
        {
            var header = OptionUIHeaderItem.Layout(EntryWidth).In(items).At(Anchor.Top, 0, -y);
            header.SetHeaderTitleLabel(data.HeaderText);
            header.Owner.Require<Image>().Tappable().Cmn(SE.SELECT_03).OnClick(header, static h => h.GetInParents<OptionUIController>()!.OnClickEventHeader(h.Owner));
            y += OptionUIHeaderItem.Height;
            for (var i = 0; i < data.SubheaderText.Count; i++)
            {
                var entry = OptionUISubHeaderItem.Layout(EntryWidth, MOVE_HEADER_POS_Y).In(items).At(Anchor.Top, 0, -y);
                entry.SetSubHeaderTitleLabel(data.SubheaderText[i]);
                entry.SetContentLabel(i < data.ContentText.Count ? data.ContentText[i] : "");
                entry.Button.OnClick(entry, static e =>
                    e.GetInParents<OptionUIController>()!.OnClickSubheader(e.Owner, e.Text, e.OnIcon, e.OffIcon));
                y += OptionUISubHeaderItem.Height;
            }
        }

        items.Box.Height = y;
    }

    private void OpenHelpPage(int index, int page)
    {
        _impPage[index]!.SetActive(true);
        _ActiveItemList = [.. _helpViews[page].Content.Owner.Require("Items").Children];
        _helpViews[page].VerticalPosition = 1;
    }

    /// <summary>Opens or closes the text under a subheading, and moves the entries below it out of its way or back.</summary>
    private void OnClickSubheader(SceneObject header, SceneObject text, SceneObject onIcon, SceneObject offIcon)
    {
        if (IsGuarded)
            return;
        ShowEntryText(header, text, onIcon, offIcon, !text.ActiveSelf);
        if (text.ActiveSelf)
            ScrollToSee(header, OptionUISubHeaderItem.Height + MOVE_HEADER_POS_Y);
    }

    // Scrolls the page just far enough that a stretch of it, from the top of an entry down, shows whole; one that is taller
    // than the view starts at its top.
    private static void ScrollToSee(SceneObject entry, float height)
    {
        var view = entry.GetInParents<ScrollView>()!;
        var content = view.Content;
        content.Get<LayoutGroup>()?.Rebuild();
        var top = content.Area.YMax - content.Owner.InverseTransformPoint(entry.TransformPoint(new Vector3(0, entry.Box.Area.YMax, 0))).Y;
        var offset = view.Offset.Y;
        if (top + height - offset > view.Viewport.Height)
            offset = top + height - view.Viewport.Height;
        if (top < offset || height > view.Viewport.Height)
            offset = top;
        view.Offset = view.Offset with { Y = Math.Clamp(offset, 0, view.Range.Y) };
    }

    /// <summary>Opens every text under a heading, or closes them all when all of them are open.</summary>
    private void OnClickEventHeader(SceneObject header)
    {
        if (IsGuarded)
            return;
        var entries = _ActiveItemList.Skip(header.SiblingIndex + 1)
            .Select(entry => entry.Get<OptionUISubHeaderItem>())
            .TakeWhile(entry => entry is not null)
            .Select(entry => entry!)
            .ToList();
        var open = entries.Any(entry => !entry.Text.ActiveSelf);
        foreach (var entry in entries.Where(entry => entry.Text.ActiveSelf != open))
            ShowEntryText(entry.Owner, entry.Text, entry.OnIcon, entry.OffIcon, open);
        if (open)
            ScrollToSee(header, OptionUIHeaderItem.Height + entries.Count * (OptionUISubHeaderItem.Height + MOVE_HEADER_POS_Y));
    }

    private void ShowEntryText(SceneObject header, SceneObject text, SceneObject onIcon, SceneObject offIcon, bool open)
    {
        text.SetActive(open);
        offIcon.SetActive(open);
        onIcon.SetActive(!open);
        var shift = open ? -MOVE_HEADER_POS_Y : MOVE_HEADER_POS_Y;
        for (var i = header.SiblingIndex + 1; i < _ActiveItemList.Count; i++)
            _ActiveItemList[i].Box.AnchoredPosition += new Vector2(0, shift);
        header.Parent!.Box.Height -= shift;
    }
}
