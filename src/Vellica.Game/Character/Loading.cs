namespace Vellica.Game.Character;

/// <summary>Whether assets are read within the call or over the next frames.</summary>
internal enum Loading { AtOnce, InBackground }
