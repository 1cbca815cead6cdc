namespace Vellica.Game.Live.Stage;

/// <summary>One location of a stage and the models that stand in it.</summary>
public sealed record StageSceneDataBase(string Key, StageLocationParameter[] Parameters);
