namespace Vellica.Engine.Rendering;

/// <summary>A component beside a camera that is called around its pass, on frames that are not drawn too.</summary>
public interface ICameraHooks
{
    void OnPreRender()
    {
        // Most users want only the other hook.
    }

    void OnPostRender();
}
