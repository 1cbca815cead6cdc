namespace Vellica.Game.Scenes.Title.Options;

/// <summary>The rows of the options screen that sound a sample when they change; the number is the row's place among them.</summary>
public enum PROC_ITEM { BGM, SE, VOICE, STORY_VOICE, LETTER_SPEED, GOLD_PAD_TYPE }
