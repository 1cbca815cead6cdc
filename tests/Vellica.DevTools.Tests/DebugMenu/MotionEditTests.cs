using Vellica.DevTools.DebugMenu;

namespace Vellica.DevTools.Tests.DebugMenu;

public sealed class MotionEditTests : EngineTest
{
    private readonly string _packagedBefore = Resources.PackagedFolder;

    public MotionEditTests() => Resources.PackagedFolder = Folder;

    public override void Dispose()
    {
        Resources.PackagedFolder = _packagedBefore;
        base.Dispose();
    }

    // The second-to-last letter of a file is raised to the clip's capital; one that is a capital already names nothing.
    [Theory]
    [InlineData("aa", "@zq01_A1", "-", "-")]
    [InlineData("zq", "@ab_c1_a2", "ab_c1_A2", "-")]
    [InlineData("zq", "xzq01_c2", "-", "zq01_C2")]
    public void AMotionFileIsListedUnderTheClipNameThatItsLettersMake(string folder, string file, string motion, string camera)
    {
        var bundles = Path.Combine(QyxDef.STR_AB_ROOT + "convert/motion", folder);
        Directory.CreateDirectory(bundles);
        File.WriteAllBytes(Path.Combine(bundles, file + QyxDef.STR_EXT_AB), []);

        var root = Ui.Root("Root");
        root.Owner.Spawn();
        var window = MotionEditController.Layout().In(root);
        window.Owner.SetActive(true);
        Frames();
        var names = window.Owner.GetAllInChildren<Label>(includeInactive: true).Where(label => label.Owner.Name == "Selected").Select(label => label.Text);
        Assert.Equal(["1", "0", motion, camera], names.Take(4));
    }
}
