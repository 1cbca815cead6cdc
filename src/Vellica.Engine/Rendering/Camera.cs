namespace Vellica.Engine.Rendering;

/// <summary>Films the objects of some layers into the screen or a target. It looks along its object's +z.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => RenderScene.Cameras;

    /// <summary>The first enabled camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => RenderScene.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Higher is drawn later.</summary>
    public float Depth { get; set; }

    /// <summary>A bit for each layer that is seen.</summary>
    public int CullingMask { get; set; } = -1;

    public ClearMode Clear { get; set; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>0..1 across the target. The picture fills the part of it that lies on the target.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public bool Orthographic { get; set; }

    /// <summary>Half the height seen, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Math.Clamp(value, 0.01f, 179f); } = 60;

    /// <summary>
    /// In a window narrower than this width to height, the view grows taller rather than losing its sides, as the UI's layout
    /// does; 0 lets the sides go. The whole window counts, not the viewport, because the UI that frames a viewport scales so
    /// too. A camera that draws into a texture frames that picture as it is.
    /// </summary>
    public float KeepsWidthBelow { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>A target of the same size as <see cref="Target"/> that receives the shaders' second colour output.</summary>
    public RenderTarget? SecondTarget { get; set; }

    /// <summary>The pixels of the target that are drawn.</summary>
    public Rect PixelRect
    {
        get
        {
            var size = Target == null ? Screen.Size : new Vector2(Target.Width, Target.Height);
            return Rect.FromCorners(
                Vector2.Round(Vector2.Clamp(Viewport.Min, Vector2.Zero, Vector2.One) * size),
                Vector2.Round(Vector2.Clamp(Viewport.Max, Vector2.Zero, Vector2.One) * size));
        }
    }

    public float Aspect => PixelRect is { IsEmpty: false } rect ? rect.Width / rect.Height : 1;

    private float WidthKept => Target == null ? MathF.Max(1, KeepsWidthBelow * Screen.Height / Screen.Width) : 1;

    /// <summary>World to camera. The object's scale plays no part.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Camera to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var (scale, range) = (1 / HalfHeightAt(1), Far - Near);
            var matrix = new Matrix4x4 { M11 = scale / Aspect, M22 = scale };
            return Orthographic
                ? matrix with { M33 = 2 / range, M43 = -(Far + Near) / range, M44 = 1 }
                : matrix with { M33 = (Far + Near) / range, M43 = -2 * Far * Near / range, M34 = 1 };
        }
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Takes over another camera's settings, but not its place or its command buffers.</summary>
    public void CopyFrom(Camera other)
    {
        (Depth, CullingMask, Clear, Background) = (other.Depth, other.CullingMask, other.Clear, other.Background);
        (Viewport, Target, Near, Far) = (other.Viewport, other.Target, other.Near, other.Far);
        (Orthographic, OrthographicSize, FieldOfView) = (other.Orthographic, other.OrthographicSize, other.FieldOfView);
        KeepsWidthBelow = other.KeepsWidthBelow;
    }

    /// <summary>Answers 0..1 across the picture, and the distance in front of the camera as z.</summary>
    public Vector3 WorldToViewport(Vector3 world)
    {
        var seen = Vector3.Transform(world, ViewMatrix);
        return new Vector3(seen.XY() / (2 * HalfSizeAt(seen.Z)) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Owner.Position + Owner.Rotation.Rotate(new Vector3((point.XY() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    /// <summary>Answers pixels from the bottom left, and the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var point = WorldToViewport(world);
        return new Vector3(PixelRect.Min + point.XY() * PixelRect.Size, point.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld(new Vector3((point.XY() - PixelRect.Min) / PixelRect.Size, point.Z));

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, Near));
        return new Ray(origin, ScreenToWorld(new Vector3(pixel, Near + 100)) - origin);
    }

    protected override void OnEnable() => RenderScene.Cameras.Add(this);

    protected override void OnDisable() => RenderScene.Cameras.Remove(this);

    private Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1) * HalfHeightAt(distance);

    private float HalfHeightAt(float distance) =>
        (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Calc.DegToRad / 2)) * WidthKept;
}
