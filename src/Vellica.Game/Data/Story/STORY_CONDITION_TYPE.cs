namespace Vellica.Game.Data.Story;

/// <summary>The chapter lists of the story.</summary>
public enum STORY_CONDITION_TYPE
{
    NONE,
    SEASON1,
    SEASON2,
    SEASON3,
    TIME,
    NUM,
    MAIN = 9,
}
