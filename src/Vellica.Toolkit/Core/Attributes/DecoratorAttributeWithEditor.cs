namespace Sorrelin;

/// <summary>A hint to an inspector on what to draw beside a field. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class DecoratorAttributeWithEditor : Attribute;
