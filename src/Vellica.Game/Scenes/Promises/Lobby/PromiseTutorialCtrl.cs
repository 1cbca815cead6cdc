namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>A slide show that goes on by itself or at a tap, and closes after its last picture.</summary>
public sealed class PromiseTutorialCtrl : BaseBehaviour
{
    private Image tutorialImage = null!;
    private string[] tutorialImages = [];
    private readonly int switchTime = 10;
    private Image fadeImg = null!;
    private readonly float fadeInTime = 0.5f;
    private readonly float fadeOutTime = 0.5f;
    private int displayIndex;
    private bool lockSwitchTexture;
    private bool _isTapped;

    /// <param name="pictures">Their resource paths.</param>
    public static PromiseTutorialCtrl Layout(params string[] pictures) => Ui.Group("Slides").As<PromiseTutorialCtrl>(show =>
    [
        show.tutorialImage = Ui.Image("Slide", 0, 0).Fill().Set(slide => slide.Fit = ImageFit.Cover),
        show.fadeImg = Ui.Wash("Cover", Color.White).Faded(0),
        Ui.Blocker("NextSlide").Tappable().OnClick(show, static s => s.Tap()),
    ]).Set(show => show.tutorialImages = pictures).OnCanvas(UiOrder.Tutorial).Hidden();

    public void Play()
    {
        if (tutorialImages.Length == 0)
            Log.Info("チュートリアル画像指定なし");
        else if (!Owner.ActiveSelf)
            AutoSwitch().Forget();
    }

    /// <summary>A tap during a change of picture does not count.</summary>
    private void Tap() => _isTapped |= !lockSwitchTexture;

    // Each picture stays switchTime seconds, or until a tap. The first one's count starts with the show, while it is still
    // being revealed; each later one's starts once it has been.
    private async Task AutoSwitch()
    {
        On();
        (displayIndex, lockSwitchTexture) = (0, false);
        Log.Info("AutoSwitch Start");
        var end = Time.Now + switchTime;
        await SwitchTexture();
        while (displayIndex < tutorialImages.Length)
        {
            _isTapped = false;
            await Wait.Until(() => _isTapped || Time.Now >= end, Owner.Lifetime);
            var isRestarted = _isTapped;
            displayIndex++;
            if (isRestarted && displayIndex < tutorialImages.Length)
                Log.Info("AutoSwitch Start");
            await SwitchTexture();
            end = Time.Now + switchTime;
        }

        Off();
    }

    /// <summary>Covers the picture, shows the one at <see cref="displayIndex"/>, or none past the last, and reveals it.</summary>
    private async Task SwitchTexture()
    {
        lockSwitchTexture = true;
        await fadeImg.TweenAlpha(1, fadeOutTime);
        if (displayIndex < tutorialImages.Length)
            SetTutorialTexture(displayIndex);
        else
            tutorialImage.Sprite = null;
        await fadeImg.TweenAlpha(0, fadeInTime);
        lockSwitchTexture = false;
    }

    private void SetTutorialTexture(int index) => tutorialImage.Sprite = Resources.Load<Sprite>(tutorialImages[index]);
}
