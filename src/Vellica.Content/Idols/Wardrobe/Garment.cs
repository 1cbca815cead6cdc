using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Collects the cloth and skin of one piece of an outfit, all cloth in one material.</summary>
internal sealed class Garment(OutfitStyle style)
{
    private static readonly SKColor[] Spectrum = [Palette.Pink, Palette.Gold, Palette.Mint, Palette.Sky, Palette.Lavender];

    public static readonly Artwork Rainbow = new("GlowColours", 4, 128, SKColors.White,
        canvas => canvas.Band(0, 128, [.. Spectrum, .. Spectrum, .. Spectrum, Spectrum[0]]));

    private readonly List<Shape> _cloth = [];
    private readonly List<Shape> _skin = [];
    private bool _printed;
    private Action<SKCanvas>? _bodice;

    public OutfitStyle Style => style;

    /// <summary>The shape without the triangles whose corners all lie where another piece hides them.</summary>
    public static Shape Hiding(Shape shape, Func<Vector3, bool> hidden)
    {
        int[] kept = [.. shape.Indices.Chunk(3).Where(t => !t.All(i => hidden(shape.Vertices[i].Position))).SelectMany(t => t)];
        int[] used = [.. kept.Distinct().Order()];
        var place = used.Select((old, i) => (old, i)).ToDictionary(p => p.old, p => p.i);
        return new([.. used.Select(i => shape.Vertices[i])], [.. kept.Select(i => place[i])]);
    }

    public void Add(Shape shape, SKColor colour) => AddColoured(shape.Tint(colour));

    public void AddColoured(Shape shape) => _cloth.Add(shape.MapUv(_ => Fabric.PlainUv));

    public void AddSkin(Shape shape) => _skin.Add(shape);

    public void AddLace(Shape shape, SKColor colour, int repeats = 1) =>
        AddPrinted(shape.Tint(colour).MapUv(v => Fabric.LaceUv(v.Uv.X * repeats, v.Uv.Y)));

    /// <summary>Adds cloth whose UVs lead into the <see cref="Fabric"/>.</summary>
    public void AddPrinted(Shape shape)
    {
        _printed = true;
        _cloth.Add(shape);
    }

    public void AddBodice(Shape shape, Action<SKCanvas> paint)
    {
        _bodice = paint;
        AddPrinted(shape.MapUv(v => Fabric.BodiceUv(v.Uv.X, v.Position.Y)));
    }

    /// <param name="stem">The model's name without its variant letter.</param>
    /// <param name="skin">The texture that skin has until the game gives it the wearer's.</param>
    public Figure ToFigure(string stem, Rig rig, Artwork? skin = null)
    {
        List<Piece> pieces = [new("cloth_mesh", Shape.Join(_cloth), ClothSurface(stem))];
        if (_skin.Count > 0)
        {
            pieces.Add(new("skin_mesh", Shape.Join(_skin), Surfaces.Skin with { Texture = skin }));
        }

        return new(stem + "A", rig, pieces);
    }

    private Surface ClothSurface(string stem)
    {
        var texture = _printed ? Fabric.Sheet(stem + "T01MC", style, _bodice) : null;
        if (!style.Glows)
        {
            return Surfaces.Cloth with { Texture = texture };
        }

        var mask = _printed ? Fabric.GlowMask(stem + "T02GL", style) : Artwork.Plain("Glimmer", new(0xFF505050));
        return Surfaces.Glowing with { Texture = texture, Glow = Rainbow, GlowMask = mask };
    }
}
