using System.Net;

namespace Vellica.Server.Pages;

/// <summary>The little HTML that pages need. The game's own panel draws them, so they have no scripts.</summary>
internal static class Html
{
    // Only a browser uses this: the panel has its own theme.
    private const string Style =
        "body{font-family:sans-serif;color:#5A3266;background:#FFF4FA;" +
        "max-width:46em;margin:2em auto;padding:0 1em;line-height:1.7}" +
        "h1,h2{color:#FF6FB0}td,th{padding:.2em 1em;text-align:left}";

    public static string Document(string body) =>
        "<!DOCTYPE html><html lang=\"ja\"><head><meta charset=\"utf-8\"><title>Vellica</title>" +
        $"<style>{Style}</style></head><body>{body}</body></html>";

    public static string Tag(string name, string text) => $"<{name}>{WebUtility.HtmlEncode(text)}</{name}>";

    public static string List(IEnumerable<string> items) => $"<ul>{string.Concat(items.Select(item => Tag("li", item)))}</ul>";

    public static string Table(string[] heads, IEnumerable<string[]> rows) =>
        $"<table>{Row("th", heads)}{string.Concat(rows.Select(row => Row("td", row)))}</table>";

    private static string Row(string cell, string[] texts) => $"<tr>{string.Concat(texts.Select(text => Tag(cell, text)))}</tr>";
}
