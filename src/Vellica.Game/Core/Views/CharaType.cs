namespace Vellica.Game.Core.Views;

/// <summary>The places of idols in the plaza, by idol number.</summary>
public enum CharaType
{
    Player,
    Friend00,
    Friend01,
    Friend02,
    Friend03,
    Friend04,
    Friend05,
    Friend06,
    Friend07,
    Friend08,
    Friend09,
    Friend10,
    Friend11,
    ApproveFriend,
}
