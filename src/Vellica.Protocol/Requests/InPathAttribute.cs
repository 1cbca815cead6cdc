namespace Vellica.Protocol.Requests;

/// <summary>Marks a request field that travels as the path variable of its name, and not in the form or query.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InPathAttribute : Attribute;
