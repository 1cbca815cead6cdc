/*
 * Steps a stack of nested iterators as one routine. Start runs it to its first yield at once and
 * lists it in Running; the loop then calls Resume at set points of the frame, which steps the
 * routines due there and drops the ended ones. An empty stack means ended, so Stop only clears it.
 * The last yielded value stays in _awaited and decides both when the routine is due and whether it
 * is blocked.
 */
using System.Collections;

namespace Vellica.Engine.Timing;

/// <summary>
/// An iterator that the loop steps. It may yield null (a frame), a <see cref="ResumePoint"/>, a task, another routine, or a
/// nested iterator such as <see cref="Seconds"/> and <see cref="Until"/>.
/// </summary>
[NotCloned]
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Stack<IEnumerator> _stack = new();
    private readonly Component? _owner;
    private object? _awaited;
    private int _steppedOnFrame;

    /// <summary>Makes a routine that is stepped by hand, through <see cref="Step"/>.</summary>
    public Routine(IEnumerator steps) => _stack.Push(steps);

    private Routine(IEnumerator steps, Component owner) : this(steps) => _owner = owner;

    public bool IsRunning => _stack.Count > 0;

    /// <summary>
    /// A failed or cancelled task counts as completed, so the routine goes on and does not see the
    /// failure.
    /// </summary>
    private bool IsBlocked => _awaited is Routine { IsRunning: true } or Task { IsCompleted: false };

    public static IEnumerator Seconds(double seconds)
    {
        var due = Time.Elapsed + seconds - Wait.Slack;
        // The yield comes before the test, so even zero seconds wait for one frame.
        do
            yield return null;
        while (Time.Elapsed < due);
    }

    public static IEnumerator UnscaledSeconds(double seconds)
    {
        var due = Time.UnscaledElapsed + seconds - Wait.Slack;
        return Until(() => Time.UnscaledElapsed >= due);
    }

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }

    public static IEnumerator While(Func<bool> condition) => Until(() => !condition());

    public void Stop() => _stack.Clear();

    /// <summary>Runs to the next yield and answers whether there is more to do.</summary>
    public bool Step()
    {
        _steppedOnFrame = Time.FrameCount;
        try
        {
            if (!IsBlocked)
                RunToNextYield();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }

        return IsRunning;
    }

    /// <summary>Lets a task wait for the routine's end.</summary>
    public System.Runtime.CompilerServices.TaskAwaiter GetAwaiter() => Wait.While(() => IsRunning).GetAwaiter();

    internal static Routine Start(IEnumerator steps, Component owner)
    {
        var routine = new Routine(steps, owner);
        if (owner.IsDestroyed || !owner.Owner.ActiveInHierarchy)
        {
            Log.Warning($"[Routine] '{owner.Name}' is inactive, so its routine does not run.");
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        // Listed before its first step, so that a StopAll called within that step finds it.
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        owner.HasRoutines = false;
        // Running keeps its entries here, so this may be called while Resume walks the list.
        foreach (var routine in Running)
        {
            if (ReferenceEquals(routine._owner, owner))
                routine.Stop();
        }
    }

    internal static void Resume(ResumePoint point)
    {
        // A routine started during the pass has already had its first step and is left for a later
        // one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDueAt(point))
                Running[i].Step();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    /// <summary>
    /// Anything but a ResumePoint is due at Frame. The frame check keeps a routine started during
    /// Update from a second step in the same frame; fixed steps are exempt, as several may run in
    /// one frame.
    /// </summary>
    private bool IsDueAt(ResumePoint point) =>
        (_awaited as ResumePoint? ?? ResumePoint.Frame) == point && (point != ResumePoint.Frame || _steppedOnFrame != Time.FrameCount);

    private void RunToNextYield()
    {
        while (_stack.TryPeek(out var steps))
        {
            var hasMore = steps.MoveNext();
            // The iterator may have stopped its own routine, and popping the emptied stack would
            // throw.
            if (!IsRunning)
                return;

            if (!hasMore)
            {
                // The loop goes on with the outer iterator at once, so the end of a nested one
                // costs no frame.
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                return;
            }
        }
    }
}
