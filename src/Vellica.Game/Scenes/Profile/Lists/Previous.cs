namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>The scene over which the activity feed or the hash-tag list has been opened.</summary>
public enum Previous { Profile, Glossfeed }
