namespace Vellica.Game.Core.CommonUI;

/// <summary>Covers and uncovers the screen, with a plain colour or with a picture that wipes across.</summary>
public sealed partial class CmnFadeController : Component
{
    private static CoverPictures Pictures => CoverPictures.Shared;

    private Image _Tex_White = null!;
    private SceneObject fadePanel = null!;
    private FadeUI fadeUI = null!;
    private Image imgLogo = null!;
    private Tween? _colorTween;
    private Tween? tweenerCore;
    private bool _IsFade;

    // A wipe covers the screen, or is on its way in or out.
    private bool fadeFlag;

    public float _Alpha => _Tex_White.Alpha;

    /// <summary>A colour or the wipe hides the whole scene, and is at rest.</summary>
    public bool IsCovering => !_IsFade && (fadePanel.ActiveSelf || (_Tex_White.Owner.ActiveSelf && _Alpha >= 1));

    public void Init()
    {
        _IsFade = false;
        SetPanelMask();
    }

    // While the fade hides the whole screen at rest, nothing under it needs drawing. A wipe without its picture hides nothing.
    protected override void Awake()
    {
        var canvas = Get<Canvas>();
        RenderScene.Cover = () =>
            this != null && canvas != null && IsCovering && (!fadePanel.ActiveSelf || fadeUI.texture != null) ? canvas : null;
    }

    public bool IsFade() => _IsFade;

    /// <summary>Keeps the wipe's emblem clear of the bars.</summary>
    public void SetPanelMask() => imgLogo.Box.AnchoredPosition = MaskBars.Thickness + new Vector2(88);

    /// <summary>Starts a fade.</summary>
    /// <param name="type">OUT covers the scene.</param>
    /// <param name="color">The colour, if it is not a wipe.</param>
    /// <param name="time">In seconds.</param>
    /// <param name="action">Runs at the end.</param>
    /// <param name="ease">The colour's easing.</param>
    /// <param name="imgShow">Asks for the wipe. The way to the title, and uncovering a plain colour, fade all the same.</param>
    public void SetFade(FADE_TYPE type, FADE_COLOR color, float time, Action? action = null, Ease ease = Ease.Linear, bool imgShow = false)
    {
        if (imgShow && (type == FADE_TYPE.OUT || fadeFlag) && Sys.QyxScene._NextSceneName != QyxDef.SUBSCENE_TITLE)
            FadeByRule(type, color, time, action, ease);
        else
            FadeByImage(type, color, time, action, ease);
    }

    public void FadeByImage(FADE_TYPE type, FADE_COLOR color, float time, Action? action = null, Ease ease = Ease.Linear)
    {
        var covers = type == FADE_TYPE.OUT;
        _colorTween?.Kill(complete: true);
        fadePanel.SetActive(false);
        ShowColor(color, covers ? 0 : 1);
        _IsFade = true;
        _colorTween = _Tex_White.TweenAlpha(covers ? 1 : 0, time).Eased(ease).OnComplete(() =>
        {
            _IsFade = false;
            _Tex_White.Owner.SetActive(covers);
            action?.Invoke();
        });
    }

    /// <summary>The wipe has its own picture and easing, so it uses neither the colour nor the ease.</summary>
    public void FadeByRule(FADE_TYPE type, FADE_COLOR color, float time, Action? action = null, Ease ease = Ease.Linear)
    {
        var covers = type == FADE_TYPE.OUT;
        tweenerCore?.Kill(complete: true);
        _Tex_White.Owner.SetActive(false);
        if (covers)
        {
            fadeUI.texture = Pictures.Draw();
            SetWipeRange(0);
        }

        SetPanelMask();
        fadePanel.SetActive(true);
        _IsFade = fadeFlag = true;
        tweenerCore = Tween.To(fadeUI.Range, covers ? 1 : 0, time, SetWipeRange, this).Eased(Ease.InCubic).OnComplete(() =>
        {
            (_IsFade, fadeFlag) = (false, covers);
            fadePanel.SetActive(covers);
            action?.Invoke();
        });
    }

    /// <summary>Covers the screen with a colour at once, unless a wipe already covers it.</summary>
    public void SetFilter(FADE_COLOR color)
    {
        if (fadeFlag)
            return;
        ShowColor(color, 1);
        _IsFade = false;
    }

    /// <summary>Ends any fade at once, running its action, and uncovers the screen.</summary>
    public void Reset()
    {
        _colorTween?.Complete();
        _Tex_White.Owner.SetActive(false);
        tweenerCore?.Complete();
        fadePanel.SetActive(false);
        fadeFlag = false;
    }

    /// <summary>Lets taps reach the screen below while the colour fades away; the next colour shown stops them again.</summary>
    public void PassTapsWhileUncovering()
    {
        if (_IsFade && _Tex_White.Owner.ActiveSelf)
            _Tex_White.RaycastTarget = false;
    }

    private void ShowColor(FADE_COLOR color, float alpha)
    {
        _Tex_White.RaycastTarget = true;
        _Tex_White.Color = (color == FADE_COLOR.WHITE ? Color.White : Color.Black).WithAlpha(alpha);
        _Tex_White.Owner.SetActive(true);
    }

    private void SetWipeRange(float range)
    {
        fadeUI.Range = range;
        imgLogo.Alpha = Calc.InverseLerp(0.7f, 1, range);
    }
}
