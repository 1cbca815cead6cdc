namespace Vellica.Game.Live.Presentation.Specials;

/// <summary>Effects that a live's manager loads and plays itself, rather than through the events of its motions.</summary>
public sealed class EffectGroup(string group)
{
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

    /// <summary>Makes a hidden copy of each effect, or of the chosen ones.</summary>
    public void Init(IEnumerable<string>? chosen = null)
    {
        var info = new EffectInfo(group);
        foreach (var template in (chosen ?? Names).SelectMany(name => LoadEffectFileList.Where(each => each.Name == name)))
            EffectManager.Instance.Init(template, info);
        EffectManager.Instance.SetInfo(info);
    }

    public void Play(string name) => EffectManager.Instance.PlayEffect(group, name);
}
