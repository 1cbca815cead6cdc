namespace Vellica.Engine.Rendering;

/// <summary>
/// A component on an object with renderers that is told when cameras draw it: before a camera that sees the object draws,
/// after that camera has drawn, when a camera sees it after none did and when, at the end of a drawn frame, none has seen it
/// since the last. Only objects that carry one are looked at, so the cameras of a scene with none do no more work.
/// </summary>
public interface IDrawnObjectHooks
{
    /// <summary>A camera sees one of the object's renderers and is about to draw.</summary>
    void OnWillRender()
    {
        // Most users want only one of the moments.
    }

    /// <summary>The camera that was about to draw the object has drawn.</summary>
    void OnRenderObject()
    {
        // Most users want only one of the moments.
    }

    /// <summary>A camera sees the object, and none did in the last drawn frame.</summary>
    void OnBecameVisible()
    {
        // Most users want only one of the moments.
    }

    /// <summary>No camera has seen the object in a drawn frame, where one had in the frame before.</summary>
    void OnBecameInvisible()
    {
        // Most users want only one of the moments.
    }
}
