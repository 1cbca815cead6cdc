using System.Reflection;
using Vellica.Game.Director;
using Vellica.Game.Scenes.Outfits.FriendTickets;
using Vellica.Game.Tests.Backend;
using Vellica.Game.Tests.Director;

namespace Vellica.Game.Tests.Outfits;

/// <summary>Where the members of a friend group stand, for a group of three idols in the director.</summary>
public sealed class FriendGroupViewTests : BackendTest
{
    private readonly BondchitSelect3DController _view;

    public FriendGroupViewTests()
    {
        BareIdol.Cast(3);
        _view = new SceneObject("Group").Add<BondchitSelect3DController>();
        _view.SetCharactersObj();
    }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    // A member stands mirrored across the middle at her place of the group's size; a size without places stands her in the
    // middle, and an empty place shows nobody.
    [Theory]
    [InlineData(3, 1, 11, 0.8f, -2.75f)]
    [InlineData(4, 1, 0, 0, 0)]
    public void AMemberStandsMirroredAtHerPlace(int size, int member, float x, float y, float z)
    {
        typeof(BondchitSelect3DController).GetProperty(nameof(BondchitSelect3DController.SelectMax))!.SetValue(_view, size);
        var members = (PlayableChara?[])typeof(BondchitSelect3DController).GetField("_members", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_view)!;
        members[member] = PlayableChara.Nemi;
        var idol = Director.Charas[member].Owner;
        var empty = Director.Charas[2].Owner;
        (idol.LocalPosition, empty.LocalPosition) = (new Vector3(7, 7, 7), new Vector3(7, 7, 7));

        _view.CharaOn(member);
        _view.CharaOn(2);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), idol.LocalPosition) < 0.001f, $"She stands at {idol.LocalPosition}.");
        Assert.Equal(new Vector3(7, 7, 7), empty.LocalPosition);
    }

    // Each performer put in a place counts; at every eleventh the loaded bundles are closed.
    [Theory]
    [InlineData(10, 0)]
    [InlineData(11, 1)]
    [InlineData(21, 1)]
    [InlineData(22, 2)]
    public void EveryEleventhPerformerClosesTheLoadedBundles(int times, int closings)
    {
        var lines = Logged("UnloadloadedAsset()", () =>
        {
            for (var i = 0; i < times; i++)
                _view.Cast(0, new CharaDataT { _SelectedChara = PlayableChara.Nemi });
        });

        Assert.Equal(closings, lines.Count);
        Warnings.Clear();
    }

    public override void Dispose()
    {
        Director.Charas.ForEach(static idol => idol.Owner.Destroy());
        Director.Charas.Clear();
        base.Dispose();
    }
}
