namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Effects that a live's manager loads and plays itself, rather than through the events of its motions.</summary>
public sealed class EffectGroup(string group)
{
    /// <summary>The name under which the effect manager holds the group's copies.</summary>
    public string Group => group;

    /// <summary>The templates of the effects that were found.</summary>
    public List<SceneObject> LoadEffectFileList { get; } = [];

    /// <summary>The effects that were asked for, in order, whether or not they exist.</summary>
    public List<string> Names { get; } = [];

    public void Load(string name)
    {
        Names.Add(name);
        if (EffectManager.Load(name) is { } template)
            LoadEffectFileList.Add(template);
        else
            Log.Warning($"The live goes on without its effect \"{name}\".");
    }

    /// <summary>Makes a hidden copy of each effect in the order loaded, or of the chosen ones in the order chosen.</summary>
    public void Init(IEnumerable<string>? chosen = null)
    {
        var info = new EffectInfo(group);
        var templates = chosen is null
            ? LoadEffectFileList
            : chosen.SelectMany(name => LoadEffectFileList.Where(each => each.Name == name));
        foreach (var template in templates)
            EffectManager.Instance?.Init(template, info);
        EffectManager.Instance?.SetInfo(info);
    }

    public void Play(string name) => EffectManager.Instance?.PlayEffect(group, name);
}
