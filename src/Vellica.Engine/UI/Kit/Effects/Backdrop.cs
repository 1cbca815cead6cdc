/*
 * Rebuilds its mesh on each update: first a quad tinted at its four corners, then a checkerboard
 * of large and small figures that moves with unscaled time. A missing sprite just leaves its cells
 * empty.
 */
namespace Vellica.Engine.UI.Kit;

/// <summary>A soft gradient under a slowly drifting pattern.</summary>
public sealed class Backdrop : Graphic
{
    private const float Pitch = 104;
    private const float Speed = 9;

    public Color Top { get; set => Change(ref field, value); } = Tone.Pink.Pale;

    public Color Bottom { get; set => Change(ref field, value); } = Tone.Lavender.Light;

    /// <summary>The large figure of the pattern.</summary>
    public Sprite? Motif { get; set => Change(ref field, value); }

    /// <summary>The small figure between the large ones.</summary>
    public Sprite? Filler { get; set => Change(ref field, value); }

    protected override void Update() => Invalidate();

    protected override void Populate(UiMesh mesh, Rect area)
    {
        mesh.AddSolid(area, Color);
        // Taken after the quad is added, and not used after the figures are, since adding may move
        // the list's storage.
        var corners = mesh.Vertices;
        corners[0].Color *= Top;
        corners[1].Color *= Color.Lerp(Top, Bottom, 0.25f);
        corners[2].Color *= Bottom;
        corners[3].Color *= Color.Lerp(Top, Bottom, 0.75f);

        // The pattern repeats every two cells, so the jump back after 208 units, about 23 seconds,
        // goes unseen. Starting up to two cells outside keeps the lower and left edges filled.
        var origin = area.Min + new Vector2(Time.UnscaledNow * Speed % (2 * Pitch) - 2 * Pitch);
        for (var row = 0; origin.Y + (row - 1) * Pitch < area.YMax; row++)
        {
            for (var column = 0; origin.X + (column - 1) * Pitch < area.XMax; column++)
                AddFigure(mesh, origin + new Vector2(column, row) * Pitch, isLarge: (row + column) % 2 == 0, row % 2);
        }
    }

    private void AddFigure(UiMesh mesh, Vector2 centre, bool isLarge, int parity)
    {
        if ((isLarge ? Motif : Filler) is not { } sprite)
            return;

        var size = new Vector2(isLarge ? 60 - parity * 16 : 22);
        mesh.Add(sprite.Texture, new Rect(-size / 2, size), sprite.UvRect, Color.WithAlpha(Alpha * (isLarge ? 0.36f : 0.6f)));
        // Rotation comes first, while the quad is still centred on zero, so the figure turns about
        // its own middle.
        var placement = Matrix3x2.CreateRotation(isLarge ? parity * 0.5f - 0.25f : 0) * Matrix3x2.CreateTranslation(centre);
        foreach (ref var vertex in mesh.Vertices[^4..])
            vertex.Position = Vector2.Transform(vertex.Position, placement);
    }
}
