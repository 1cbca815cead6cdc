namespace Vellica.Game.Scenes.Title.Options;

/// <summary>What the options screen asks of its scene.</summary>
public enum OptionRequest { None, Save, Discard, Update, ClearCache }
