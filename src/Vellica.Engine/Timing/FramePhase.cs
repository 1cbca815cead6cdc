namespace Vellica.Engine.Timing;

/// <summary>The places in a frame at which other systems can join the loop, in the order in which they run.</summary>
public enum FramePhase
{
    /// <summary>Input is read and dispatched.</summary>
    Input,

    /// <summary>After each fixed step's FixedUpdate calls.</summary>
    FixedStep,

    /// <summary>After Update and the frame routines: tweens and per-frame subscriptions.</summary>
    AfterUpdate,

    /// <summary>Clips are sampled.</summary>
    Animation,

    /// <summary>After LateUpdate, whether or not the frame is drawn: layout and sound.</summary>
    AfterLateUpdate,

    /// <summary>Cameras draw, if <see cref="GameLoop.DrawsThisFrame"/>. It is called on every frame.</summary>
    Render,

    /// <summary>After the end-of-frame routines, which may still read the picture.</summary>
    Present,
}
