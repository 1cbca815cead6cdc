using Vellica.Game.Tests.Backend;

namespace Vellica.Tests;

public abstract partial class EngineTest
{
    static partial void ForgetProcessState() => FreshStatics.Restore();
}
