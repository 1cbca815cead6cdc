using System.Collections;

namespace Vellica.Game.UI.Effects;

/// <summary>Moves the range of the <see cref="IFade"/> on its object to either end.</summary>
public sealed class Fade : Component
{
    public float cutoutRange;

    private IFade? fade;

    public void Init() => fade = Get<IFade>();

    /// <summary>
    /// Moves toward 0. The time is that of the whole way, so a half-closed fade takes half of it; with no time it lands
    /// there at once. The action runs once the clock has passed the end.
    /// </summary>
    public Routine FadeOut(float time, Action? action = null) => Begin(Out(time, action));

    /// <summary>Moves toward 1, as <see cref="FadeOut"/> does toward 0.</summary>
    public Routine FadeIn(float time, Action? action = null) => Begin(In(time, action));

    protected override void Start()
    {
        Init();
        fade?.Range = cutoutRange;
    }

    private Routine Begin(IEnumerator fading)
    {
        StopAllRoutines();
        return StartRoutine(fading);
    }

    // Only the distance to the end time counts, so the engine's scaled clock serves for the time since the scene loaded.
    private IEnumerator Out(float time, Action? action)
    {
        var endTime = Time.Now + time * cutoutRange;
        while (time > 0 && Time.Now <= endTime)
        {
            Show((endTime - Time.Now) / time);
            yield return ResumePoint.EndOfFrame;
        }

        Show(0);
        action?.Invoke();
    }

    private IEnumerator In(float time, Action? action)
    {
        var endTime = Time.Now + time * (1 - cutoutRange);
        while (time > 0 && Time.Now <= endTime)
        {
            Show(1 - (endTime - Time.Now) / time);
            yield return ResumePoint.EndOfFrame;
        }

        Show(1);
        action?.Invoke();
    }

    private void Show(float range)
    {
        cutoutRange = range;
        fade?.Range = range;
    }
}
