namespace Vellica.Journeys.Driver;

/// <summary>Names a static method that plays the game.</summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class ScriptAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
