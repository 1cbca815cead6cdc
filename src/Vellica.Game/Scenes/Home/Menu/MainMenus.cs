namespace Vellica.Game.Scenes.Home.Menu;

/// <summary>The entries of the main menu, from the left.</summary>
public enum MainMenus
{
    None = -1,
    Profile = 1,
    CharaEdit = 2,
    Coordinat = 3,
    PromiseList = 4,
    FriendList = 5,
    ItemList = 6,
    Present = 7,
}
