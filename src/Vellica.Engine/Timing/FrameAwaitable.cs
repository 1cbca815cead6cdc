/*
 * Serves as its own awaiter: the continuation waits in the given queue, unless the token is
 * already cancelled, in which case GetResult throws at once.
 */
using System.Runtime.CompilerServices;

namespace Vellica.Engine.Timing;

/// <summary>A wait for a fixed point of the frame.</summary>
public readonly struct FrameAwaitable(Queue<Action> continuations, CancellationToken cancellation) : INotifyCompletion
{
    public bool IsCompleted => cancellation.IsCancellationRequested;

    public FrameAwaitable GetAwaiter() => this;

    public void OnCompleted(Action continuation) => continuations.Enqueue(continuation);

    public void GetResult() => cancellation.ThrowIfCancellationRequested();
}
