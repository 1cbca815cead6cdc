namespace Vellica.Engine.Text;

/// <summary>A character's shape in the face that has it.</summary>
public sealed class Glyph
{
    internal Glyph(FontFace face, ushort id, float advance, float weightShare = 1) =>
        (Face, Id, Advance, WeightShare) = (face, id, advance, weightShare);

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance { get; }

    /// <summary>No installed font has the character, so a stand-in is drawn.</summary>
    public bool IsMissing => Id == 0;

    internal FontFace Face { get; }

    internal ushort Id { get; }

    /// <summary>How much of any thickening it takes: a kanji's close strokes would run together under all of it.</summary>
    internal float WeightShare { get; }
}
