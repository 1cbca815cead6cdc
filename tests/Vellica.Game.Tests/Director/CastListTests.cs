using Vellica.Game.Data.Definitions;
using Vellica.Game.Director;
using Vellica.Game.Tests.Backend;

namespace Vellica.Game.Tests.Director;

/// <summary>The director's list of idols: who opens a live, and what the list and its built flags keep.</summary>
public sealed class CastListTests : BackendTest
{
    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        Director.ClearUseInfo();
        Director.SetMotionBank(Game.Director.Motion.LiveMode.Ordinary);
        base.Dispose();
    }

    // Shown, hidden or left as she was, by index, whatever the flag: the Zenth lives open with the player alone, the parade
    // leaves its sixth be.
    [Theory]
    [InlineData(SELECT_LIVE_ID.ZENTH_CHALLENGE, "SHHH--")]
    [InlineData(SELECT_LIVE_ID.SUPER_LUM_HOUR, "SHHH--")]
    [InlineData(SELECT_LIVE_ID.ZENTH_GP, "SSSHH-")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_THERATR, "SSSHH-")]
    [InlineData(SELECT_LIVE_ID.SOMNEL_PARADE, "SSSHH-")]
    [InlineData(SELECT_LIVE_ID.TV_LIVE, "SSSHHH")]
    [InlineData(SELECT_LIVE_ID.PAIR_LIVE, "SSSHHH")]
    public void ALiveOpensWithItsFirstIdolsShown(SELECT_LIVE_ID live, string formation)
    {
        BareIdol.Cast(6);
        Sys.DataStore.SelectGameData.SelectLiveId = live;
        List<string> seen = [];
        foreach (var before in new[] { true, false })
        {
            Director.Charas.ForEach(idol => idol.SetVisible(before));
            Director.SetVisibleStartFormation(!before);
            seen.Add(string.Concat(Director.Charas.Select(static idol => idol.Owner.ActiveSelf ? '1' : '0')));
        }

        Assert.Equal(formation, string.Concat(seen[0].Zip(seen[1], static (a, b) => a != b ? '-' : a == '1' ? 'S' : 'H')));
    }

    // Shortening drops the destroyed idols and keeps the order of the rest, whose built flags then follow their new places;
    // an index outside the list or the flags is no idol and not built.
    [Fact]
    public void ShorteningTheListKeepsItsOrderAndRenumbersTheBuiltFlags()
    {
        BareIdol.Cast(5);
        var (first, third, fifth) = (Director.Charas[0], Director.Charas[2], Director.Charas[4]);
        Director.CheckUseInfo();
        Director.Charas[1].Owner.DestroyImmediate();
        Director.Charas[3].Owner.DestroyImmediate();

        Director.ShortenCharaLiset();

        Assert.Equal([first, third, fifth], Director.Charas);
        Assert.Equal([true, true, true, false, false], Enumerable.Range(0, 5).Select(Director.IsUse));
        Assert.Equal((false, false, null), (Director.IsUse(TavoroChara3DManager.MAX_CHARACTER_NUM), Director.IsUse(-1), Director.GetChara(3)));
        Director.SetConstraintMic(3, true);
        Director.ClearUseInfo();
        Assert.DoesNotContain(true, Enumerable.Range(0, TavoroChara3DManager.MAX_CHARACTER_NUM).Select(Director.IsUse));
    }

    // The live counts as a Zenth live whatever the idols are told.
    [Fact]
    public void AZenthLiveIsOnEvenForIdolsToldOff()
    {
        BareIdol.Cast(2);
        Director.SetZenthLive(false);
        Assert.True(Director.IsZenthlive);
        Assert.All(Director.Charas, static idol => Assert.False(idol.IsZenthlive));
    }
}
