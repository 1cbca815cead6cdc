/*
 * Turns a component's flags into callbacks. Refresh compares the state that the flags ask for with
 * the state recorded, and makes the calls for the difference. Start is put off through a shared
 * queue, which StartNewcomers empties; the queue has no lock, so all this belongs on one thread.
 * Release runs the closing calls. Every callback goes through Call, which logs an exception
 * instead of letting it break the caller's sequence.
 */
using System.Runtime.CompilerServices;

namespace Vellica.Engine.Scene;

public abstract partial class Component
{
    private static readonly Queue<Component> Unstarted = new();

    private UpdateSlots _slots;

    internal bool IsAwake { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool HasRoutines { get; set; }

    /// <summary>
    /// Only FixedUpdate, Update and LateUpdate, numbered 0 to 2, have a slot; any other callback is
    /// out of range.
    /// </summary>
    internal ref int SlotIn(Callback update) => ref _slots[(int)update];

    internal static void StartNewcomers()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again before its start is queued twice. One that is
            // off now is dropped, and Refresh queues it again when it next runs.
            if (component.HasStarted || !component.IsActiveAndEnabled)
                continue;
            component.HasStarted = true;
            component.Call(Callback.Start);
        }
    }

    /// <summary>Makes the calls that take the component to the state that its flags ask for.</summary>
    internal void Refresh()
    {
        if (!IsAwake && !IsDying && Owner is { ActiveInHierarchy: true })
        {
            // Set before the call, so that an Awake that changes Enabled does not wake the
            // component again through Refresh.
            IsAwake = true;
            Call(Callback.Awake);
        }

        if (!IsAwake)
            return;
        // Disabling the component alone leaves its routines running.
        if (HasRoutines && !Owner.ActiveInHierarchy)
            StopAllRoutines();

        // Read after Awake, which may have changed the flags: if it sets Enabled to false,
        // OnEnable is not called.
        var shouldRun = _enabled && !IsDying && Owner.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Recorded before the callback, so that a nested Refresh compares with the new state.
        IsActiveAndEnabled = shouldRun;
        UpdateList.SetMembership(this, shouldRun);
        DrawnObjects.SetMembership(this, shouldRun);
        if (shouldRun && !HasStarted)
            Unstarted.Enqueue(this);
        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedUpdate: FixedUpdate(); break;
                case Callback.Update: Update(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.Awake: Awake(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private protected sealed override void Release()
    {
        // The component is already dying, so this can only switch it off: OnDisable comes before
        // OnDestroy.
        Refresh();
        if (HasRoutines)
            StopAllRoutines();
        if (IsAwake)
            Call(Callback.OnDestroy);
        // Detached last, so that OnDestroy still finds the component on its owner.
        Owner.Detach(this);
    }

    [InlineArray(3)]
    private struct UpdateSlots
    {
        private int _first;
    }
}
