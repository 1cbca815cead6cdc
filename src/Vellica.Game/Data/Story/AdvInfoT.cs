namespace Vellica.Game.Data.Story;

/// <summary>The five chapter lists of the story.</summary>
public sealed class AdvInfoT
{
    public List<StoryinfoT> MainCh = [];
    public List<StoryinfoT> Season1Ch = [];
    public List<StoryinfoT> Season2Ch = [];
    public List<StoryinfoT> Season3Ch = [];
    public List<StoryinfoT> TimeCh = [];
}
