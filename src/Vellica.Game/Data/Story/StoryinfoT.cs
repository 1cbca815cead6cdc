namespace Vellica.Game.Data.Story;

/// <summary>One chapter and its scenarios.</summary>
public sealed class StoryinfoT
{
    public uint StroyId;
    public bool IsClear;
    public List<ScenarioInfoT> ScenarioList = [];
}
