namespace Vellica.Game.Live.Play.Rhythm;

/// <summary>A patterned band along a stretch of a ribbon's path: the ribbon itself, or the tail of a long note.</summary>
public sealed class RibbonBand : Graphic
{
    private const int Segments = 28;

    /// <summary>The share of the path over which a band fades in from the path's start.</summary>
    private const float FadeIn = 0.16f;

    private float _width;

    public int Shape { get; set => Change(ref field, value); } = 1;

    /// <summary>The path is a straight line, so the band needs no segments but the one where it fades in.</summary>
    public bool IsStraight { get; set => Change(ref field, value); }

    /// <summary>The shares of the path between which it lies.</summary>
    public (float From, float To) Stretch { get; set => Change(ref field, value); } = (0, 1);

    public string SpriteName
    {
        set => Pattern = Resources.Load<Sprite>($"{HudKit.Atlas}/{value}");
    }

    private Sprite? Pattern { get; set => Change(ref field, value); }

    public static RibbonBand Layout(string name, string sprite, float width) =>
        Ui.Node(name, new RibbonBand { SpriteName = sprite, _width = width }).Sized(UiRoot.DesignSize.X, UiRoot.DesignSize.Y);

    protected override void Populate(UiMesh mesh, Rect area)
    {
        var (from, to) = (MathF.Max(Stretch.From, 0), Stretch.To);
        if (Pattern is null || to <= from)
            return;
        var path = RibbonPath.Of(Shape);
        var (left, right) = EdgesAt(path, from);
        if (IsStraight)
        {
            if (from < FadeIn && FadeIn < to)
                (left, right) = AddSegment(mesh, path, left, right, FadeIn);
            AddSegment(mesh, path, left, right, to);
            return;
        }
        var count = Calc.CeilToInt((to - from) * Segments);
        for (var segment = 1; segment <= count; segment++)
            (left, right) = AddSegment(mesh, path, left, right, float.Lerp(from, to, (float)segment / count));
    }

    private (UiVertex Left, UiVertex Right) AddSegment(UiMesh mesh, RibbonPath path, UiVertex left, UiVertex right, float to)
    {
        var (nextLeft, nextRight) = EdgesAt(path, to);
        mesh.Add(Pattern!.Texture, left, nextLeft, nextRight, right);
        return (nextLeft, nextRight);
    }

    private (UiVertex Left, UiVertex Right) EdgesAt(RibbonPath path, float progress)
    {
        var centre = path.At(progress);
        var ahead = Vector2.Normalize(path.At(progress + 0.01f) - path.At(progress - 0.01f));
        var aside = new Vector2(-ahead.Y, ahead.X) * _width / 2;
        var along = progress * path.Length / _width;
        var color = Color.WithAlpha(Color.A * MathF.Min(1, progress / FadeIn));
        return (new(centre + aside, new(along, 1), color), new(centre - aside, new(along, 0), color));
    }
}
