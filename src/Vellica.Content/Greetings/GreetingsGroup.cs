/*
 * Registers square stamp pictures, a category picture and a tab for each stamp set, then a wide
 * banner for each login bonus and a default one. Build only names the pictures and hands over
 * painters. Stamp asks LookOf for a motif's colour, mood and pose, paints the bear or an idol on a
 * badge, and lets PaintMotif add the motif. Speakers and banner colours follow from set numbers
 * and list positions, so renumbering or reordering the catalogue changes the pictures.
 */
using Vellica.Content.Guide;
using Vellica.Content.Idols;
using Vellica.Content.Modelling;
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.Greetings;

/// <summary>The stamps of balloon talk and the banners of the login bonuses.</summary>
public sealed class GreetingsGroup : ContentGroup
{
    private const int Side = 256;

    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, "src/Vellica.Content/Guide", "src/Vellica.Engine/UI/Kit/Art"];

    public override void Build(ContentOutput output)
    {
        var studio = new IdolStudio(output.SourceFolder);
        foreach (var set in studio.Catalogue.StampSets)
        {
            // Stamp receives i by value, so each painter keeps its own index even if it runs after
            // the loop has moved on. A lambda written here over i would share one variable between
            // all the stamps.
            for (var i = 0; i < set.Stamps.Count; i++)
                output.Picture(At.Bundle("Hud/BalloonTalk/Stamp/" + set.StampId(i)), Side, Side, Stamp(studio, set, i));
            // The category shows the set's first stamp again, so a set needs at least one stamp.
            output.Picture(At.Bundle("Hud/BalloonTalk/Category/" + set.File), Side, Side, Stamp(studio, set, 0));
            output.Picture(At.Bundle("Hud/BalloonTalk/Category/s_" + set.File), 192, 80, canvas => PaintTab(canvas, set));
        }

        foreach (var (index, sheet) in studio.Catalogue.LoginBonuses.Index())
            output.Picture(At.Cdn(sheet.BannerCdnPath), 1040, 560, canvas => PaintBanner(canvas, studio, index));
        // The fixed 3 gives the default the same colour and idol as the banner of the fourth login
        // bonus.
        output.Picture(At.Bundle("HUD/LoginBonus/login_default"), 1040, 560, canvas => PaintBanner(canvas, studio, 3));
    }

    // The bear speaks the first set, and the official idols take turns at the others.
    private static Action<SKCanvas> Stamp(IdolStudio studio, StampSet set, int index) => canvas =>
    {
        // An unknown motif stops here with a ContentException, before anything of this stamp is
        // drawn.
        var (text, motif) = set.Stamps[index];
        var (colour, mood, pose) = LookOf(motif);
        var badge = Shapes.Flower(128, 124, 116, petals: 12).Plus(Shapes.Circle(128, 124, 104));
        canvas.Candy(badge, colour.Lighter(0.4f), rim: 6);
        canvas.Inside(badge, () =>
        {
            canvas.Rays(128, 124, 160, 12, Palette.White.Faded(0.45f));
            // Six steps a set let sets of six stamps carry on through the idols without a break:
            // set 2 takes numbers 12 to 17 and set 3 starts at 18, each reduced by the remainder
            // to a place in the list. The list must not be empty, even for the bear's set.
            var idol = studio.Catalogue.Officials[(set.Number * 6 + index) % studio.Catalogue.Officials.Count];
            // The bear is 480 high, so 0.46 makes it about 221 in a picture of 256. Its tilt runs
            // -6, 0, 6 and repeats, while an idol's yaw alternates between -12 and 12.
            if (set.Number == 1)
                canvas.Around(128, 132, 0.46f, index % 3 * 6 - 6, () => GuideBear.Paint(canvas, mood));
            else
                canvas.DrawStill(
                    studio.Idol(idol.Look).Posed(pose), Shots.Waist with { Yaw = index % 2 * 24 - 12 }, new(-22, 4, 278, 304));
        });
        // Even stamps carry the motif at the upper right and odd ones at the upper left, leaning
        // opposite ways. The words are written last, so that nothing covers them.
        canvas.Around(index % 2 == 0 ? 208 : 48, 50, 1, index % 2 == 0 ? 12 : -12, () => PaintMotif(canvas, motif, colour));
        canvas.Around(128, 210, 1, -5, () => canvas.Write(text, 0, 0, new(52, SKColor.Parse(set.Colour).Darker(0.45f))
        {
            Edge = Palette.White,
            EdgeWidth = 8,
            MaxWidth = 224,
        }));
    };

    /// <summary>
    /// The bear uses only the mood and an idol only the pose, so both must express the same
    /// feeling. The moods are names that GuideBear.Paint compares; a misspelt one would not fail
    /// there, but give a neutral bear.
    /// </summary>
    private static (SKColor Colour, string Mood, Pose Pose) LookOf(string motif) => motif switch
    {
        "sun" => (Palette.Gold, "HELLO", Poses.Cheer),
        "flower" => (Palette.Mint, "TELL", Poses.Wave),
        "moon" => (Palette.Lavender, "HAPPY", Poses.Sweet),
        "heart" => (Palette.Pink, "HAPPY", Poses.Sweet.With(Poses.Beam)),
        "ribbon" => (Palette.Pink, "TELL", Poses.Peace),
        "star" or "crown" => (Palette.Gold, "CHEER", Poses.Cheer),
        "note" => (Palette.Lavender, "CHEER", Poses.Peace),
        "bolt" => (Palette.Gold, "ASK", Poses.Sweet.With(Poses.Surprise)),
        "cloud" => (Palette.Sky, "HELLO", Poses.Sweet.With(Poses.Blink)),
        _ => throw new ContentException($"No stamp motif is called \"{motif}\"."),
    };

    /// <summary>
    /// Draws about the origin, and the caller moves and tilts it. A new motif needs a case here as
    /// well as in LookOf: the last arm draws the cloud, so a motif known only to LookOf would come
    /// out as one.
    /// </summary>
    private static void PaintMotif(SKCanvas canvas, string motif, SKColor colour)
    {
        if (motif is "ribbon" or "crown")
        {
            IconPainter.Sticker(canvas, new SKRect(-40, -40, 40, 40), motif == "crown" ? Icon.Crown : Icon.Bow);
            return;
        }

        // The moon is a disc of radius 32 less one of radius 26 whose centre lies about 19 up and
        // to the right. The cut passes the rim there and leaves a crescent about 25 thick at the
        // lower left.
        canvas.Candy(motif switch
        {
            "sun" => Shapes.Star(0, 0, 36, points: 10, waist: 0.7f),
            "flower" => Shapes.Flower(0, 0, 34),
            "moon" => Shapes.Circle(0, 0, 32).Minus(Shapes.Circle(16, -10, 26)),
            "heart" => Shapes.Heart(0, 0, 32),
            "star" => Shapes.Star(0, 0, 36),
            "note" => Shapes.Note(0, 0, 34),
            "bolt" => Shapes.Svg("M10 -38 L-24 6 H-3 L-10 38 L24 -8 H3Z"),
            _ => Shapes.Pill(-36, -4, 72, 30).Plus(Shapes.Circle(-4, -4, 22)),
        }, colour);
    }

    private static void PaintTab(SKCanvas canvas, StampSet set)
    {
        // The set's own colour fills the tab, and a darker shade of it edges the white name, which
        // keeps the name legible on a pale colour.
        var colour = SKColor.Parse(set.Colour);
        canvas.Candy(Shapes.Pill(8, 8, 176, 60), colour);
        canvas.Write(set.Name, 96, 38, new(34, Palette.White) { Edge = colour.Darker(0.45f), MaxWidth = 140 });
    }

    private static void PaintBanner(SKCanvas canvas, IdolStudio studio, int index)
    {
        // Both remainders let any number of login bonuses reuse the colours and idols in turn. The
        // two lists may differ in length, so a colour need not come back with the same idol.
        var colour = Palette.Candy[index % Palette.Candy.Count];
        canvas.Wash(Ink.Diagonal(colour.Lighter(0.25f), Palette.Pink.Lighter(0.6f)));
        canvas.Rays(150, 260, 1100, 20, Palette.White.Faded(0.28f));
        canvas.Pattern(Shapes.Star(0, 0, 13), Palette.White.Faded(0.4f), 96);
        var idol = studio.Catalogue.Officials[index % studio.Catalogue.Officials.Count];
        canvas.DrawStill(studio.Idol(idol.Look).Posed(Poses.Peace), Shots.Knees with { Yaw = 14 }, new(-130, 24, 420, 574));
    }
}
