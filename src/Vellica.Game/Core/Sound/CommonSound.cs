namespace Vellica.Game.Core.Sound;

/// <summary>Lets a widget's event play a menu sound by its cue's name.</summary>
public sealed class CommonSound : Component
{
    public const string MenuSheet = "Menu";

    public void PlayCommonSound(string cueName) => Sys.Atom.PlaySE(MenuSheet, cueName);
}
