namespace Vellica.Game.Data.Definitions;

/// <summary>The vocabulary of the screen effects.</summary>
public static class EffectUIDef
{
    /// <summary>The screen effects, each a template of its own.</summary>
    public enum EFFECT_UI_NO
    {
        EFF_UI_000,
        MAX_NUM,
    }
}
