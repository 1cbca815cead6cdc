namespace Sorrelin;

/// <summary>Asks an inspector to allow editing only while authoring or while playing.</summary>
public sealed class EditableAttribute(bool editMode, bool playMode) : PropertyAttributeWithEditor
{
    public bool EditMode { get; } = editMode;

    public bool PlayMode { get; } = playMode;
}
