namespace Vellica.Protocol.Requests;

/// <summary>Gives a request field another name on the wire; a list still gets "[]" after it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FormKeyAttribute(string key) : Attribute
{
    public string Key => key;
}
