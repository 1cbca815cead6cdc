using System.Collections;

namespace Sorrelin;

/// <summary>The update hub: it passes each phase of the frame on to its listeners. A pass runs over the list as it was at its start.</summary>
public sealed class GlobalComponent : ScriptableComponent
{
    // Boxed once, so that the waits cost nothing per step.
    private readonly object _waitForFixedUpdate = ResumePoint.FixedStep;
    private readonly object _waitForEndOfFrame = ResumePoint.EndOfFrame;

    public event Action? fixedUpdate;

    public event Action? waitForFixedUpdate;

    public event Action? update;

    public event Action? lateUpdate;

    public event Action? waitForEndOfFrame;

    internal void Change(UpdateMode mode, Action? add, Action? remove)
    {
        switch (mode)
        {
            case UpdateMode.Update: update = update + add - remove; break;
            case UpdateMode.LateUpdate: lateUpdate = lateUpdate + add - remove; break;
            case UpdateMode.FixedUpdate: fixedUpdate = fixedUpdate + add - remove; break;
            case UpdateMode.WaitForFixedUpdate: waitForFixedUpdate = waitForFixedUpdate + add - remove; break;
            case UpdateMode.WaitForEndOfFrame: waitForEndOfFrame = waitForEndOfFrame + add - remove; break;
        }
    }

    protected override void Start()
    {
        StartRoutine(Repeat(_waitForFixedUpdate, () => waitForFixedUpdate?.Invoke()));
        StartRoutine(Repeat(_waitForEndOfFrame, () => waitForEndOfFrame?.Invoke()));
    }

    protected override void FixedUpdate() => fixedUpdate?.Invoke();

    protected override void Update() => update?.Invoke();

    protected override void LateUpdate() => lateUpdate?.Invoke();

    private static IEnumerator Repeat(object moment, Action pass)
    {
        while (true)
        {
            yield return moment;
            GameLoop.Guard(pass);
        }
    }
}
