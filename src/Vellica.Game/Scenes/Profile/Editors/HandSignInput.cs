namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>A canvas that turns the pointer's movement into strokes of a round brush.</summary>
public sealed class HandSignInput : Component
{
    private const int BRUSH_SIZE_MIN = 1;
    private const int BRUSH_SIZE_DEF = 5;
    private const int BRUSH_SIZE_MAX = 20;

    public Color32 bgColor;
    public Color32 lineColor = new(0, 0, 0, 255);

    private Texture? m_texture;
    private Vector2 beforeMousePos;

    // The camera that draws the canvas, through which the pointer is found on it.
    private Camera? uiCam;

    /// <summary>The brush's radius in pixels.</summary>
    public int brushSize { get; private set; } = BRUSH_SIZE_DEF;

    private Texture Drawing => m_texture ?? throw new InvalidOperationException("The canvas has not been initialised.");

    /// <summary>A fresh drawing of the canvas's size, with the brush of its usual size.</summary>
    public void Init(Camera camera)
    {
        FreeTexture();
        Require<RawImage>().Texture = m_texture = new Texture((int)this.Box.Size.X, (int)this.Box.Size.Y);
        (brushSize, beforeMousePos, uiCam) = (BRUSH_SIZE_DEF, Vector2.Zero, camera);
        Clear();
    }

    public void SetBrushSize(int size) => brushSize = Math.Clamp(size, BRUSH_SIZE_MIN, BRUSH_SIZE_MAX);

    public void Clear()
    {
        Drawing.Pixels.Fill(bgColor);
        Drawing.Apply();
    }

    /// <summary>Draws on a copy of the picture from now on.</summary>
    public void SetCopyTexture(Texture? picture)
    {
        if (picture is null)
            return;
        var copy = QyxUtil.DuplicateTexture(picture);
        SetTexture(copy);
        if (m_texture != copy)
            copy.Destroy();
    }

    /// <summary>Draws on the picture itself from now on. A picture of another size than the canvas is ignored.</summary>
    public void SetTexture(Texture picture)
    {
        if (Owner.Get<RawImage>() is not { } image || (picture.Width, picture.Height) != ((int)this.Box.Size.X, (int)this.Box.Size.Y))
            return;
        m_texture?.Destroy();
        image.Texture = m_texture = picture;
    }

    /// <summary>The drawing itself, which later strokes go on changing.</summary>
    public Texture? GetTexture() => m_texture;

    public Texture GetCopyTexture() => QyxUtil.DuplicateTexture(Drawing);

    /// <summary>Stamps the brush at each pixel along the longer axis, until the end or the canvas's edge.</summary>
    public void LineTo(Vector2 start, Vector2 end)
    {
        var steps = MathF.Max(MathF.Abs(end.X - start.X), MathF.Abs(end.Y - start.Y));
        for (var i = 0; steps > 0 && i <= steps; i++)
        {
            var at = start + ((end - start) * i / steps);
            if (at.X <= 0 || at.Y <= 0 || at.X >= Drawing.Width || at.Y >= Drawing.Height)
                break;
            Draw((int)at.X, (int)at.Y);
        }

        Drawing.Apply();
    }

    // The stroke follows the pointer from the press on, so a dot or a tick is not lost to the drag threshold.
    protected override void Update()
    {
        if (m_texture is null)
            return;

        if (Mouse.WentDown())
        {
            beforeMousePos = PixelAt(Mouse.Position);
            return;
        }

        // The release frame still draws: a move and a release that arrive together would otherwise lose the last segment.
        if (!Mouse.IsHeld() && !Mouse.WentUp())
            return;

        var position = PixelAt(Mouse.Position);
        LineTo(beforeMousePos, position);
        beforeMousePos = position;
    }

    protected override void OnDestroy() => FreeTexture();

    public void FreeTexture()
    {
        m_texture?.Destroy();
        m_texture = null;
        if (Owner.Get<RawImage>() is { } image)
            image.Texture = null;
    }

    // Pixel (0, 0) is the canvas's lower-left corner.
    private Vector2 PixelAt(Vector2 screenPoint)
    {
        var local = uiCam is null ? null : this.Box.Meet(uiCam.ScreenToRay(screenPoint));
        return Vector2.Truncate(local ?? default) + Vector2.Truncate(this.Box.Size / 2);
    }

    private void Draw(int cx, int cy)
    {
        for (var y = Math.Max(cy - brushSize, 0); y < Math.Min(cy + brushSize, Drawing.Height); y++)
        {
            for (var x = Math.Max(cx - brushSize, 0); x < Math.Min(cx + brushSize, Drawing.Width); x++)
            {
                if (((cx - x) * (cx - x)) + ((cy - y) * (cy - y)) < brushSize * brushSize)
                    Drawing.SetPixel(x, y, lineColor);
            }
        }
    }
}
