namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>What the player can do with the promise that the detail panel shows.</summary>
public enum DecisionButtonTextType
{
    Join = 0,
    Start = 1,
    Wait = 2,
    TimeOver = 3,
    Song = 4,
    Dress = 5,
}
