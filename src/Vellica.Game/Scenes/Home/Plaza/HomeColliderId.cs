namespace Vellica.Game.Scenes.Home.Plaza;

/// <summary>The kinds of thing that can be tapped in the plaza.</summary>
public enum HomeColliderId
{
    Signboard = 0,
    MyChara = 1,
    Friend = 2,
    BalloonTalk = 3,
    FriendReqRecieve = 4,
    Evaluation = 5,
}
