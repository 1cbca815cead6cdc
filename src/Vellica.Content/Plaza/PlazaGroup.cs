/*
 * Builds the two plaza models and paints the shop signs and a few home menu pictures. Build
 * registers the lot; Model turns a list of shapes into the bytes of a model file, one named piece
 * per shape. Town and Between set shapes round the ring using the lot count, angle and radius of
 * PlazaPlan. The Shops table is matched to PlazaPlan.Places by index alone, both for the signs and
 * for the buildings, so the two must keep the same order and length.
 */
using Vellica.Content.Guide;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Engine.Assets.Models;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Game.Scenes.Home.Plaza;

namespace Vellica.Content.Plaza;

/// <summary>The town square of the home scene, its signboards, and the pictures of the home menu.</summary>
public sealed class PlazaGroup : ContentGroup
{
    /// <summary>
    /// Every piece shares this one surface, so colour and painted light have to be in the shapes'
    /// vertices before Model is called.
    /// </summary>
    private static readonly Surface Paint = new("Town", "Scenery/VertexColor");

    // In the order of the plan's places.
    private static readonly (Func<Shape> Front, string Title, string Note, Icon Icon, SKColor Colour)[] Shops =
    [
        (Buildings.Castle, "プロミス", "ライブに でよう！", Icon.Microphone, Palette.Pink),
        (Buildings.Boutique, "ショップ", "コーデと ガチャ", Icon.Dress, Palette.Mint),
        (Buildings.Theater, "シアター", "ムービーを みよう", Icon.Movie, Palette.Lavender),
        (Buildings.Board, "トモダチボード", "みんなの フォト", Icon.Friend, Palette.Gold),
        (Buildings.Studio, "フォトスタジオ", "しゃしんを とろう", Icon.Camera, Palette.Sky),
    ];

    public override IEnumerable<string> Sources =>
    [
        .. IdolStudio.Sources, "src/Vellica.Content/Guide", "src/Vellica.Engine/UI/Kit/Art",
        "src/Vellica.Game/Scenes/Home/Plaza/PlazaPlan.cs",
    ];

    public override void Build(ContentOutput output)
    {
        output.Model(At.Bundle(PlazaPlan.TownModel), () => Model("Town", Town()));
        // The festival is a separate model laid out by the same Between as the verges in Town, so
        // its balloons land on the lamps when both models stand at the same origin.
        output.Model(At.Bundle(PlazaPlan.FestivalModel), () => Model("Festival", Between(Grounds.Finery)));
        foreach (var (number, place) in PlazaPlan.Places.Index())
        {
            output.Picture(At.Resource(place.Sign), 480, 176, canvas => PaintSign(canvas, number, isClosed: false));
            output.Picture(At.Resource(place.ClosedSign), 480, 176, canvas => PaintSign(canvas, number, isClosed: true));
        }

        output.Picture(At.Resource("plaza/twinkle"), 64, 64, canvas => canvas.Fill(Shapes.Sparkle(32, 32, 30), Palette.White));
        output.Picture(At.Resource("home/bear"), 256, 256, PaintBear);
        output.Picture(At.Resource("home/gacha_banner"), 540, 240, canvas => PaintGachaBanner(canvas, new(output.SourceFolder)));
    }

    // Each lot is a mesh of its own, so that those behind the camera cost nothing.
    private static byte[] Model(string name, IEnumerable<Shape> shapes)
    {
        var root = new ModelNode(name);
        // Names carry the position in the list, such as Town00, so adding a shape in the middle
        // renames the pieces after it.
        foreach (var (index, shape) in shapes.Index())
            root.AddPiece(new Piece($"{name}{index:00}", shape, Paint));
        return ModelFile.Write(root);
    }

    /// <summary>
    /// Sunlit must come before OnRing: it reads the normals while the front still faces +z, so each
    /// lot gets the same light. Turned first, lots would be lit by where they stand. Distance,
    /// rainbow, paving and sky are left unlit and keep their own colours.
    /// </summary>
    private static IEnumerable<Shape> Town() =>
    [
        .. Enumerable.Range(0, PlazaPlan.Lots)
            .Select(lot => Building(lot).Sunlit().OnRing(lot * PlazaPlan.LotDegrees, PlazaPlan.Radius)),
        .. Between(Grounds.Verge),
        Grounds.Paving(),
        Shape.Many(PlazaPlan.Lots, lot => Grounds.Distance(lot).OnRing(lot * PlazaPlan.LotDegrees, 900)),
        Grounds.Rainbow().Move(0, -30, 0).OnRing(0, 1220),
        Grounds.Sky(),
    ];

    /// <summary>
    /// Half a lot is added to the angle, which puts these in the gaps: number 0 stands between
    /// buildings 0 and 1.
    /// </summary>
    private static IEnumerable<Shape> Between(Func<int, Shape> make) => Enumerable.Range(0, PlazaPlan.Lots)
        .Select(lot => make(lot).Sunlit().OnRing((lot + 0.5f) * PlazaPlan.LotDegrees, PlazaPlan.Radius));

    /// <summary>
    /// FindIndex gives -1 for a lot without a shop, which fails the pattern and falls to a house.
    /// Otherwise the place's index, not the lot number, selects the row of Shops.
    /// </summary>
    internal static Shape Building(int lot) =>
        Array.FindIndex(PlazaPlan.Places, place => place.Lot == lot) is >= 0 and var shop
            ? Shops[shop].Front() : Buildings.House(lot);

    private static void PaintSign(SKCanvas canvas, int number, bool isClosed)
    {
        var shop = Shops[number];
        // A closed sign keeps the shop's title, but its colour, icon and note are replaced.
        var colour = isClosed ? new SKColor(0xFFBDBFD9) : shop.Colour;
        canvas.Candy(Shapes.Pill(14, 14, 452, 144), colour, rim: 8);
        canvas.Fill(Shapes.Circle(90, 86, 58), Palette.White);
        // The square is centred on (90, 86), like the white circle beneath it, so move both
        // together.
        IconPainter.Sticker(canvas, SKRect.Create(38, 34, 104, 104), isClosed ? Icon.Warning : shop.Icon);
        canvas.Write(shop.Title, 296, 68, new(62, Palette.White) { Edge = colour.Darker(0.55f), MaxWidth = 280 });
        canvas.Write(isClosed ? "メンテナンス中" : shop.Note, 296, 124, new(28, Palette.Plum) { Edge = Palette.White });
    }

    private static void PaintBear(SKCanvas canvas)
    {
        var badge = Shapes.Circle(128, 126, 114);
        canvas.Candy(badge, Palette.Lavender, rim: 7);
        // Clipping to the badge keeps the scaled bear from painting over the corners of the square
        // picture.
        canvas.Inside(badge, () => canvas.Around(128, 150, 0.58f, 0, () => GuideBear.Paint(canvas, "HELLO")));
    }

    private static void PaintGachaBanner(SKCanvas canvas, IdolStudio studio)
    {
        var plate = Shapes.Box(12, 60, 516, 164, 40);
        canvas.Candy(plate, Palette.Lavender, rim: 7);
        canvas.Inside(plate, () => canvas.Rays(120, 150, 520, 14, Palette.White.Faded(0.3f)));
        // The clip joins the plate to the upper part of the canvas, so the idol's head can rise
        // above the plate's top at y 60, while below y 150 the plate's rounded foot still cuts the
        // figure off.
        canvas.Inside(plate.Plus(Shapes.Box(0, 0, 540, 150)), () => canvas.DrawStill(
            studio.Idol(studio.Catalogue.Official(3).Look).Posed(Poses.Peace), Shots.Waist with { Yaw = 12 },
            new(-16, 0, 264, 280)));
        canvas.Write("ガチャ", 360, 126,
            new(84, Ink.Down(Palette.White, Palette.Gold)) { Edge = Palette.Pink.Darker(0.3f), Rim = Palette.White });
        canvas.Write("レアコーデを ゲット！", 360, 194, new(28, Palette.White) { Edge = Palette.Lavender.Darker(0.5f) });
        IconPainter.Sticker(canvas, SKRect.Create(462, 22, 76, 76), Icon.Capsule, Tone.Pink);
    }
}
