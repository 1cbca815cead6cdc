namespace Sorrelin;

/// <summary>Whether a value is given in the world or in an object's own frame.</summary>
public enum Space { World, Self }
