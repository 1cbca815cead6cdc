namespace Vellica.Engine.UI;

/// <summary>
/// Shows a sprite, or a plain colour without one. A sprite with borders is sliced; one with side borders only is a capsule,
/// whose ends keep their shape at any height.
/// </summary>
public partial class Image : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Set on a place for a picture that comes later, so that no white box shows meanwhile.</summary>
    public bool BlankWithoutSprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Repeats the sprite at its own size.</summary>
    public bool Tiled { get; set => Change(ref field, value); }

    /// <summary>Scales the corners of a sliced sprite.</summary>
    public float BorderScale { get; set => Change(ref field, value); } = 1;

    public void SetNativeSize()
    {
        if (Sprite != null)
            this.Box.Size = BodyOf(Sprite);
    }

    protected override void Populate(UiMesh mesh, Rect area)
    {
        if (area.IsEmpty || (Sprite is null && BlankWithoutSprite))
            return;

        if (Fill is ImageFill.None || FillAmount >= 1)
            AddWhole(mesh, area);
        else if (FillAmount > 0)
            AddFilled(mesh, area);
    }

    /// <summary>The sprite's size in layout units, without the shadow that hangs over its rectangle.</summary>
    private static Vector2 BodyOf(Sprite sprite) => sprite.Rect.Size / sprite.Density - new Vector2(2 * sprite.Overhang);

    private static Rect Grown(Rect area, Vector2 by) => new(area.Min - by, area.Size + 2 * by);

    private void AddWhole(UiMesh mesh, Rect area)
    {
        if (Sprite is not { } sprite)
        {
            mesh.AddSolid(area, Color);
        }
        else if (Tiled)
        {
            AddTiles(mesh, area, sprite);
        }
        else if (sprite.Border != Vector4.Zero)
        {
            AddSlices(mesh, area, sprite);
        }
        else
        {
            var (shown, uv) = Fit.Apply(area, sprite.UvRect, BodyOf(sprite));
            mesh.Add(sprite.Texture, Grown(shown, shown.Size / BodyOf(sprite) * sprite.Overhang), uv, Color);
        }
    }

    private void AddTiles(UiMesh mesh, Rect area, Sprite sprite)
    {
        var tile = Vector2.Max(BodyOf(sprite), new Vector2(4));
        for (var y = area.Y; y < area.YMax; y += tile.Y)
        {
            for (var x = area.X; x < area.XMax; x += tile.X)
            {
                var shown = new Rect(x, y, tile.X, tile.Y).Intersect(area);
                mesh.Add(sprite.Texture, shown, new Rect(sprite.UvRect.Min, sprite.UvRect.Size * shown.Size / tile), Color);
            }
        }
    }

    private void AddSlices(UiMesh mesh, Rect area, Sprite sprite)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);
        var corners = (low + high) / sprite.Density - new Vector2(2 * sprite.Overhang);
        var isCapsule = low.Y + high.Y == 0;
        var scale = new Vector2(isCapsule ? area.Height / BodyOf(sprite).Y : MathF.Min(BorderScale, area.Height / corners.Y));
        if (corners.X * scale.X > area.Width)
            scale = new Vector2(area.Width / corners.X, isCapsule ? scale.Y : area.Width / corners.X);

        var (outer, uv) = (Grown(area, scale * sprite.Overhang), sprite.UvRect);
        var (toUnits, toUv) = (scale / sprite.Density, uv.Size / sprite.Rect.Size);
        ReadOnlySpan<Vector2> stops = [outer.Min, outer.Min + low * toUnits, outer.Max - high * toUnits, outer.Max];
        ReadOnlySpan<Vector2> uvStops = [uv.Min, uv.Min + low * toUv, uv.Max - high * toUv, uv.Max];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (Cell(stops, column, row) is { IsEmpty: false } cell)
                mesh.Add(sprite.Texture, cell, Cell(uvStops, column, row), Color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
        new(stops[column].X, stops[row].Y, stops[column + 1].X - stops[column].X, stops[row + 1].Y - stops[row].Y);
}
