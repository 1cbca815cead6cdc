/*
 * Pins the rows of the dance and appeal tables: their names, camera motions and placement.
 */
using Vellica.DevTools.LiveViewers.Controls;
using Vellica.DevTools.LiveViewers.Glow;

namespace Vellica.DevTools.Tests.LiveViewers;

public sealed class SceneTablesTests
{
    [Fact]
    public void EachDanceAndEachAppealHasItsOwnCameraMotionAndStandsAtTheOrigin()
    {
        // The whole sequence is compared, so a row added, dropped or moved fails as well as a
        // changed name.
        Assert.Equal(
            [("zqUD01a_A1", "zqUD01a_C1"), ("zqUD02a_A1", "zqUD02a_C1"), ("zqUD03a_A1", "zqUD03a_C1"), ("zqUD04a_A1", "zqUD04a_C1")],
            TavoroLumiflareChange.AnimationTable.Select(row => (row.Name, row.CameraMotionName)));
        Assert.Equal([("dte_025", "dts025a_C1"), ("dte_028", "dts028a_C1")],
            TavoroDramorphe.DramorphSceneTable.Select(row => (row.Name, row.CameraMotionName)));
        // Both tables are cut down to the same position, rotation and scale tuple so one check can
        // run over their joined rows.
        Assert.All(TavoroLumiflareChange.AnimationTable.Select(row => (row.Position, row.Rotate, row.Scale))
            .Concat(TavoroDramorphe.DramorphSceneTable.Select(row => (row.Position, row.Rotate, row.Scale))),
            place => Assert.Equal((Vector3.Zero, Vector3.Zero, Vector3.One), place));
    }
}
