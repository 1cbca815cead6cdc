namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>The picture that covers the view between two situations. It fills the canvas whatever its shape.</summary>
public sealed class SnaproundBridge : Component
{
    // The pictures' own shape, in layout units: they grow from it, keeping it, until they cover the canvas.
    private const float PictureWidth = 1280;
    private const float PictureHeight = 720;

    private UiGroup FadeImage = null!;
    private UiRect _picture = null!;
    private SceneObject[] Bridge = null!;
    private Vector2 _fittedTo;

    /// <summary>Which picture covers the view: the plain one between situations, or those before the first and after the last.</summary>
    public enum BridgeType { Pink = 0, Start = 1, End = 2 }

    /// <summary>It covers the view from the start.</summary>
    public static SnaproundBridge Layout() => Ui.Group("Bridge").As<SnaproundBridge>(bridge =>
    {
        bridge.FadeImage = bridge.Owner.Add<UiGroup>();
        bridge.Bridge =
        [
            Look(BridgeType.Pink, Ui.Backdrop(Icon.Heart, Tone.Pink, Tone.Pink)),
            Look(BridgeType.Start, Ui.Backdrop(Icon.Camera, Tone.Pink, Tone.Lavender), Ui.Rays(900, Tone.White), Ui.Sparkles(1100, 600)),
            Look(BridgeType.End, Ui.Backdrop(Icon.Star, Tone.Lavender, Tone.Gold), Ui.Rays(900, Tone.Gold), Ui.Sparkles(1100, 600)),
        ];
        return [bridge._picture = Ui.Group("Picture", PictureWidth, PictureHeight, [.. bridge.Bridge]).At(Anchor.Centre)];
    });

    /// <summary>
    /// Sizes the pictures to cover the canvas whatever the window's shape, keeping their own: a window taller than theirs
    /// makes them as tall as the canvas, a wider one as wide.
    /// </summary>
    public void Init()
    {
        _fittedTo = Screen.Size;
        var (reference, size) = (UiRoot.DesignSize, new Vector2(PictureWidth, PictureHeight));
        if (Screen.Width / size.X <= Screen.Height / size.Y)
        {
            var tall = reference.X * Screen.Height / Screen.Width;
            if (size.Y < tall)
                size = new(size.X * tall / size.Y, tall);
        }
        else
        {
            var wide = reference.Y * Screen.Width / Screen.Height;
            if (size.X < wide)
                size = new(wide, size.Y * wide / size.X);
        }

        _picture.Size = size;
    }

    /// <summary>Shows this picture the next time the bridge covers the view, or at once if it covers it now.</summary>
    public void SetBridge(BridgeType type)
    {
        for (var i = 0; i < Bridge.Length; i++)
            Bridge[i].SetActive(i == (int)type);
    }

    /// <summary>Covers the view.</summary>
    public void FadeOut(float seconds)
    {
        Owner.SetActive(true);
        FadeImage.Alpha = 0;
        Fade(1, seconds);
    }

    /// <summary>Uncovers the view, and goes once it is clear.</summary>
    public void FadeIn(float seconds) => Fade(0, seconds, () => Owner.SetActive(false));

    /// <summary>The tween dies with the bridge. A fade of no length ends at once, so that the frame drawn next is covered.</summary>
    public void Fade(float alpha, float seconds, Action? completed = null)
    {
        Owner.KillTweens();
        var tween = Owner.TweenAlpha(alpha, seconds);
        if (completed is not null)
            tween.OnComplete(completed);
        if (seconds <= 0)
            tween.Complete();
    }

    // A window that changes its shape during the shoot is covered again.
    protected override void LateUpdate()
    {
        if (_fittedTo != Screen.Size)
            Init();
    }

    private static SceneObject Look(BridgeType type, params UiNode[] parts) => Ui.Group(type + "Bridge", parts).Owner;
}
