namespace Vellica.Game.Live.Play.Scoring;

/// <summary>Which table of points a part's bonus comes from.</summary>
public enum BONUS_TYPE
{
    TYPE_A,
    TYPE_B,
    TYPE_C,
}
