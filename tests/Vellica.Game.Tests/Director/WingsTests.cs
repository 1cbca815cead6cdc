using System.Numerics;
using Vellica.Game.Character.Parts;
using Vellica.Game.Data.Tables.Idols;
using Vellica.Game.Director;
using Vellica.Game.Live.Presentation.Specials;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

public sealed class WingsTests : BackendTest
{
    // The roulette may name wings that the finale never loaded; the costumes still light up from the start of their glow.
    [Fact]
    public void WingsThatNoIdolCarriesStillRewindEveryIdolsGlow()
    {
        var director = TavoroChara3DManager.Instance;
        var idol = BareIdol.Make("Idol0");
        idol.Edit.Init();
        director.Charas.Add(idol);
        var glow = idol.GetParts((int)Chara3DModel.Vaeru);
        var table = new VQlightup();
        table.parameter_list.AddRange([new() { Frame = 0 }, new() { Frame = 30 }]);
        glow.UpdateLumiflareAnimation(10 / 60f, table);
        Sys.Ingame.TheaterVaeruName = "Vaeru0042";

        new SceneObject("Finale").Add<TheaterFinaleManager>().StartVaeru();
        var rewound = glow.NowFrame;
        director.Charas.Clear();
        idol.Owner.Destroy();

        Assert.Equal(0, rewound);
    }

    // Each pair of the finale hangs on the chest under its own name, hidden and at its own height, until it is shown; letting
    // go of one pair gives back its bone alone, and the others stay on.
    [Fact]
    public void TheFinalesPairsHangSideBySideAndGoOneByOne()
    {
        var idol = BareIdol.Make("Idol");
        var hip = new SceneObject("hip", idol.GlobalTransform) { LocalPosition = new Vector3(0, 1, 0) };
        var chest = new SceneObject("chest", new SceneObject("waist", hip));
        idol.Initialize();
        var (first, second) = (Wings("Vaeru01"), Wings("Vaeru02"));

        var bone = chest.Find("Vaeru01")!;
        Assert.Equal((new Vector3(0, 0.3f, -0.1f), false), (bone.LocalPosition, bone.ActiveSelf));
        first.ResetPosition();
        Assert.Equal((Vector3.Zero, true), (bone.LocalPosition, bone.ActiveSelf));

        first.ReleaseModel();
        Assert.Equal(["Vaeru02"], chest.Children.Select(static child => child.Name));
        Assert.Equal("chest2", first.Owner.Find("ExpSkeleton")!.Children[0].Name);
        Assert.Same(chest.Children[0], second.Chest2Bone);

        TavoroChara3DVaeru Wings(string name)
        {
            var model = new SceneObject(name, idol.Owner);
            _ = new SceneObject("chest2", new SceneObject("ExpSkeleton", model)) { LocalPosition = new Vector3(0.2f, 0.3f, -0.1f) };
            var wings = model.Add<TavoroChara3DVaeru>();
            wings.Init(idol.Edit.Parts[(int)Chara3DModel.Vaeru], idol);
            wings.InitModelInGame(name);
            return wings;
        }
    }
}
