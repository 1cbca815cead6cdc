namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>A slide show that goes on by itself or at a tap, and closes after its last picture.</summary>
public sealed class PromiseTutorialCtrl : BaseBehaviour
{
    private const float SwitchSeconds = 10;
    private const float FadeSeconds = 0.5f;

    private Image tutorialImage = null!;
    private Image fadeImg = null!;
    private string[] tutorialImages = [];
    private bool _isTapped;

    /// <param name="pictures">Their resource paths.</param>
    public static PromiseTutorialCtrl Layout(params string[] pictures) => Ui.Group("Slides").As<PromiseTutorialCtrl>(show =>
    [
        show.tutorialImage = Ui.Image("Slide", 0, 0).Fill().Set(slide => slide.Fit = ImageFit.Cover),
        show.fadeImg = Ui.Wash("Cover", Color.White).Faded(0),
        Ui.Blocker("NextSlide").Tappable().OnClick(show, static s => s._isTapped = true),
    ]).Set(show => show.tutorialImages = pictures).OnCanvas(UiOrder.Tutorial).Hidden();

    public void Play()
    {
        if (tutorialImages.Length == 0)
            Log.Info("チュートリアル画像指定なし");
        else if (!Owner.ActiveSelf)
            Run().Forget();
    }

    private async Task Run()
    {
        On();
        foreach (var path in tutorialImages)
        {
            await SwitchTexture(Resources.Load<Sprite>(path));

            // A tap that came during the change of picture does not count.
            _isTapped = false;
            var end = Time.Now + SwitchSeconds;
            await Wait.Until(() => _isTapped || Time.Now >= end, Owner.Lifetime);
        }

        await SwitchTexture(null);
        Off();
    }

    private async Task SwitchTexture(Sprite? picture)
    {
        await fadeImg.TweenAlpha(1, FadeSeconds);
        tutorialImage.Sprite = picture;
        await fadeImg.TweenAlpha(0, FadeSeconds);
    }
}
