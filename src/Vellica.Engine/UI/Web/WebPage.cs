using AngleSharp.Html.Parser;
using Vellica.Engine.Desktop;
using Vellica.Engine.Net;
using Vellica.Engine.UI.Kit;

namespace Vellica.Engine.UI.Web;

/// <summary>Fetches a web page and shows it with the kit's widgets. Scripts and style sheets are ignored.</summary>
/// <remarks>A link within the page's site opens here, with a way back; any other opens in the system's browser.</remarks>
public class WebPage : Component
{
    private static readonly List<WebPage> Shown = [];

    [NotCloned] private readonly Stack<Uri> _history = [];
    [NotCloned] private WebRequest? _request;
    private ScrollView _view = null!;
    private Label _notice = null!;
    private Button _back = null!;

    /// <summary>The title shown above the page, if any; a first heading of the page that only repeats it is left out.</summary>
    public string Title { get; set; } = "";

    public event Action<string>? Started;

    public event Action<string>? Finished;

    /// <summary>Raised with the HTTP status, or 0 when there was none, and what went wrong.</summary>
    public event Action<int, string>? Failed;

    /// <summary>The page shown last of those on the screen: the one that the back key asks to close.</summary>
    public static WebPage? Front => Shown.Count > 0 ? Shown[^1] : null;

    /// <summary>Asked when the back key would close the page; false keeps it. Without an answer the page goes.</summary>
    public Func<bool>? ShouldClose { get; set; }

    /// <summary>Builds an empty page that covers its parent.</summary>
    public static T Create<T>() where T : WebPage, new() => Ui.Group("WebPage").As<T>(page =>
    [
        page._view = Ui.Scroll("View", 0, 0).Fill(),
        page._notice = Ui.Label("Notice", Theme.Caption).Fill(32),
        page._back = Ui.Button("Back", "もどる", Theme.Secondary).Small().At(Anchor.TopRight, -32, -12).Hidden()
            .OnClick(page, static p => p.GoBack()),
    ]);

    /// <summary>Shows the page at an http or https address, and forgets the pages before it.</summary>
    public void Load(string url)
    {
        _history.Clear();
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && IsWeb(address))
        {
            Visit(address).Forget();
            return;
        }

        Clear();
        Fail(0, "Only http and https addresses are shown.");
    }

    internal static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    /// <summary>The back key's request: the page is destroyed unless <see cref="ShouldClose"/> keeps it.</summary>
    public void RequestClose()
    {
        if (ShouldClose?.Invoke() ?? true)
            Owner.Destroy();
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    protected override void OnDestroy() => _request?.Abort();

    private void Follow(Uri link)
    {
        var here = _history.Peek();
        if (link.GetLeftPart(UriPartial.Authority) != here.GetLeftPart(UriPartial.Authority))
            Browser.Open(link.AbsoluteUri);
        else if (link != here)
            Visit(link).Forget();
    }

    private void GoBack()
    {
        _history.Pop();
        Visit(_history.Pop()).Forget();
    }

    private async Task Visit(Uri address)
    {
        _history.Push(address);
        Clear();
        _notice.Text = "よみこみちゅう…";
        Started?.Invoke(address.AbsoluteUri);

        var request = _request = WebRequest.Get(address.AbsoluteUri);
        await request.Send();
        if (IsDestroyed || request != _request)
            return;

        if (request.Result == WebResult.Success)
            Show(request.Text, address);
        else
            Fail(request.ResponseCode, request.Error);
    }

    private void Show(string html, Uri address)
    {
        _notice.Text = "";
        using var document = new HtmlParser().ParseDocument(html);
        if (document.Body?.FirstElementChild is { LocalName: "h1" } heading && Title != "" && heading.TextContent.Trim() == Title)
            heading.Remove();
        var column = _view.Content.Require<LineLayout>();
        var blocks = new HtmlBlocks(address, Follow).Of(document.Body, column.Box.Width - column.Padding.Total.X);
        column.With([.. blocks]).Rebuild();
        _view.VerticalPosition = 1;
        Finished?.Invoke(address.AbsoluteUri);
    }

    private void Fail(int status, string error)
    {
        _notice.Text = "ページをひらけませんでした。";
        Failed?.Invoke(status, error);
    }

    private void Clear()
    {
        _request?.Abort();
        _request = null;
        _back.Owner.SetActive(_history.Count > 1);
        foreach (var block in _view.Content.Owner.Children.ToArray())
            block.DestroyImmediate();
    }
}
