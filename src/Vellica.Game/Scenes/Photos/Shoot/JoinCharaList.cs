namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>One participant of a shoot: a player's idol, or the official character of a non-zero id.</summary>
public sealed record JoinCharaList(UserCharacterDataModel? charaDataModel, int characterId = 0);
