namespace Vellica.Engine.Rendering;

/// <summary>
/// A component beside a camera that is called around its pass, in this order: before it culls, before it draws, on its
/// finished image (only when it draws one), after it draws. All but the image are called on frames that are not drawn too.
/// </summary>
public interface ICameraHooks
{
    void OnPreCull()
    {
        // Most users want only the later moments.
    }

    void OnPreRender()
    {
        // Most users want only the other hook.
    }

    /// <summary>The picture has been drawn and has passed through the image effects.</summary>
    void OnRenderImage()
    {
        // Most users want only the end of the pass.
    }

    void OnPostRender();
}
