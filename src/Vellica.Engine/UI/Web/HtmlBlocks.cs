/*
 * Turns an element tree into a flat list of widgets, in the order of the page. Of first cuts the
 * tree to a bounded depth, then Blocks gathers neighbouring inline nodes into paragraphs and hands
 * every other element to Block. Block picks a widget by element, or goes back into Blocks for a
 * plain container, so the two recurse through the page. Text builds the labels and sends clicked
 * links to follow.
 */
using System.Globalization;
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.UI.Web;

/// <summary>Builds the widgets of a parsed page: headings, paragraphs, lists, tables, rules and pictures.</summary>
internal sealed partial class HtmlBlocks(Uri page, Action<Uri> follow)
{
    private const float Indent = 40;

    /// <summary>Deeper than any real page; it keeps a hostile one from overflowing the stack.</summary>
    private const int DeepestNesting = 64;

    private static readonly TextStyle Subheading = Theme.StrongLeft with { Size = 25 };
    private static readonly TextStyle ListMark = new(Theme.Paragraph.Size, Tone.Pink.Ink, Wrap: false);

    /// <summary>
    /// An element not named here ends the paragraph around it.
    /// </summary>
    private static readonly HashSet<string> InlineNames =
        ["a", "b", "strong", "i", "em", "u", "small", "span", "br", "code", "mark", "time", "sub", "sup", "font", "label"];

    /// <summary>The blocks of an element's content, from top to bottom, each as wide as given.</summary>
    public List<UiNode> Of(IElement? holder, float width)
    {
        if (holder is null)
            return [];

        // This must come first, as Blocks and InlineText both recurse as deep as the tree goes.
        Flatten(holder, DeepestNesting);
        return Blocks(holder, width);
    }

    private static void Flatten(IElement element, int levels)
    {
        // Setting the text replaces the children, so the loop below finds none and the recursion
        // ends. It changes the parsed page itself.
        if (levels == 0)
            element.TextContent = "…";
        foreach (var child in element.Children)
            Flatten(child, levels - 1);
    }

    /// <summary>
    /// Text and comments are inline. An inline element around a picture is not, because InlineText
    /// has no markup for pictures; Block unwraps it instead, and the picture gets its own widget.
    /// </summary>
    private static bool IsInline(INode node) =>
        node is not IElement element || (InlineNames.Contains(element.LocalName) && element.QuerySelector("img") is null);

    private List<UiNode> Blocks(IElement holder, float width)
    {
        List<UiNode> blocks = [];
        List<INode> run = [];
        foreach (var node in holder.ChildNodes)
        {
            if (IsInline(node))
            {
                run.Add(node);
                continue;
            }

            // The text gathered so far stands before this element, so it has to be added first.
            EndParagraph();
            blocks.AddRange(Block((IElement)node, width));
        }

        EndParagraph();
        return blocks;

        void EndParagraph()
        {
            // White space between two blocks comes out as empty markup and adds no paragraph.
            // InlineText has read the nodes by then, so the run can be cleared and used again.
            if (Text(run, Theme.Paragraph, width) is { Text.Length: > 0 } paragraph)
                blocks.Add(paragraph);
            run.Clear();
        }
    }

    /// <summary>
    /// The first matching arm wins, so unseen elements are dropped before anything else. An image
    /// whose address is refused falls to the last arm and, having no children, adds nothing.
    /// </summary>
    private List<UiNode> Block(IElement element, float width) => element switch
    {
        _ when InlineText.IsUnseen(element) => [],
        { LocalName: "h1" } => [Text(element.ChildNodes, Theme.Heading, width)],
        { LocalName: "h2" } => [Ui.Section("Heading", new InlineText(element.ChildNodes, page).Markup, width)],
        { LocalName: "h3" or "h4" or "h5" or "h6" or "dt" } => [Text(element.ChildNodes, Subheading, width)],
        { LocalName: "hr" } => [Ui.Divider()],
        { LocalName: "ul" or "ol" } => [List(element, width)],
        { LocalName: "dd" or "blockquote" } => [Marked("", element, width)],
        IHtmlTableElement table => [Table(table, width)],
        IHtmlImageElement when Uri.TryCreate(page, element.GetAttribute("src"), out var source) && WebPage.IsWeb(source) =>
            [Ui.Node("Picture", new WebPicture { Source = source, WidestWidth = WidthOf(element, width) }).Sized(0, 0)],
        _ => Blocks(element, width),
    };

    /// <summary>
    /// In a room of 500, a width of "300" gives 300, "900" gives 500 and "0" gives 1; "50%" or no
    /// width at all doesn't parse and takes the whole room.
    /// </summary>
    private static float WidthOf(IElement picture, float room) =>
        int.TryParse(picture.GetAttribute("width"), CultureInfo.InvariantCulture, out var width)
            ? MathF.Min(Math.Max(width, 1), room)
            : room;

    private LineLayout List(IElement list, float width) => Ui.Column("List", 6,
        [.. list.Children.Select((item, i) => Marked(list.LocalName == "ol" ? $"{i + 1}." : "・", item, width))]);

    /// <summary>
    /// Each level of nesting takes 40 from the body, so 600 becomes 560 and then 520, but the body
    /// never gets narrower than 40 itself.
    /// </summary>
    private LineLayout Marked(string mark, IElement item, float width) => Ui.Row("Item", 0,
        Ui.Label("Mark", mark, ListMark).Wide(Indent),
        Ui.Column("Body", 6, [.. Blocks(item, MathF.Max(width - Indent, Indent))]).Wide(MathF.Max(width - Indent, Indent)))
        .Gathered(Anchor.TopLeft);

    private Label Text(IEnumerable<INode> nodes, TextStyle style, float width)
    {
        var text = new InlineText(nodes, page);
        var label = Ui.Label("Text", text.Markup, style).Wide(width);
        if (text.Links.Count > 0)
        {
            label.Blocking().Owner.Add<PressEvents>().Clicked.AddListener(pointer =>
            {
                // The id that InlineText wrote into the markup is an index into its Links. A click
                // where LinkAt gives no number is ignored.
                if (int.TryParse(label.LinkAt(pointer.Position), CultureInfo.InvariantCulture, out var link))
                    follow(text.Links[link]);
            });
        }

        return label;
    }
}
