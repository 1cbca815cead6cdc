namespace Vellica.Game.Scenes.Outfits.Guides;

/// <summary>A banner in a stack of modes, which glides to its new place and blinks while it is the chosen one.</summary>
public sealed class CSModeBunner : Component
{
    private const float Seconds = 0.25f;

    private Image _cursor = null!;
    private Vector3 _target;
    private int _nextDepth;

    public static CSModeBunner Layout(string title) => Ui.Ribbon("ModeBanner", title).As<CSModeBunner>(banner =>
    [
        banner._cursor = Ui.Image("Cursor", Chrome.Frame).Fill(-6).Tinted(Tone.Gold.Main).Hidden(),
    ]);

    public void Initialize() => Decide();

    public void Decide()
    {
        _cursor.Owner.KillTweens();
        _cursor.Owner.SetActive(false);
    }

    public void StartSelectAnim()
    {
        _cursor.Owner.SetActive(true);
        _cursor.Alpha = 1;
        _cursor.TweenAlpha(0.3f, 2 * Seconds).Looped(-1, LoopKind.Yoyo);
    }

    /// <summary>A depth is its place among its siblings: one for the way, and one for when it has arrived.</summary>
    public void SetTargetPosAndDepth(Vector3 target, int moveDepth, int nextDepth) =>
        (_target, Owner.SiblingIndex, _nextDepth) = (target, moveDepth, nextDepth);

    public void StartChangeAnim(bool select)
    {
        Decide();
        Owner.TweenLocalPosition(_target, Seconds).OnComplete(() =>
        {
            Owner.SiblingIndex = _nextDepth;
            if (select)
                StartSelectAnim();
        });
    }
}
