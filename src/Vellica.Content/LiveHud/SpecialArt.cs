/*
 * Registers the pictures of the ring, its closet and prizes, and those of the roulette: pointer,
 * points, cards and rank names. Add gives the output a name, a size and a drawing callback for
 * each, and the callbacks draw around the origin. The roulette's names come from VaeruLook, and
 * since several looks can share a name, Add filters them so that each card name is registered
 * once.
 */
using Vellica.Content.Idols.Props;
using Vellica.Game.Live.Play.Hud;
using Vellica.Game.Live.Play.Scoring;
using Vellica.Game.Live.Play.Theater;

namespace Vellica.Content.LiveHud;

/// <summary>The pictures of the ring with its closet, and of the wing roulette.</summary>
internal static class SpecialArt
{
    private static readonly SKColor Night = new(0xFF3B1660);
    /// <summary>
    /// The position sets both the picture's number and its candy colour, and the length sets how
    /// many boxes the closet has. A fifth prize would start a third row reaching y 196, below the
    /// closet's foot at 130.
    /// </summary>
    private static readonly string[] Prizes = ["ribbon", "heart", "gem", "crown"];

    /// <summary>
    /// Order matters: Normal has to come before Small, because the first rank to claim a card name
    /// draws it on its own ground.
    /// </summary>
    private static readonly (VaeruType Rank, string Name, SKColor Ground)[] Ranks =
    [
        (VaeruType.Normal, "ヴァエル", new(0xFF7C7FA8)),
        (VaeruType.Small, "プチヴァエル", new(0xFF2F8FE0)),
        (VaeruType.Big, "ビッグヴァエル", new(0xFF7A45E0)),
        (VaeruType.Gold, "ゴールドヴァエル", new(0xFFE88A10)),
        (VaeruType.Final, "ファイナルヴァエル", new(0xFFFF2E8E)),
        (VaeruType.Platinum, "プラチナヴァエル", new(0xFF12BFAE)),
    ];

    public static void Add(ContentOutput output)
    {
        output.Hud("Ring_Arc", 170, 80, Arc);
        output.Hud("Ring_Closet", 200, 280, Closet);
        foreach (var (shelf, motif) in Prizes.Index())
        {
            output.Hud($"Ring_Prize{shelf + 1}", 80, 80, canvas =>
                canvas.Candy(HudPictures.Motif(motif).Placed(0, 0, 28), Palette.Candy[shelf + 1], 3));
        }

        output.Hud("Vaeru_Pointer", 64, 64, canvas => canvas.Candy(Shapes.Svg("M-24-20H24L0 24Z").Rounded(5), Palette.Gold, 4));
        // The small card of no genre bears the plain card's name, which is drawn first.
        var cards = new HashSet<string>();
        // Genre 0 is put in front of the real genres, so looks[0] exists and stands for the outfit
        // without a genre.
        foreach (var (rank, name, ground) in Ranks)
        {
            // A leader in an outfit of no genre has cards of her own, with the wings of the first genre.
            var looks = GenreLook.All.Select(genre => genre.Number).Prepend(0).Select(genre => new VaeruLook(rank, genre)).ToList();
            // One points picture serves the whole rank. Its number is read from the scoring code,
            // so the two agree.
            output.Hud(
                looks[0].Points, 110, 40, canvas => WordArt.Word(canvas, $"{IngameScore.GetVaeruScore(rank)}", ground, 110, 40));
            // HashSet.Add returns false for a name already taken, in this rank or an earlier one,
            // and that look is skipped.
            foreach (var look in looks.Where(look => cards.Add(look.Card)))
            {
                output.Hud(look.Card, 128, 128, canvas => Card(canvas, look, ground));
            }

            // Repeated result names are dropped within this rank only, unlike the card names
            // above.
            foreach (var look in looks.DistinctBy(look => look.Result))
            {
                output.Hud(look.Result, 320, 80, canvas => WordArt.Word(canvas, name, ground, 320, 80));
            }
        }
    }

    /// <summary>A twelfth of the ring, whose centre lies 270 units below.</summary>
    private static void Arc(SKCanvas canvas)
    {
        // A wedge with its tip at the ring's centre. Its sides lean 85.4 over 318.8, which is 15
        // degrees each way, so it cuts out 30 degrees.
        var arc = Shapes.Svg("M0 270L-85.4-48.8H85.4Z");
        canvas.Inside(arc, () =>
        {
            // A stroke 46 wide about radius 270 covers 247 to 293, the two radii edged in gold
            // below.
            canvas.Stroke(Shapes.Circle(0, 270, 270), Night.Faded(0.62f), 46);
            foreach (var radius in (int[])[247, 293])
            {
                canvas.Stroke(Shapes.Circle(0, 270, radius), Palette.Gold, 6);
                canvas.Stroke(Shapes.Circle(0, 270, radius), Palette.White, 2);
            }
        });
        canvas.Fill(Shapes.Sparkle(0, 0, 13), Palette.White.Faded(0.7f));
    }

    private static void Closet(SKCanvas canvas)
    {
        canvas.Candy(Shapes.Box(-90, -84, 180, 214, 18).Plus(Shapes.Oval(0, -80, 72, 34)), Palette.Pink, 4);
        canvas.Candy(HudPictures.Motif("crown").Placed(0, -104, 26), Palette.Gold, 3);
        for (var shelf = 0; shelf < Prizes.Length; shelf++)
        {
            // The remainder picks the column and the whole division the row: shelf 3 goes to x 4,
            // y 28.
            var box = Shapes.Box(shelf % 2 * 80 - 76, shelf / 2 * 88 - 60, 72, 80, 12);
            canvas.Fill(box, Ink.Down(Night, Night.Mix(Palette.Lavender, 0.4f)));
            canvas.Stroke(box, Palette.Gold, 3);
        }
    }

    private static void Card(SKCanvas canvas, VaeruLook look, SKColor ground)
    {
        var colour = look.Rank == VaeruType.Gold ? Palette.Gold : Wings.Colours[look.ModelNumber];
        // Each feather turns 21 further than the last and is shorter: at scale 44 the first
        // reaches 44 and the third about 35. Size adds feathers as well as scale, and 3 + Size
        // must be at least 1, since Aggregate throws on an empty sequence.
        var wing = Enumerable.Range(0, 3 + look.Size)
            .Select(feather => Shapes.Oval(0.5f - feather * 0.04f, 0, 0.5f - feather * 0.06f, 0.13f)
            .Placed(0, 0, 44 + 9 * look.Size, feather * 21 - 52))
            .Aggregate((all, feather) => all.Plus(feather));
        canvas.Candy(Shapes.Circle(0, 0, 54), ground, 4);
        foreach (var side in (int[])[1, -1])
        {
            // Scaling accumulates, so 1 must come before -1: the other way round both wings would
            // land on the same side. Anything drawn after the loop is mirrored too.
            canvas.Scale(side, 1);
            canvas.Stroke(wing, ground.Darker(0.6f), 4);
            canvas.Fill(wing, Ink.Across(Palette.White, Palette.White, colour));
        }

        canvas.Candy(Shapes.Heart(0, 0, 9), colour, 2);
    }
}
