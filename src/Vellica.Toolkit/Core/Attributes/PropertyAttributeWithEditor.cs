namespace Sorrelin;

/// <summary>A hint to an inspector on how to show a field. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class PropertyAttributeWithEditor : Attribute;
