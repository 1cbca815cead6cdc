namespace Vellica.Game.Core.CommonUI;

/// <summary>The indicator for loading and connecting, with a picture that can stand behind it, and the save icon.</summary>
public sealed partial class CmnLoadingDialogController : Component
{
    private const float SAVE_DSP_MIN_TIME = 0.5f;

    private static CoverPictures Pictures => CoverPictures.Shared;

    private SceneObject readingDialog = null!;
    private Label readingDialogText = null!;
    private UiRect readingFilter = null!;
    private UiRect readingCanvasGroup = null!;
    private RawImage bg = null!;
    private SceneObject save = null!;
    private Tween _sequenceIn = null!;
    private Tween _sequenceOut = null!;
    private bool _isReadingIn;
    private bool _isReadingOut;
    private bool _isReadingDisplay;
    private float saveDspTime;
    private bool saveReqOff;

    /// <param name="flag">Shows or hides the loading indicator.</param>
    /// <param name="type">Dims the screen and stops taps.</param>
    public void SetDisp(bool flag, bool type = true)
    {
        if (flag)
            ReadingIn(type, isReading: true);
        else
            ReadingOut(type);
    }

    /// <summary>Keeps the indicator and the save icon within a size in the window's middle, so that they keep to the screens' corners.</summary>
    public void FitWithin(Vector2 largest) => readingCanvasGroup.MaxSize = save.Box.MaxSize = largest;

    public void SetConnectingDisp(bool flag)
    {
        if (flag)
            ReadingIn(type: true, isReading: false);
        else
            ReadingOut(type: true);
    }

    public void ReadingIn(bool type, bool isReading)
    {
        readingDialogText.Text = isReading ? "よみこみちゅう" : "せつぞくちゅう";
        if (_isReadingOut)
        {
            _sequenceOut.Pause();
            _isReadingOut = false;
        }

        if (_isReadingIn || _isReadingDisplay)
            return;
        _isReadingIn = true;
        readingDialog.SetActive(true);
        Play(_sequenceIn, type, startAlpha: 0);
    }

    public void ReadingOut(bool type)
    {
        _isReadingDisplay = false;
        if (_isReadingIn)
        {
            _sequenceIn.Pause();
            _isReadingIn = false;
        }

        if (_isReadingOut)
            return;
        _isReadingOut = true;
        Play(_sequenceOut, type, startAlpha: 1);
    }

    /// <summary>Shows one of the cover pictures behind the indicator, or hides it.</summary>
    public void BgSetActive(bool flag)
    {
        bg.Owner.SetActive(flag);
        bg.Texture = flag ? Pictures.Draw() : null;
    }

    public void BgSetTexture(int number) => bg.Texture = Sys.Repository.GetLoadingImage2D($"LOA_BG{number:00}");

    /// <summary>Once shown, the icon stays for half a second, however soon it is asked off; later, it goes at once.</summary>
    public void SaveIconEnable(bool flag)
    {
        saveReqOff = !flag;
        if (!flag)
        {
            if (saveDspTime < 0)
                save.SetActive(false);
            return;
        }

        saveDspTime = SAVE_DSP_MIN_TIME;
        save.SetActive(true);
    }

    /// <summary>The middle of the screen in a rectangle's own coordinates.</summary>
    public Vector2 AdjustPosition(UiRect rectangle) => rectangle.FromScreen(new Vector2(Screen.Width / 2, Screen.Height / 2)) ?? default;

    protected override void Awake()
    {
        _sequenceIn = new Sequence(this)
            .Append(Fade(readingFilter, 0, 1, 0.4f))
            .Append(Fade(readingCanvasGroup, 0, 1, 0.3f))
            .OnComplete(() => (_isReadingDisplay, _isReadingIn) = (true, false)).KeepAlive().Pause();
        _sequenceOut = new Sequence(this)
            .Append(Fade(readingCanvasGroup, 1, 0, 0.15f))
            .Append(Fade(readingFilter, 1, 0, 0.15f))
            .OnComplete(() =>
            {
                readingDialog.SetActive(false);
                _isReadingOut = false;
            }).KeepAlive().Pause();
    }

    protected override void Update()
    {
        if (save.ActiveSelf && (saveDspTime -= Time.Delta) < 0 && saveReqOff)
            save.SetActive(false);
    }

    private static Tween Fade(UiRect part, float from, float to, float seconds) =>
        Tween.To(from, to, seconds, alpha => part.Require<UiGroup>().Alpha = alpha);

    // Either way starts from its own beginning, whatever the other had reached. Hiding never shows the indicator, so one
    // that is not up does not flash.
    private void Play(Tween sequence, bool withFilter, float startAlpha)
    {
        readingCanvasGroup.Require<UiGroup>().Alpha = readingFilter.Require<UiGroup>().Alpha = startAlpha;
        readingFilter.Owner.SetActive(withFilter);
        BgSetActive(false);
        sequence.Restart();
    }
}
