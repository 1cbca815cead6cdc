namespace Vellica.Game.UI.Tutorials;

/// <summary>The help that a tutorial step opens. Its number is the help's id.</summary>
public enum PopupKey
{
    None = 0,
    PromiseJoin = 1,
    PromiseNewCreate = 2,
    Shop = 3,
    Gacha = 4,
    PhotoStudio = 5,
    FriendBoard = 6,
    CoordSelect = 7,
    RemakeFace = 8,
    Profile = 9,
    Glossfeed = 10,
    ResultPhoto = 11,
    LimitedShop = 12,
    Live = 13,
    Snapround = 14,
    Theater = 15,
}
