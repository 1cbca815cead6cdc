namespace Vellica.Engine.Scene;

/// <summary>Registers a static method that builds an object tree under a resource path. It takes nothing, or that path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
