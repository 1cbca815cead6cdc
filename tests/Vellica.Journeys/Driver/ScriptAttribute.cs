namespace Vellica.Journeys.Driver;

/// <summary>Names a static method that plays the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ScriptAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Left out when no names are given, because it takes long.</summary>
    public bool OnlyWhenNamed { get; set; }
}
