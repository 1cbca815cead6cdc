namespace Vellica.Engine.UI;

/// <summary>Shows a whole texture or a part of it: a photo, a movie, a camera's target. Without one it draws nothing.</summary>
public class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect UvRect { get; set => Change(ref field, value); } = new(0, 0, 1, 1);

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Fills the bands that a contained picture leaves; clear leaves them to what is behind.</summary>
    public Color Matte { get; set => Change(ref field, value); }

    public void SetNativeSize()
    {
        if (Texture != null)
            this.Box.Size = SizeOf(Texture);
    }

    protected override void Populate(UiMesh mesh, Rect area)
    {
        if (Texture is null)
            return;
        var (shown, uv) = Fit.Apply(area, UvRect, SizeOf(Texture));
        if (Matte.A > 0 && shown != area)
            mesh.Add(Texture.White, area, new Rect(0, 0, 1, 1), Matte);
        mesh.Add(Texture, shown, uv, Color);
    }

    private Vector2 SizeOf(Texture texture) => Vector2.Abs(new Vector2(texture.Width, texture.Height) * UvRect.Size);
}
