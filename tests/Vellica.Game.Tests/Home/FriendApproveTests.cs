using Vellica.Engine.Rendering;
using Vellica.Engine.Scene;
using Vellica.Game.Scenes.Home.Friends;

namespace Vellica.Game.Tests.Home;

public sealed class FriendApproveTests : EngineTest
{
    [Fact]
    public void TheCutInHasEndedOnlyOnceItsAnimationHasPlayed()
    {
        var cutIn = FriendApproveUIController.Layout().In(new SceneObject("root"));
        cutIn.SetText("ミライ", "<b>ハナ");
        Assert.True(cutIn.IsEndAnim());

        cutIn.PlayAnim(FriendApproveUIController.CutIn);
        Frames();
        Assert.False(cutIn.IsEndAnim());

        var frames = 1;
        for (; frames < 1000 && !cutIn.IsEndAnim(); frames++)
            Frames();
        Assert.InRange(frames, 10, 999);
    }

    // The message names the new friend, and the names are written as they were typed.
    [Fact]
    public void TheCutInNamesBothAndSaysTheFriendIsNew()
    {
        var cutIn = FriendApproveUIController.Layout().In(new SceneObject("root"));

        cutIn.SetText("ミカ", "<b>ユウ");

        Assert.Equal(("<b>ユウとトモダチになりました。", "ミカ", "<b>ユウ"), (Text("Message"), Text("Player"), Text("Friend")));
        Assert.Equal("<b>ユウとトモダチになりました。", cutIn.Owner.FindDeep("Message")!.Require<Label>().PlainText);

        string Text(string name) => cutIn.Owner.FindDeep(name)!.Require<Label>().Text;
    }

    // A cut-in laid out without an animator or labels has nothing to play or write, and is never waited for.
    [Fact]
    public void ACutInWithoutItsAnimatorOrLabelsHasEndedAtOnce()
    {
        var cutIn = new SceneObject("Bare").Add<FriendApproveUIController>();

        cutIn.SetText("ミライ", "ハナ");
        cutIn.PlayAnim(FriendApproveUIController.CutIn);
        Frames();

        Assert.True(cutIn.IsEndAnim());
    }

    // Nothing draws into the cut-in's picture before it is shown, so a pooled one would show whatever it last held.
    [Fact]
    public void TheCutInsPictureIsAFreshOneAndIsLetGoOnce()
    {
        var pooled = RenderTarget.Rent(1280, 720, depth: true);
        pooled.Return();
        var cutIn = FriendApproveUIController.Layout().In(new SceneObject("root"));

        cutIn.MakeRenderTexture();
        var picture = cutIn.CharaModelRenderTexture!;

        Assert.NotSame(pooled, picture);
        Assert.Equal((1280, 720, true), (picture.Width, picture.Height, picture.HasDepth));
        Assert.Same(picture, cutIn.Owner.FindDeep("Idols")!.Require<RawImage>().Texture);
        cutIn.ReleaseRenderTexture();
        cutIn.ReleaseRenderTexture();
        Assert.Null(cutIn.CharaModelRenderTexture);
    }

    // A picture shown in the idols' place stays its owner's: the cut-in lets go only of the one that it made.
    [Fact]
    public void ThePictureThatTheCutInMadeIsTheOnlyOneItLetsGo()
    {
        var cutIn = FriendApproveUIController.Layout().In(new SceneObject("root"));
        cutIn.MakeRenderTexture();
        var made = cutIn.CharaModelRenderTexture!;
        var shown = new RenderTarget(64, 36);

        cutIn.SetRenderTexture(shown);
        Assert.Same(shown, cutIn.Owner.FindDeep("Idols")!.Require<RawImage>().Texture);
        Assert.Same(made, cutIn.CharaModelRenderTexture);
        cutIn.ReleaseRenderTexture();
        Frames();

        Assert.Equal((true, false), (made.IsDestroyed, shown.IsDestroyed));
    }
}
