namespace Vellica.Game.Core.CommonUI;

/// <summary>The colour that a fade covers the scene with.</summary>
public enum FADE_COLOR { BLACK, WHITE }
