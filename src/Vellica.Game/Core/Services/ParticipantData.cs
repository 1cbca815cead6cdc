namespace Vellica.Game.Core.Services;

/// <summary>One member of the promise that is being played.</summary>
public sealed class ParticipantData
{
    public UserStatusDataModel? status;
    public UserCharacterDataModel? userData;

    /// <summary>An official idol's id, or 0 for a player's idol.</summary>
    public int characterId;
}
