namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The volume rows of the options screen.</summary>
public enum PROC_ITEM { BGM, SE, VOICE }
