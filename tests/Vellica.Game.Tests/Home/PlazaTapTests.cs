/*
 * Checks what one tap on the plaza selects, by stacking named blockers over the event panel and
 * reading the button's selection afterwards. The constructor sets up the panel, twelve friends and
 * the button, and hands the friends over by reflection before the root is spawned. Each case then
 * adds the player's idol, adds the tapped path above it, and posts a press and a release at one
 * point.
 */
using Vellica.Game.Scenes.Home.Plaza;

namespace Vellica.Game.Tests.Home;

public sealed class PlazaTapTests : EngineTest
{
    private readonly UiRoot _root = Ui.Root("Root");
    private readonly Home3DUIButton _button;

    public PlazaTapTests()
    {
        Ui.Blocker(HomeUIScreenInput.EventPanelName).In(_root);
        var friends = Enumerable.Range(0, 12).Select(i => new SceneObject($"Friend{i}")).ToArray();
        // Only friend 2 has a balloon, which is why FrieColObj02 expects one and FrieColObj07 does
        // not.
        _ = new SceneObject("BalloonTalk", new SceneObject("LookAtObj", friends[2]));
        _button = _root.Owner.Add(new Home3DUIButton { CanPush = true });
        typeof(Home3DUIButton).GetField("ColliderFriendType", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .SetValue(_button, friends);
        _root.Owner.Spawn();
        Frames();
        // Set again after the first frames, so that the tap finds it true whatever those frames
        // did.
        _button.CanPush = true;
    }

    // The first hit above the bare plaza tells what was tapped, and the player's idol behind it is never reached. A tap plane
    // stands for the idol whose place is three levels above it; one under anything but a balloon is no target.
    [Theory]
    [InlineData("PromiseShop_Colider", "sign 0")]
    [InlineData("JXShop_Colider", "sign 1")]
    [InlineData("MovieTheater_Colider", "sign 2")]
    [InlineData("FriendBoard_Colider", "sign 3")]
    [InlineData("PhotoStudio_Colider", "sign 4")]
    [InlineData("FrieColObj07", "friend 7")]
    [InlineData("FrieColObj02", "friend 2 balloon")]
    [InlineData("FriendPos11", "friend 11 balloon")]
    [InlineData("HeartOff03", "friend 3 heart")]
    [InlineData("Btn_Menu", "")]
    [InlineData("FriendPos05/Mid/BalloonTalk/Colider_Plane", "friend 5 balloon")]
    [InlineData("FriendPos05/Mid/FriendReqIcon/Colider_Plane", "")]
    [InlineData("FriendPos05/Mid/Other/Colider_Plane", "")]
    public void TheFirstHitAboveThePlazaIsWhatWasTapped(string path, string tapped)
    {
        Layer("MyColObj");
        Layer(path);
        Post(InputEvent.Down(new Vector2(640, 360)));
        Post(InputEvent.Up(new Vector2(640, 360)));

        Assert.False(_button.IsMyChara);
        // Zero is a real sign and a real friend, so only a negative id counts as unselected. Empty
        // parts are dropped, and a tap on no target gives an empty string.
        var seen = string.Join(' ', new[]
        {
            _button.SelSignBoardId >= 0 ? $"sign {_button.SelSignBoardId}" : "",
            _button.SelFriendId >= 0 ? $"friend {_button.SelFriendId}" : "",
            _button.IsBalloonTalk ? "balloon" : "",
            _button.IsEvaluation ? "heart" : "",
        }.Where(part => part.Length > 0));
        Assert.Equal(tapped, seen);
    }

    /// <summary>
    /// Turns a path into nested groups with a blocker as the last name. In
    /// FriendPos05/Mid/BalloonTalk/Colider_Plane the plane is the blocker and FriendPos05 stands
    /// three levels above it.
    /// </summary>
    private void Layer(string path)
    {
        var names = path.Split('/');
        UiNode parent = _root;
        foreach (var name in names[..^1])
            parent = Ui.Group(name).Fill().In(parent);
        Ui.Blocker(names[^1]).In(parent);
        Frames();
    }

    private static void Post(InputEvent input)
    {
        InputQueue.Post(input);
        Frames();
    }
}
