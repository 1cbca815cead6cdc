using Vellica.Content.Idols.Anatomy;
using Vellica.Content.Modelling;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>Paints the small pictures of parts, items and outfits from their models.</summary>
internal sealed class Thumbnails(IdolStudio studio)
{
    public const int Size = 192;
    public const int SetSize = 256;

    public void PaintPart(SKCanvas canvas, CharacterPart part)
    {
        // The first hair style is a short one, which leaves the attention to the part.
        var look = studio.Wearing(part);
        var plain = part.Kind is PartType.HAIR_STYLE
            ? look
            : look with { Hair = studio.Catalogue.Parts.First(p => p.Kind == PartType.HAIR_STYLE).Number };
        var shot = part.Kind switch
        {
            PartType.HAIR_STYLE => Shots.Head with { Target = new(0, 13.6f, 0), Height = 7.2f, Yaw = 22 },
            PartType.HAIR_COLOR or PartType.SKIN_COLOR => Shots.Head with { Height = 4.7f },
            PartType.EYE_COLOR => Shots.Face with { Target = new(0.68f, 13.65f, 1.2f), Height = 1.35f, Yaw = 10 },
            PartType.ONE_POINT => Shots.Face with { Target = new(0, 13.3f, 1), Height = 2.4f },

            // Faces differ in their eyes, brows and mouth, which fill the picture so that the faces can be told apart small.
            PartType.FACE => Shots.Face with { Target = new(0, 13.5f, 1), Height = 2.2f },
            _ => Shots.Face,
        };
        using var card = Shapes.Box(0, 0, Size, Size, Size / 7f);
        canvas.Inside(card, () =>
        {
            canvas.Wash(Ink.Down(Palette.Sky.Lighter(0.8f), Palette.Lavender.Lighter(0.75f)));
            canvas.DrawStill(studio.Idol(plain).Posed(Poses.Stand), shot, new(0, 0, Size, Size));
        });
    }

    public void PaintItem(SKCanvas canvas, OutfitPiece piece) => Lay(canvas, [piece], new(0, 0, Size, Size));

    public void PaintSet(SKCanvas canvas, Outfit outfit)
    {
        Lay(canvas, [.. outfit.Pieces.Where(piece => piece.Type is CoordinateType.TOPS or CoordinateType.BOTTOMS)],
            new(-24, 8, 212, 244));
        Lay(canvas, [.. outfit.Pieces.Where(piece => piece.Type == CoordinateType.SHOES)], new(146, 130, 270, 254));
        Lay(canvas, [.. outfit.Pieces.Where(piece => piece.Type == CoordinateType.HAIR_ACCESSORY)], new(164, 2, 254, 92));
    }

    // Clothes are shown with nobody in them, so what would float (cuffs on a bare arm, the band round the neck above a
    // dress's low neckline) or dwarf the item (long socks) is cut.
    private static Figure Unworn(Figure figure, OutfitPiece item)
    {
        var isSkin = figure.Pieces.ToLookup(piece => piece.Surface.Shader == Surfaces.Skin.Shader);
        var bareArms = isSkin[true].SelectMany(piece => piece.Shape.Vertices).Any(v => v.Position.X is > 2 and < Skeleton.ElbowX);
        var sockTop = item.Shape == "pumps" ? 2.75f : float.MaxValue;
        var neckFrom = item.IsDress ? Torso.CollarHeight + Torso.NeckRise : float.MaxValue;
        return figure with { Pieces = [.. isSkin[false].Select(piece => piece with { Shape = piece.Shape.Where(Shows) })] };

        bool Shows(Vector3 point) =>
            point.Y < sockTop && !(bareArms && IsOnForearm(point)) && !(point.Y > neckFrom && IsRoundTheNeck(point));

        static bool IsRoundTheNeck(Vector3 point) => new Vector2(point.X, point.Z).Length() < 0.5f;

        static bool IsOnForearm(Vector3 point) =>
            MathF.Abs(point.X) > Skeleton.ElbowX && MathF.Abs(point.Y - Skeleton.ShoulderHeight) < 0.65f && point.Z > -0.6f;
    }

    private void Lay(SKCanvas canvas, OutfitPiece[] items, SKRect box)
    {
        if (items.Length == 0)
        {
            return;
        }

        var tailor = studio.TailorOf(items[0].Outfit);
        var pieces = items.SelectMany(item => Unworn(tailor.Make(item), item).Posed(Poses.Hanging)).ToList();
        var yaw = items[0].Type switch { CoordinateType.SHOES => 32, CoordinateType.HAIR_ACCESSORY => -22, _ => 0 };
        canvas.DrawStill(pieces, Shot.Holding(pieces, yaw, pitch: 12), box);
    }
}
