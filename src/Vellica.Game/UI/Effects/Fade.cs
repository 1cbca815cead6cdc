using System.Collections;

namespace Vellica.Game.UI.Effects;

/// <summary>Moves the range of the <see cref="IFade"/> on its object to either end.</summary>
public sealed class Fade : Component
{
    public float cutoutRange;

    private IFade? fade;

    public void Init() => fade = Get<IFade>();

    /// <summary>Moves toward 0. The time is that of the whole way, so a half-closed fade takes half of it.</summary>
    public Routine FadeOut(float time, Action? action = null) => MoveTo(0, time, action);

    /// <summary>Moves toward 1.</summary>
    public Routine FadeIn(float time, Action? action = null) => MoveTo(1, time, action);

    protected override void Start()
    {
        Init();
        fade?.Range = cutoutRange;
    }

    private Routine MoveTo(float end, float time, Action? action)
    {
        StopAllRoutines();
        return StartRoutine(Move(end, time, action));
    }

    private IEnumerator Move(float end, float time, Action? action)
    {
        do
        {
            yield return ResumePoint.EndOfFrame;
            cutoutRange = time > 0 ? Calc.MoveTowards(cutoutRange, end, Time.Delta / time) : end;
            fade?.Range = cutoutRange;
        }
        while (cutoutRange != end);

        action?.Invoke();
    }
}
