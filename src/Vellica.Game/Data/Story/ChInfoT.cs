/*
 * Starts as a MAIN chapter with an empty StoryinfoT, so StoryInfo can be read before it is filled.
 */
namespace Vellica.Game.Data.Story;

/// <summary>A chapter's progress.</summary>
public sealed class ChInfoT
{
    public STORY_CONDITION_TYPE Type = STORY_CONDITION_TYPE.MAIN;
    public StoryinfoT StoryInfo = new();
    public bool IsStory;
    public int StoryCount;
    public int ClearCount;
    public int DisplayCharaId;
}
