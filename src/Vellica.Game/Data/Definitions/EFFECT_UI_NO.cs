namespace Vellica.Game.Data.Definitions;

/// <summary>The screen effects.</summary>
public enum EFFECT_UI_NO
{
    EFF_UI_000,
    MAX_NUM,
}
