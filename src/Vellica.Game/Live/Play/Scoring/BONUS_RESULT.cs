namespace Vellica.Game.Live.Play.Scoring;

/// <summary>The grade of a part's bonus, worst first.</summary>
public enum BONUS_RESULT
{
    SUCCESS_N,
    SUCCESS_SS,
    SUCCESS_S,
    SUCCESS_M,
    SUCCESS_L,
    PERFECT,
}
