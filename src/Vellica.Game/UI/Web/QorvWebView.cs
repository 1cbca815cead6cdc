namespace Vellica.Game.UI.Web;

/// <summary>The page inside the web panel. A new one, with nothing remembered, is made for each opening.</summary>
public sealed class QorvWebView : WebPage
{
    private const float FadeSeconds = 0.4f;

    private bool isCallbackInitCompleted;

    /// <summary>Makes the page cover the rectangle, and follow it.</summary>
    public void SetReferenceRect(UiRect area) => this.Fill().In(area);

    public void InitWebview(string url)
    {
        if (!isCallbackInitCompleted)
        {
            Started += _ => Log.Info("OnPageStarted");
            Finished += _ => Log.Info("OnPageFinished");
            Failed += (code, message) => Log.Info($"OnPageErrorReceived{code} , {message}");

            // The back key never closes the page: the panel's own buttons do.
            ShouldClose = static () =>
            {
                Log.Info("OnShouldClose");
                return false;
            };
            isCallbackInitCompleted = true;
        }

        Load(url);
        Owner.GetOrAdd<UiGroup>().Alpha = 0;
        Owner.TweenAlpha(1, FadeSeconds).Unscaled();
    }
}
