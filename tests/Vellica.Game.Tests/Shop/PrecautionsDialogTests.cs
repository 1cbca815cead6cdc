/*
 * Steps the caution dialog by hand: the On... methods stand for taps, and Move is called after
 * them to carry the change through before Step or m_IsOpen is read.
 */
namespace Vellica.Game.Tests.Shop;

public sealed class PrecautionsDialogTests : EngineTest
{
    [Fact]
    public void TheCautionClosesOnlyOnceItsNoticeIsClosed()
    {
        var caution = PrecautionsDialogController.Layout().In(new SceneObject("Screen"));
        var page = caution.Owner.Require("Caution");
        var law = caution.Owner.Require("Law01Dialog");
        // Open without Init before it leaves the caution closed.
        caution.Open();
        Assert.False(caution.m_IsOpen);

        caution.Init();
        caution.Open();
        caution.Move();
        Assert.True(page.ActiveSelf);

        caution.OnLaw01DialogOpen();
        caution.OnLaw02DialogOpen();
        caution.Move();
        Assert.Equal(PrecautionsDialogController.MainSecquence.DialogWait, caution.Step);
        Assert.True(law.ActiveSelf);
        Assert.False(caution.Owner.Require("Law02Dialog").ActiveSelf);

        // Closing is tried while the first notice is up, and even after a Move the caution stays
        // open.
        caution.OnClose();
        caution.Move();
        Assert.True(caution.m_IsOpen);

        caution.OnLaw01DialogClose();
        caution.Move();
        Assert.Equal(PrecautionsDialogController.MainSecquence.MainWait, caution.Step);
        caution.OnClose();
        caution.Move();
        Assert.False(caution.m_IsOpen);
        Assert.False(page.ActiveSelf);
    }
}
