namespace Vellica.Game.Character.Databases;

/// <summary>Which characters are switched on, and their scale when they are shown in a real room.</summary>
public sealed class CharaFlag : DataBase
{
    public CharaFlagT[] Data = [];
    public float ARCharaScale = 0.06f;
    public float ARGroundScale = 0.015f;

    /// <summary>Whether a character is available.</summary>
    public enum CharaState { Off, On }

    [Template("Common/CharaFlag")]
    private static SceneObject Layout() => Holding(new CharaFlag());

    /// <summary>One character's flag.</summary>
    public sealed record CharaFlagT(CharaState State = CharaState.On);
}
