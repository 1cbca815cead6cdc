namespace Vellica.Engine.UI;

/// <summary>
/// A component that alters the quads of the graphic beside it; it calls the graphic's Invalidate when it changes.
/// </summary>
public interface IMeshModifier
{
    /// <param name="vertices">Four to a quad: top left, top right, bottom right, bottom left.</param>
    void ModifyMesh(Span<UiVertex> vertices);
}
