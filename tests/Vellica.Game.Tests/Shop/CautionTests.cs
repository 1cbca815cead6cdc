/*
 * Drives the caution dialog through its button handlers, with a call to Move between steps to let
 * an opening or closing finish. A request that comes too early, or while a legal notice is up, is
 * dropped rather than kept for later.
 */
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Shop;

public sealed class CautionTests : BackendTest
{
    [Fact]
    public void OneLegalNoticeAtATimeAndTheCautionClosesOnlyWithNoneUp()
    {
        var caution = OpenScreen<PrecautionsDialogController>("ui/PrecautionsDialogController");
        bool Shown(string name) => caution.Owner.Require(name).ActiveSelf;
        // Opening before Init has no effect.
        caution.Open();
        Assert.False(caution.m_IsOpen);

        caution.Init();
        caution.Open();
        caution.OnLaw01DialogOpen();
        Assert.False(Shown("Law01Dialog"));
        caution.Move();
        Assert.True(Shown("Caution"));

        // With the first notice up, both the second notice and the close are refused.
        caution.OnLaw01DialogOpen();
        caution.OnLaw02DialogOpen();
        caution.OnClose();
        Assert.Equal((true, false, true), (Shown("Law01Dialog"), Shown("Law02Dialog"), Shown("Caution")));

        caution.Move();
        caution.OnLaw01DialogClose();
        caution.Move();
        caution.OnLaw02DialogOpen();
        Assert.True(Shown("Law02Dialog"));
        caution.Move();
        caution.OnLaw02DialogClose();
        caution.Move();

        caution.OnClose();
        caution.Move();
        Assert.Equal((false, false), (Shown("Caution"), caution.m_IsOpen));
    }
}
