namespace Vellica.Game.Scenes.Promises.Lobby;

/// <summary>The lobby as the player left it for the outfit selection.</summary>
/// <param name="Selection">The selected row, or -1.</param>
public sealed record LobbySnapshot(
    List<PromiseDataModel> Promises, List<UnFinishedPromiseDataModel> Unfinished, int Selection,
    PromiseListManager.Filter Filter, bool IsDressCodeWindowOpen);
