/*
 * Drives the character edit window by simulated key presses and reads the outcome from its rows,
 * from the log and from the characters held by Director. Open casts bare idols, lays the window
 * out and returns its rows in order, so the row constants serve as indexes. Press then plays one
 * frame of input, and Selected tells which row has the arrow. Tests that need models write empty
 * files under the model folders before calling Open, as the file names are enough for the lists.
 */
using Vellica.DevTools.DebugMenu;
using Vellica.DevTools.Viewers;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class CharaEditTests : BackendTest
{
    /// <summary>
    /// Places of rows in the list, counted from 0; VisibleChara is the last, so one Up from the top
    /// lands on it.
    /// </summary>
    private const int Shoes = 6, HairColor = 15, EditChara = 16, VisibleChara = 17;

    public CharaEditTests() => Resources.PackagedFolder = Folder;

    [Fact]
    public void TheListScrollsOnlyPastItsEighthRowAndGoesRoundAtBothEnds()
    {
        var (window, rows) = Open();
        var list = rows[0].Owner.Parent!.Box;

        Press(window, repeating: Pad.Up);
        // Eight rows fit, so the list is moved by the row number less 7: 17 - 7 = 10 heights here,
        // one height at row 8, and none at row 7 or above it.
        Assert.Equal((VisibleChara, ChoiceRow.Height * 10), (Selected(rows), list.AnchoredPosition.Y));
        // The selected row stands 30 to the right of the others.
        Assert.Equal((0f, 30f), (rows[0].Owner.Box.AnchoredPosition.X, rows[VisibleChara].Owner.Box.AnchoredPosition.X));
        Press(window, repeating: Pad.Down);
        Assert.Equal((0, 0f), (Selected(rows), list.AnchoredPosition.Y));

        for (var row = 1; row <= 8; row++)
            Press(window, repeating: Pad.Down);
        Assert.Equal(ChoiceRow.Height, list.AnchoredPosition.Y);
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Up);
        Assert.Equal((6, 0f), (Selected(rows), list.AnchoredPosition.Y));
    }

    [Fact]
    public void AFrameTakesOneInputAndAHeldABrowsesWithoutDressing()
    {
        var shoes = Path.Combine(QyxDef.STR_AB_ROOT + "convert/models/actor", "shoes");
        Directory.CreateDirectory(shoes);
        foreach (var name in new[] { "QKCW2001_P01A", "QKCW2001_P02A" })
            File.WriteAllBytes(Path.Combine(shoes, name + QyxDef.STR_EXT_AB), []);
        var (window, rows) = Open();

        // The row moves, and the left or right of the same frame is not taken.
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Down | Pad.Right);
        // Down won: the arrow moved on to VisibleChara, and the Right changed neither the row it
        // left nor the row it reached.
        Assert.Equal((VisibleChara, "0", "1"), (Selected(rows), rows[EditChara].NameLabel.Text, rows[VisibleChara].NameLabel.Text));
        Press(window, repeating: Pad.Up);
        // Two steps make character 2 the edited one, which the shoes below must reach while
        // character 0 stays as it was.
        Assert.Equal(["1", "2"], Logged("SetEditChara :", () =>
        {
            Press(window, repeating: Pad.Right);
            Press(window, repeating: Pad.Right);
        }));

        for (var row = EditChara; row > Shoes; row--)
            Press(window, repeating: Pad.Up);
        // With A held the label moves on to P02A but nothing is put on. The next Right without A
        // goes round to P01A and dresses the character.
        Assert.Empty(Logged("SetParts :", () => Press(window, held: Pad.A, repeating: Pad.Right)));
        Assert.Equal("QKCW2001_P02A", rows[Shoes].NameLabel.Text);
        Assert.Equal(["QKCW2001_P01A"], Logged("SetParts :", () => Press(window, repeating: Pad.Right)));
        Assert.Equal("QKCW2001_P01A", Director.Charas[2].ModelNameList[(int)Chara3DModel.Shoes]);
        Assert.Null(Director.Charas[0].ModelNameList[(int)Chara3DModel.Shoes]);
    }

    // R outweighs L; a step past either end lands on the other end, whatever is left over.
    [Theory]
    [InlineData(Pad.L, Pad.Right, 3, "13")]
    [InlineData(Pad.L, Pad.Right, 85, "0")]
    [InlineData(Pad.L | Pad.R, Pad.Right, 0, "0")]
    [InlineData((Pad)0, Pad.Left, 0, "90")]
    [InlineData(Pad.L, Pad.Left, 5, "90")]
    public void AHairColourIsSteppedByOneTenOrAHundred(Pad held, Pad move, int from, string expected)
    {
        // Three times Up from the top goes round to row 17 and back to 15. The starting colour is
        // then reached in single steps with A held, which keeps them out of the log.
        var (window, rows) = Open();
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Up);
        for (var step = 0; step < from; step++)
            Press(window, held: Pad.A, repeating: Pad.Right);
        Assert.Equal(HairColor, Selected(rows));

        // Colours run from 0 to 90. From 85, ten more would be 95 and gives 0, not 4; from 5, ten
        // less gives 90, not 86. With L and R together the step is 100, so 0 comes back to 0 where
        // L alone would give 10.
        Assert.Equal([expected], Logged("SetParts :", () => Press(window, held: held, repeating: move)));
        Assert.Equal(expected, rows[HairColor].NameLabel.Text);
    }

    // X belongs to the host, which opens the menu with it: in the window it neither hides the list nor takes the keys from it.
    [Fact]
    public void XLeavesTheListShownAndInCharge()
    {
        var (window, rows) = Open();
        Press(window, repeating: Pad.Up);
        Press(window, repeating: Pad.Up);
        Assert.Equal(["1"], Logged("SetEditChara :", () => Press(window, triggered: Pad.X, repeating: Pad.Right)));
        Assert.True(window.Owner.Require("Card").ActiveSelf);
        Assert.Equal("1", rows[EditChara].NameLabel.Text);
    }

    // A face takes the idol's eye colour along to its own number; an accent comes with a face of series 11 and goes with
    // any other.
    [Fact]
    public void AFaceTakesTheEyeColourAlongAndBringsOrDropsTheAccent()
    {
        // One face of series 11, one of series 12 and one accent: stepping through the face row
        // alternates between the two series.
        foreach (var (folder, name) in new[] { ("face", "QKCW1105_F01A"), ("face", "QKCW1205_F01A"), ("accent", "QKCW3300_U11A") })
        {
            var path = Path.Combine(QyxDef.STR_AB_ROOT + "convert/models/actor", folder);
            Directory.CreateDirectory(path);
            File.WriteAllBytes(Path.Combine(path, name + QyxDef.STR_EXT_AB), []);
        }

        var (window, _) = Open();
        var idol = Director.Charas[0];
        idol.NowModelNameList[(int)Chara3DModel.EyeColor] = "QKCW2001_M01X";
        Press(window, repeating: Pad.Down);
        Press(window, repeating: Pad.Down);

        // The eye colour keeps its own first part, QKCW2001, and takes the four digits of the
        // face, 1205, in place of its ending.
        Assert.Equal(["QKCW1205_F01A", "QKCW2001_1205"], Logged("SetParts :", () => Press(window, repeating: Pad.Right)));
        Assert.Equal(
            ["QKCW1105_F01A", "QKCW2001_1105", "QKCW3300_U11A"], Logged("SetParts :", () => Press(window, repeating: Pad.Right)));

        // Both lists are filled by hand so that the nulls asserted below show a removal. Taking
        // the accent off writes no SetParts line.
        idol.ModelNameList[(int)Chara3DModel.FaceAccent] = idol.NowModelNameList[(int)Chara3DModel.FaceAccent] = "QKCW3300_U11A";
        Assert.Equal(["QKCW1205_F01A", "QKCW2001_1205"], Logged("SetParts :", () => Press(window, repeating: Pad.Right)));
        Assert.Equal((null, null), (idol.ModelNameList[(int)Chara3DModel.FaceAccent], idol.NowModelNameList[(int)Chara3DModel.FaceAccent]));
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private static (CharaEditController Window, ChoiceRow[] Rows) Open()
    {
        BareIdol.Cast(ModelViewerController.NumberOfCharaMax);
        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = CharaEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();
        // Inactive rows are included, so that an index in the array stays the row's number.
        return (window, [.. window.Owner.GetAllInChildren<ChoiceRow>(includeInactive: true)]);
    }

    /// <summary>
    /// Gives -1 when no row shows its arrow.
    /// </summary>
    private static int Selected(ChoiceRow[] rows) => Array.FindIndex(rows, row => row.Owner.Require("Arrow").ActiveSelf);

    private static void Press(CharaEditController window, Pad held = 0, Pad repeating = 0, Pad triggered = 0)
    {
        (Sys.HID.On, Sys.HID.Rep, Sys.HID.Trg) = (held, repeating, triggered);
        // The window reads the keys from the shared Sys.HID, so they are set just for this call
        // and cleared after it; otherwise they would still be down in the next frame.
        window.StateUpdate();
        (Sys.HID.On, Sys.HID.Rep, Sys.HID.Trg) = (0, 0, 0);
    }
}
