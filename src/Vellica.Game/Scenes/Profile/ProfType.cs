namespace Vellica.Game.Scenes.Profile;

/// <summary>Whose profile is shown: the player's own, or anyone else's.</summary>
public enum ProfType { Player, Friend }
