/*
 * Builds the shop fronts and houses by adding up Masonry pieces, centred on x 0 and standing on y
 * 0, with the wall's face at z 0. PlazaGroup.Building picks a shop's method or House for a lot,
 * and the town then lights the shape and turns it into place. Flat pieces lie on one another in
 * small steps of z, since two at the same depth would flicker. Keep to those steps when adding
 * one: a wall's plinth ends at 1, arches lie at 1.2 and 1.4, and window bars at 1.6.
 */
using Vellica.Content.Modelling;
using static Vellica.Content.Plaza.Masonry;

namespace Vellica.Content.Plaza;

/// <summary>The five shop fronts, each with a silhouette of its own, and the houses between them.</summary>
internal static class Buildings
{
    private static readonly SKColor Curtain = new(0xFFFF6678);

    /// <summary>The promise counter: a pink castle.</summary>
    public static Shape Castle()
    {
        // The windows are pushed out by 5 to clear the round wall: their frames then lie at z 6.2,
        // just outside the tower's radius of 6.
        var tower = Pole(6, 50, Palette.Pink.Lighter(0.55f), 14)
            + Loft.Lathe(14, (0, 49), (8.4f, 50), (3.4f, 59), (0, 72)).Tint(Palette.Pink)
            + Pole(6.6f, 2, Cream, 14).Move(0, 33, 0)
            + (Window(4, 9).Move(0, 20, 0) + Window(4, 8).Move(0, 38, 0)).Move(0, 0, 5)
            + Charm(Motifs.Star(), 2.6f, Palette.Gold).Move(0, 73, 0);
        // The gable adds 4 to each side of its width, so 40 gives a roof of 48, as wide as the
        // wall. Its peak is at 41 + 26 = 67, where the heart sits.
        return Wall(48, 40, Palette.Pink.Lighter(0.6f))
            + Gable(40, 26, Palette.Pink, Cream).Move(0, 41, 0)
            + Charm(Motifs.Heart(24), 6.5f, Palette.Pink).Move(0, 67, 4)
            + Door(22, 33, Palette.Lavender)
            + (Window(5, 14).Move(17.2f, 11, 0) + tower.Move(27, 0, 0)).BothSides();
    }

    /// <summary>The shop: a mint boutique under a great bow, with dresses in its windows.</summary>
    public static Shape Boutique()
    {
        // Nearly a quarter turn lays the heart on its side as one loop of the bow; BothSides gives
        // the other, and the ball is the knot.
        var loop = Charm(Motifs.Heart(24), 9, Palette.Pink).Turn(0, 0, 80).Move(-8.5f, 0, 0);
        // The awning's scallops end at about 36 - 6 - 2.7 = 27.3, above the display frames, which
        // reach 5 + 21.2 = 26.2.
        return Wall(58, 54, Palette.Mint)
            + Door(12, 22, Palette.Mint.Darker(0.15f))
            + Display(Palette.Pink).Move(18.5f, 5, 0) + Display(Palette.Lavender).Move(-18.5f, 5, 0)
            + Awning(60, 11, Palette.Mint).Move(0, 36, 0)
            + (loop.BothSides() + Ball(3.6f, Palette.Pink.Lighter(0.3f)).Move(0, 0, 2)).Move(0, 64, 0);

        // The dress is moved to z 1.7 to stand before the pane at 1.4. The two displays are placed
        // singly, not through BothSides, because their dresses differ in colour.
        static Shape Display(SKColor dress) => Arch(15, 20, Glass) + (
            Flat([new(-5.5f, 2), new(5.5f, 2), new(1.4f, 10), new(-1.4f, 10)], dress)
            + Flat([new(-1.4f, 10), new(1.4f, 10), new(3, 15), new(-3, 15)], dress.Lighter(0.25f))
            + Panel(11.6f, 1.2f, Cream).Move(0, 1.4f, 0.1f)).Move(0, 0, 1.7f);
    }

    /// <summary>The theater: a domed hall with red curtains and a marquee of lamps.</summary>
    public static Shape Theater()
    {
        // Half of the curtain, gathered at height 14. With five corners, Face fans it from their
        // mean, (10, 13.6), so a new outline must still be seen whole from its own mean or the
        // triangles will spill over the edge.
        var curtain = Flat([new(0, 27), new(15, 27), new(15, 0), new(11, 0), new(9, 14)], Curtain).Move(0, 0, 1.7f);
        var column = Pole(2.6f, 30, Cream).Move(25, 0, 3) + Charm(Motifs.Star(), 4, Palette.Gold).Move(26, 53, 3);
        // The layers of the stage run forwards: cream frame 1.2, plum backdrop 1.4, star 1.6,
        // curtain 1.7. The marquee's face is at z 7, so its 13 lamps, spaced from x -27 to 27, lie
        // at 7.3.
        return Wall(58, 48, Palette.Lavender)
            + Ball(23, Palette.Lavender, 20).Scale(1, 0.85f, 0.7f).Move(0, 49, -17)
            + Charm(Motifs.Star(), 6.5f, Palette.Gold).Move(0, 74, -12)
            + Panel(33, 29, Cream).Move(0, 0, 1.2f) + Panel(30, 27, Palette.Plum.Lighter(0.25f)).Move(0, 0, 1.4f)
            + Flat(Motifs.Star().Select(point => point * 5), Palette.Gold).Move(0, 13, 1.6f)
            + (curtain + column).BothSides()
            + Block(60, 6, 8, Palette.Gold).Move(0, 29, 7)
            + Shape.Many(13, i => Disc(1.3f, Palette.White).Move((i - 6) * 4.5f, 32, 7.3f));
    }

    /// <summary>The photo studio: a giant camera.</summary>
    public static Shape Studio()
    {
        // Discs are flat, so each smaller one is raised by 0.2 to show in front of the last.
        var lens = Disc(16, Cream) + Disc(13.5f, Palette.Sky.Darker(0.2f)).Move(0, 0, 0.2f)
            + Disc(10.5f, Palette.Plum.Lighter(0.2f)).Move(0, 0, 0.4f) + Disc(6.5f, Palette.Lavender).Move(0, 0, 0.6f)
            + Disc(2.6f, Palette.White).Move(4, 4, 0.8f);
        // The lens reaches x 16 on either side. The frames of the door and window begin at about
        // 17.8 and -18.3, so a wider lens would run into them.
        return Wall(60, 56, Palette.Sky)
            + Panel(60, 22, Palette.Sky).Move(0, 10, 0.3f)
            + lens.Move(0, 20, 2)
            + Prism([new(-15, 0), new(15, 0), new(10, 11), new(-10, 11)], 26, Palette.Sky.Lighter(0.3f)).Move(0, 57, 0)
            + Panel(11, 5.5f, Palette.Gold.Lighter(0.3f)).Move(0, 60, 0.3f)
            + Block(9, 5, 9, Palette.Pink).Move(22, 57, 0)
            + Charm(Motifs.Star(4, 0.36f), 7, Palette.Gold).Move(-23, 67, 0)
            + Door(8, 19, Palette.Pink).Move(23, 0, 0) + Window(7, 11).Move(-23, 15, 0);
    }

    /// <summary>The friends' board: photos pinned up under a yellow roof.</summary>
    public static Shape Board()
    {
        var timber = new SKColor(0xFFF0B67C);
        // Whole-number division makes two rows of four: photo 5 is in column 1 of row 1, at x -6
        // and y 23. The tilts look random but are fixed, from -9 to 9 degrees; photo 5 gets (25 %
        // 7 - 3) * 3 = 3.
        return Block(54, 32, 3, Cream).Move(0, 6, 0) + Panel(50, 28, timber.Lighter(0.4f)).Move(0, 8, 0.3f)
            + Shape.Many(8, i => Photo(i).Turn(0, 0, (i * 5 % 7 - 3) * 3).Move((i % 4 - 1.5f) * 12, 10 + i / 4 * 13, 0.8f))
            + Pole(2, 42, timber).Move(27, 0, 1).BothSides()
            + Gable(58, 27, Palette.Gold, Palette.Gold.Lighter(0.7f)).Move(0, 40, 0)
            + Charm(Motifs.Flower(), 6, Palette.Pink).Move(0, 67, 4) + Ball(2, Palette.Gold).Move(0, 67, 6);

        static Shape Photo(int i) => Panel(9.5f, 10.5f, Palette.White)
            + Panel(8, 7, Palette.Candy[i % 4].Lighter(0.2f)).Move(0, 2.6f, 0.2f)
            + Flat((i % 2 == 0 ? Motifs.Heart() : Motifs.Star()).Select(point => point * 2.4f), Palette.White).Move(0, 6, 0.4f);
    }

    /// <summary>A pale house that leaves the eye to the shops.</summary>
    public static Shape House(int lot)
    {
        // Wall and roof take neighbouring places in the five colours, wrapping at the end, so they
        // never share one: lot 2 has wall 4 and roof 0.
        var (colour, roof) = (Palette.Candy[lot * 2 % 5].Lighter(0.35f), Palette.Candy[(lot * 2 + 1) % 5].Lighter(0.15f));
        // Heights go 42, 46, 50 by turns. At the lowest, the upper windows' frames begin at 42 -
        // 11.5 - 1.2 = 29.3, just above the awning at 29.
        var height = 42 + lot % 3 * 4;
        return Wall(46, height, colour)
            + Gable(46, 17 + lot % 2 * 7, roof, Cream).Move(0, height + 1, 0)
            + Block(5, 18, 5, colour).Move(14, height, -8)
            + Disc(3.2f, roof).Move(0, height + 7, 2.6f)
            + Door(10, 20, roof)
            + Window(7, 11).Move(15, 8, 0).BothSides()
            + (lot % 2 == 0 ? Awning(46, 9, roof).Move(0, 29, 0) : Shape.Empty)
            + Shape.Many(3, i => Window(6, 8.5f).Move((i - 1) * 15, height - 11.5f, 0));
    }
}
