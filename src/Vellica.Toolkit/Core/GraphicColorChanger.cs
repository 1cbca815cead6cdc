/*
 * Sets a graphic to its first colour when enabled, then tweens it linearly to another on request,
 * remembering the latest fade so that the next request can replace it.
 */
using Vellica.Engine.Animation.Tweens;

namespace Sorrelin;

/// <summary>Fades a graphic between a few set colours. It starts in the first.</summary>
public sealed class GraphicColorChanger : ScriptableComponentWithEditor
{
    public Graphic? target;

    /// <summary>In seconds.</summary>
    public float fadeDuration;

    public TimeMode timeMode;
    public Color[] colors = [];

    private Vellica.Engine.Animation.Tweens.Tween? _fade;

    public void SetColor(int index)
    {
        // A missing target or an index out of range leaves a running fade alone.
        if (target == null || index < 0 || index >= colors.Length)
            return;

        // Otherwise two fades would write the same colour at once.
        _fade?.Kill();
        _fade = target.TweenColor(colors[index], MathF.Max(fadeDuration, 0)).Eased(Ease.Linear);
        if (timeMode == TimeMode.Unscaled)
            _fade.Unscaled();
    }

    protected override void OnEnable()
    {
        if (target != null && colors.Length > 0)
            target.Color = colors[0];
    }
}
