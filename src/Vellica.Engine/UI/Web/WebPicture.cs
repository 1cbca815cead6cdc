/*
 * Downloads the picture at Source, decodes it and sizes the box to fit the page. Start sets Fetch
 * off without waiting for it, and OnDestroy frees the decoded texture.
 */
using Vellica.Engine.Net;

namespace Vellica.Engine.UI.Web;

/// <summary>A picture of a web page. It fetches itself, and takes no room until it is there.</summary>
internal sealed class WebPicture : RawImage
{
    public Uri? Source { get; init; }

    public float WidestWidth { get; init; }

    protected override void Start() => Fetch().Forget();

    protected override void OnDestroy() => Texture?.Destroy();

    private async Task Fetch()
    {
        using var request = WebRequest.Get(Source!.AbsoluteUri);
        await request.Send();
        if (IsDestroyed || request.Result != WebResult.Success)
            return;

        try
        {
            Texture = Texture.Decode(request.Data);
            // Shrinks a wide picture but enlarges none: with a WidestWidth of 400, one of 800 by
            // 600 becomes 400 by 300, and one 200 wide keeps its size.
            this.Box.Size = new Vector2(Texture.Width, Texture.Height) * MathF.Min(1, WidestWidth / Texture.Width);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{Source} is no picture: {error.Message}");
        }
    }
}
