/*
 * Covers how the viewer drives motion: which motion list is loaded, and how much time idol and
 * lights get in each frame. Both tests write the bundle files they need first, cast one bare idol,
 * and then read the result from the shared managers, not from the viewer.
 */
using Vellica.DevTools.ModelViewer2;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.DevTools.Tests.ModelViewer2;

public sealed class ViewerMotionTests : BundleTest
{
    // Stopping lets the last list go, so the next one is played alone. The second home list's sheet has a space in its name.
    [Fact]
    public void EachMotionListTakesThePlaceOfTheOneBefore()
    {
        foreach (var (sheet, tags) in new[] { ("home_list 1Sheet1", "[\"H1\",\"H2\"]"), ("profile_listSheet1", "[\"P1\"]") })
        {
            // Turns the tags into rows with an empty file name, as only the tag names are
            // compared.
            var rows = string.Join(',', System.Text.Json.JsonSerializer.Deserialize<string[]>(tags)!.Select(tag => $$"""{"TagName":"{{tag}}","FileName":""}"""));
            WriteData(QyxUtil.GetABFilePath("Data/OutGame/motion_list/" + sheet), sheet, $$"""{"parameter_list":[{{rows}}]}""");
        }
        BareIdol.Cast(1);
        var motions = new SceneObject("Motions").Add<ModelViewer23Dcontroller>();

        motions.InitMotion(ModelViewer23Dcontroller.Motion.home_list_1Sheet1);
        // The tags come back in the order of the sheet's rows.
        Assert.Equal(["H1", "H2"], OutGameManager.Instance.GetMotionTagList());
        motions.InitMotion(ModelViewer23Dcontroller.Motion.profile_listSheet1);
        Assert.Equal(["P1"], OutGameManager.Instance.GetMotionTagList());
    }

    // Held, the idol gets no time but in a frame let through, while the lights keep the frame's; the director follows the
    // camera's field of view every frame.
    [Fact]
    public void APausedIdolGetsTimeOnlyInAFrameLetThroughWhileTheLightsRunOn()
    {
        var template = Bundle.Write(new StoredAsset("StageManager", AssetKind.Template, System.Text.Encoding.UTF8.GetBytes("InGame3D/StageManager")));
        var file = QyxUtil.GetABFilePath("InGame3D/StageManager");
        // Enciphers the array in place, so it must come before the write, which stores the same
        // array.
        BundleCipher.Encipher(file, template, Keys.BundleKey, Keys.BundleOffset);
        AtomicFile.Write(file, template);
        BareIdol.Cast(1);
        var viewer = new SceneObject("Viewer").Add<ModelViewer2Controller>();
        // Marks the viewer as initialized by hand, so its frame work can be tested without a
        // sign-in or a full start.
        typeof(ModelViewer2Controller).GetField("_initialized", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(viewer, true);
        var (idol, camera) = (TavoroChara3DManager.Instance.Charas[0], Sys.CmnUI.Camera3D);
        (camera.FieldOfView, _, _) = (47, camera.Owner.GetOrAdd<TavoroCameraCtrl>(), camera.Owner.GetOrAdd<TavoroLightCtrl>());

        var given = new List<float>();
        // A let-through frame between two held ones shows that the permission covers that one
        // frame and does not linger.
        foreach (var letThrough in new[] { false, true, false })
        {
            viewer.PauseForward = letThrough;
            Frames();
            given.Add(idol.DeltaTime);
            Assert.Equal(Time.Delta, camera.Require<TavoroLightCtrl>().DeltaTime);
        }

        Assert.Equal([0, Time.Delta, 0], given);
        // With a frame time of zero, the held and the let-through frames would look alike and the
        // comparison above would prove nothing.
        Assert.True(Time.Delta > 0);
        Assert.False(viewer.PauseForward);
        Assert.Equal(47, TavoroChara3DManager.Instance.m_Fov);
        viewer.Owner.DestroyImmediate();
    }
}
