namespace Sorrelin;

/// <summary>A plain record that authors set up inside a component.</summary>
public class SerializableClassWithEditor;
