/*
 * Numbers the destinations reachable from the hub; a default value means Profile, so "no jump"
 * needs None explicitly.
 */
namespace Vellica.Game.Scenes.Home;

/// <summary>The ways out of the hub.</summary>
public enum JumpScene
{
    None = -1,
    Profile = 0,
    Coordinat = 1,
    CharaEdit = 2,
    PromissShop = 3,
    JXShop = 4,
    MovieTheater = 5,
    PhotoStudio = 6,
    FriendBoard = 7,
    Option = 8,
    Bank = 9,
    Snapround = 10,
    Glossfeed = 11,
}
