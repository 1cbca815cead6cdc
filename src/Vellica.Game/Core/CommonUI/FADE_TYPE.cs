namespace Vellica.Game.Core.CommonUI;

/// <summary>Whether a fade uncovers the scene or covers it.</summary>
public enum FADE_TYPE { IN, OUT }
