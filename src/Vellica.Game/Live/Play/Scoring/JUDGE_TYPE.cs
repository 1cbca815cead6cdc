namespace Vellica.Game.Live.Play.Scoring;

/// <summary>How well a touch was timed; <see cref="MAX_NUM"/> stands for "not judged yet".</summary>
public enum JUDGE_TYPE
{
    BAD,
    OK,
    GOOD,
    VERYGOOD,
    MAX_NUM,
}
