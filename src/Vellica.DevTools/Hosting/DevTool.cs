namespace Vellica.DevTools.Hosting;

/// <summary>Lists a <see cref="DevTool"/> under a name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DevToolAttribute(string name, string summary) : Attribute
{
    public string Name { get; } = name;

    public string Summary { get; } = summary;
}

/// <summary>The way into one developer tool. Its public fields are its parameters on the command line.</summary>
public abstract class DevTool
{
    /// <summary>Whether the test account is signed in first, with the master tables loaded and the content downloaded.</summary>
    public virtual bool NeedsLogin => true;

    /// <summary>Opens the tool. The game's services are running, in an empty scene.</summary>
    public abstract Task Open();
}
