namespace Vellica.Game.Scenes.Profile;

/// <summary>How the player stands to the owner of a profile. The last two mean that a friend list is full.</summary>
public enum FriendReqState { None, Friend, Applying, Receive, OverMy, OverTo }
