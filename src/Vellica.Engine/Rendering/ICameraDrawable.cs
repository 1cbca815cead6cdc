namespace Vellica.Engine.Rendering;

/// <summary>Something, such as a canvas, that draws itself among a camera's transparent objects.</summary>
public interface ICameraDrawable
{
    /// <summary>Higher is drawn later.</summary>
    int SortingOrder { get; }

    /// <summary>The world position by which things of one sorting order are drawn far to near.</summary>
    Vector3 SortPosition { get; }

    bool IsSeenBy(Camera camera);

    void Draw(Camera camera);
}
