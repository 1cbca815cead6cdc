using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>Makes the models of one outfit.</summary>
/// <param name="skin">The texture that bare skin starts with.</param>
public sealed class Tailor(Outfit outfit, OutfitStyle style, Artwork skin)
{
    public const string LegsName = "QKCW0001_S01A";

    private Footwear.Cuts ShoeCut => IdolDesigns.Shape<Footwear.Cuts>(outfit.Shoes);

    // Every skirt, pair of shorts and dress covers the thigh from below its last section up.
    public static Figure Legs(Artwork skin) => new(LegsName, Skeleton.Body,
        [new("skin_mesh", Leg.Wrap(0.75f, 7.2f, 0).BothSides(), Surfaces.Skin with { Texture = skin })]);

    /// <summary>Every piece, and the tights of a glow costume.</summary>
    public IEnumerable<Figure> MakeAll() =>
        style.Glows ? outfit.Pieces.Select(Make).Append(Tights()) : outfit.Pieces.Select(Make);

    public Figure Make(OutfitPiece piece)
    {
        var (garment, stem) = (new Garment(style), "QKCW" + piece.DataName);
        switch (piece.Type)
        {
            case CoordinateType.TOPS:
                MakeTop(garment, piece);
                return garment.ToFigure(stem, Tops.Rig, skin);
            case CoordinateType.HAIR_ACCESSORY:
                new Headwear(garment).Make(IdolDesigns.Shape<Headwear.Cuts>(piece.Shape));
                return garment.ToFigure(stem, Headwear.Rig, skin);
            case CoordinateType.BOTTOMS:
                new Bottoms(garment).Make(IdolDesigns.Shape<Bottoms.Cuts>(piece.Shape));
                break;
            default:
                new Footwear(garment).MakeShoes(ShoeCut);
                if (!style.Glows)
                {
                    new Footwear(garment).MakeSocks(ShoeCut);
                }

                break;
        }

        return garment.ToFigure(stem, Skeleton.Body, skin);
    }

    /// <summary>The closed volume inside which the game drops the triangles of whatever is worn under a piece.</summary>
    public Shape? Hull(OutfitPiece piece) => piece.Type switch
    {
        // The socks of a glow costume are worn under its shoes, and must stay: they hide the legs themselves.
        CoordinateType.SHOES when style.Glows => Box(-0.13f, -0.03f),
        CoordinateType.SHOES => SockHull(),
        CoordinateType.TOPS when !piece.IsDress => Box(9.63f, 11.57f),
        CoordinateType.TOPS or CoordinateType.BOTTOMS => Box(Bottoms.CoveredFrom, 8.13f),
        _ => null,
    };

    public Shape SockHull() => Box(-0.13f, Footwear.SockHeight(ShoeCut, style.Rarity) - 0.07f);

    // The game counts a ray that grazes an edge twice, so the corners lie off the round numbers that clothes are cut to.
    private static Shape Box(float from, float to) =>
        Loft.Lathe(4, (0, from), (1, from), (1, to), (0, to)).Turn(0, 45, 0).Scale(1.913f, 1, 1.171f).Move(0, 0, 0.0137f);

    private static void MakeTop(Garment garment, OutfitPiece piece)
    {
        if (!piece.IsDress)
        {
            new Tops(garment).Make(IdolDesigns.Shape<Tops.Cuts>(piece.Shape));
            return;
        }

        new Tops(garment).Make(garment.Style.Rarity >= 2 ? Tops.Cuts.Corset : Tops.Cuts.Puff);
        new Bottoms(garment).Make(IdolDesigns.Shape<Bottoms.Cuts>(piece.Shape));
    }

    /// <summary>The socks of a glow costume, which the game loads as a part of their own.</summary>
    public Figure Tights()
    {
        var garment = new Garment(style);
        new Footwear(garment).MakeSocks(ShoeCut);
        return garment.ToFigure($"QKCW{outfit.Model:0000}_L01", Skeleton.Body, skin);
    }
}
