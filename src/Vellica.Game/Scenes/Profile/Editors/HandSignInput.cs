namespace Vellica.Game.Scenes.Profile.Editors;

/// <summary>A canvas that turns the pointer's movement into strokes of a round brush.</summary>
public sealed class HandSignInput : Component
{
    private const int BRUSH_SIZE_MIN = 1;
    private const int BRUSH_SIZE_DEF = 5;
    private const int BRUSH_SIZE_MAX = 20;

    public Color bgColor = Color.Clear;
    public Color lineColor = Color.Black;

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
        Drawing.Pixels.Fill(ToPixel(bgColor));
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

    /// <summary>
    /// Stamps the brush one pixel at a time along the longer axis, until the end or the canvas's edge. A line as steep
    /// as it is wide, or one that has not moved, draws nothing.
    /// </summary>
    public void LineTo(Vector2 start, Vector2 end)
    {
        var (dx, dy) = (MathF.Abs(start.X - end.X), MathF.Abs(start.Y - end.Y));
        if (dx == dy)
            return;
        var alongX = dx > dy;
        // Walk the longer axis as "a" and follow the other as "b".
        var (a, b, endA) = alongX ? (start.X, start.Y, end.X) : (start.Y, start.X, end.Y);
        var run = alongX ? end.X - start.X : end.Y - start.Y;
        var rise = alongX ? end.Y - start.Y : end.X - start.X;
        var step = a < endA ? 1f : -1f;
        var slope = MathF.Abs(run) < float.Epsilon ? 0f : rise / run;
        var color = ToPixel(lineColor);
        while (true)
        {
            var (x, y) = alongX ? (a, b) : (b, a);
            if (x <= 0 || y <= 0 || x >= Drawing.Width || y >= Drawing.Height)
                return;
            try
            {
                Draw((int)x, (int)y, color);
            }
            catch (Exception e)
            {
                Log.Error($"[Profile] the brush failed at ({x}, {y}): {e.Message}");
                return;
            }

            a += step;
            b += step * slope;
            if (step > 0 ? a > endA : a < endA)
                return;
        }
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
        m_texture.Apply();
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

    // Each channel is held to 0..1 and rounded to the nearest of 256 steps, halves to the even one.
    private static Color32 ToPixel(Color color)
    {
        static byte Channel(float value) => (byte)MathF.Round(Calc.Clamp01(value) * 255f, MidpointRounding.ToEven);
        return new(Channel(color.R), Channel(color.G), Channel(color.B), Channel(color.A));
    }

    private void Draw(int cx, int cy, Color32 color)
    {
        var radius = (float)brushSize * brushSize;
        for (var x = Math.Max(cx - brushSize - 1, 0); x < Math.Min(Drawing.Width, cx + brushSize + 1); x++)
        {
            for (var y = Math.Max(cy - brushSize - 1, 0); y < Math.Min(Drawing.Height, cy + brushSize + 1); y++)
            {
                float across = cx - x, up = cy - y;
                if ((across * across) + (up * up) < radius)
                    Drawing.SetPixel(x, y, color);
            }
        }
    }
}
