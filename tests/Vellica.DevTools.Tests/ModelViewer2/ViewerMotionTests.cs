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
            var rows = string.Join(',', System.Text.Json.JsonSerializer.Deserialize<string[]>(tags)!.Select(tag => $$"""{"TagName":"{{tag}}","FileName":""}"""));
            WriteData(QyxUtil.GetABFilePath("Data/OutGame/motion_list/" + sheet), sheet, $$"""{"parameter_list":[{{rows}}]}""");
        }
        BareIdol.Cast(1);
        var motions = new SceneObject("Motions").Add<ModelViewer23Dcontroller>();

        motions.InitMotion(ModelViewer23Dcontroller.Motion.home_list_1Sheet1);
        Assert.Equal(["H1", "H2"], OutGameManager.Instance.GetMotionTagList());
        motions.InitMotion(ModelViewer23Dcontroller.Motion.profile_listSheet1);
        Assert.Equal(["P1"], OutGameManager.Instance.GetMotionTagList());
    }
}
