/*
 * Draws the player's current picture as one textured quad in front of a single camera. While
 * enabled it is listed in RenderScene, and its ICameraDrawable members tell which camera sees it
 * and where it sorts. Draw asks the player for the picture, which is when a new frame is decoded.
 */
using Vellica.Engine.Rendering;

namespace Vellica.Engine.Movies;

/// <summary>Shows a movie as large as fits in a camera's view, before or behind all else that the camera sees.</summary>
public sealed class MovieScreen : Component, ICameraDrawable
{
    private static readonly Material Surface = new("Sprites/Default");
    private static readonly VertexBatch Quad = new();

    [field: NotCloned]
    public MoviePlayer Player => field ??= new MoviePlayer(this);

    public Camera? Camera { get; set; }

    public bool OnFarPlane { get; set; }

    int ICameraDrawable.SortingOrder => OnFarPlane ? short.MinValue : short.MaxValue;

    Vector3 ICameraDrawable.SortPosition => default;

    /// <summary>
    /// While Camera is null, no camera shows it.
    /// </summary>
    bool ICameraDrawable.IsSeenBy(Camera camera) => camera == Camera;

    void ICameraDrawable.Draw(Camera camera)
    {
        if (Player.CurrentPicture() is not { } picture)
        {
            return;
        }

        var shape = (float)picture.Width / picture.Height / camera.Aspect;
        // A 16:9 picture in a 4:3 view gives a shape of 1.33, so half is 0.5 by 0.375: full width
        // and three quarters of the height.
        var half = new Vector2(Math.Min(shape, 1), Math.Min(1 / shape, 1)) / 2;

        // Just inside the plane, which would clip a picture that lay on it.
        var depth = OnFarPlane ? camera.Far * 0.9f : Math.Max(camera.Near * 1.01f, camera.Near + 0.01f);
        var corner = camera.ViewportToWorld(new Vector3(0.5f - half.X, 0.5f - half.Y, depth));
        var across = camera.ViewportToWorld(new Vector3(0.5f + half.X, 0.5f - half.Y, depth)) - corner;
        var up = camera.ViewportToWorld(new Vector3(0.5f - half.X, 0.5f + half.Y, depth)) - corner;
        // The batch is shared by all instances, so the last quad must go first.
        Quad.Clear();
        Quad.AddQuad(corner, across, up, new Rect(0, 0, 1, 1), Color.White);
        Graphics.DrawBatch(Quad, 0, Quad.IndexCount, Matrix4x4.Identity, Surface, picture);
    }

    protected override void OnEnable() => RenderScene.Add(this);

    protected override void OnDisable() => RenderScene.Remove(this);
}
