using Vellica.Game.Character;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

/// <summary>A test with one idol in the character director: a bare skeleton, which wears nothing until it is dressed.</summary>
public abstract class DirectorTest : BackendTest
{
    protected DirectorTest()
    {
        BareIdol.Cast(1);
    }

    protected static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }
}
