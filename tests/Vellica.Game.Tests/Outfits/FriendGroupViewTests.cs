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

    // Until they take their places the idols wait out of sight.
    [Fact]
    public void TheIdolsWaitOutOfSightUntilTheyTakeTheirPlaces()
    {
        Director.SetCharaMaked();
        _view.InitGroup(3);

        Assert.All(_view.Characters, idol => Assert.Equal(new Vector3(10000, 0, 0), idol.LocalPosition));
    }

    // When the group shows again each member goes on with her own motion from its start: a greeting is not cut short into an
    // idle, and a greeting that ended while she was hidden turns into her idle only once she is shown.
    [Fact]
    public void AMemberShownAgainKeepsHerMotion()
    {
        typeof(BondchitSelect3DController).GetProperty(nameof(BondchitSelect3DController.SelectMax))!.SetValue(_view, 3);
        var members = (PlayableChara?[])typeof(BondchitSelect3DController).GetField("_members", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_view)!;
        var motions = (BondchitSelect3DController.MotionT[])typeof(BondchitSelect3DController)
            .GetField("charaMotion", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(_view)!;
        (members[0], members[1], motions[1]) = (PlayableChara.Nemi, PlayableChara.Sayo, BondchitSelect3DController.MotionT.HIT);

        _view.CharaAllOn();
        Assert.Equal(BondchitSelect3DController.MotionT.HIT, motions[1]);
        Assert.True(_view.Characters[1].ActiveSelf);

        _view.CharaOff(1);
        typeof(Game.Director.Motion.TavoroChara3DAnime).GetProperty("IsLast")!.SetValue(Director.Charas[1].Anime, true);
        _view.Move(0);
        Assert.Equal(BondchitSelect3DController.MotionT.HIT, motions[1]);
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
