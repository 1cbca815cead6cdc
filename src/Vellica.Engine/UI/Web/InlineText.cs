using System.Text;
using System.Text.RegularExpressions;
using AngleSharp.Dom;

namespace Vellica.Engine.UI.Web;

/// <summary>Turns a run of a page's text, with its emphasis and links, into a label's markup.</summary>
internal sealed partial class InlineText
{
    private const string LinkColor = "#1C84BE";

    private readonly StringBuilder _markup = new();
    private readonly Uri _page;

    public InlineText(IEnumerable<INode> nodes, Uri page)
    {
        _page = page;
        foreach (var node in nodes)
            Append(node);
        Markup = SpaceAtABreak().Replace(_markup.ToString(), "\n").Trim(' ', '\n');
    }

    public string Markup { get; }

    /// <summary>A link's id in the markup is its place in this list.</summary>
    public List<Uri> Links { get; } = [];

    /// <summary>Whether an element is for the browser alone, and shows nothing.</summary>
    public static bool IsUnseen(IElement element) =>
        element.LocalName is "script" or "style" or "template" or "svg" or "iframe" || element.HasAttribute("hidden");

    [GeneratedRegex(@"[ \t\r\n]+")]
    private static partial Regex WhiteSpace();

    // Japanese has no spaces between words, so a line break in the source between two of its letters is none either.
    [GeneratedRegex(@"(?<=[\u3000-\uFFEF])[ \t\r]*\n[ \t\r\n]*(?=[\u3000-\uFFEF])")]
    private static partial Regex WrappedJapanese();

    [GeneratedRegex(" *\n *")]
    private static partial Regex SpaceAtABreak();

    private void Append(INode node)
    {
        if (node is IText text)
        {
            var words = text.ParentElement?.Closest("pre") is null
                ? WhiteSpace().Replace(WrappedJapanese().Replace(text.Data, ""), " ")
                : text.Data;

            // The unseen letter keeps the page's own angle brackets from being read as tags.
            _markup.Append(words.Replace("<", "<\u200B"));
        }
        else if (node is IElement element && !IsUnseen(element))
        {
            var (open, close) = TagsOf(element);
            _markup.Append(open);
            foreach (var child in element.ChildNodes)
                Append(child);
            _markup.Append(close);
        }
    }

    private (string Open, string Close) TagsOf(IElement element) => element.LocalName switch
    {
        "br" => ("\n", ""),
        "b" or "strong" => ("<b>", "</b>"),
        "i" or "em" => ("<i>", "</i>"),
        "u" => ("<u>", "</u>"),
        "small" => ("<size=88%>", "</size>"),
        "p" or "div" or "li" => ("", "\n"),
        "a" when AddLink(element.GetAttribute("href")) =>
            ($"<link={Links.Count - 1}><color={LinkColor}><u>", "</u></color></link>"),
        _ => ("", ""),
    };

    private bool AddLink(string? href)
    {
        if (href is null || !Uri.TryCreate(_page, href, out var link) || !WebPage.IsWeb(link))
            return false;
        Links.Add(link);
        return true;
    }
}
