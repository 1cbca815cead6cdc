namespace Vellica.Engine.Scene;

/// <summary>
/// Leaves a field of a clone as its constructor made it. On a base class of components it does so for all of that class's
/// fields; on a plain class, for every field that holds one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, Inherited = false)]
public sealed class NotClonedAttribute : Attribute;
