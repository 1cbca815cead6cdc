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
}
