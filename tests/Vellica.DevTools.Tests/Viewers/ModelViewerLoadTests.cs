using System.Reflection;
using Vellica.DevTools.Viewers;
using Vellica.Game.Live.Stage;
using Vellica.Game.Tests.Backend;

namespace Vellica.DevTools.Tests.Viewers;

public sealed class ModelViewerLoadTests : BackendTest
{
    // With no bundles at all, every table that the viewer reads says so, in the order in which it is read: the director's
    // own start reads the light-update lists first, and from the parts data on come the viewer's, with the two light-update
    // lists after the base positions and the motions last; the stage comes after them all.
    [Fact]
    public void TheViewerReadsItsTablesInOrderWithTheLightUpdateListsBeforeTheMotions()
    {
        var packaged = Resources.PackagedFolder;
        Resources.PackagedFolder = Folder;
        var stage = new SceneObject("Stage").Spawn().Add<StageData>().Owner.Add<StageManager>();
        typeof(StageManager).GetField("_Instance", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, stage);
        Sys.CmnUI.Camera3D.Owner.Add<TavoroCameraCtrl>();
        Sys.CmnUI.Camera3D.Owner.Add<TavoroLightCtrl>();
        var missing = new List<string>();
        Log.Written += Hear;
        try
        {
            // Woken and put to sleep again before its start, which would build the idols.
            var viewer = new SceneObject("ModelViewerController");
            viewer.SetActive(false);
            viewer.Add<ModelViewerController>();
            viewer.SetActive(true);
            viewer.SetActive(false);
            viewer.Destroy();
            Frames();
        }
        finally
        {
            Log.Written -= Hear;
            Resources.PackagedFolder = packaged;
        }

        // The item list is one bundle that holds several lists, each read by its name.
        var viewers = missing[missing.IndexOf("character_parts_data")..];
        var read = viewers.Where((table, at) => at == 0 || table != viewers[at - 1]);
        Assert.Equal(
            [
                "character_parts_data", "modeldata", "faceindexdata", "faceaccentdata", "hairstyledata", "haircolordata", "makeupdata",
                "glassdata", "wordendingdata", "hair_item_offset", "eye_glass_offset", "xj_basepose_body1", "baseposition10",
                "lightupdateitemlist", "lightupdaterimlight", "motion_datasheet1", "game_stage01scene",
            ],
            read);

        void Hear(LogLevel level, string line)
        {
            if (line.EndsWith(" does not exits.</color>", StringComparison.Ordinal))
                missing.Add(Path.GetFileNameWithoutExtension(line.Split(' ')[1]));
        }
    }
}
