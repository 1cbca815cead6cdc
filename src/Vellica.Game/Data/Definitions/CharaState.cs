namespace Vellica.Game.Data.Definitions;

/// <summary>Whether an idol is shown.</summary>
public enum CharaState
{
    Off,
    On,
}
