namespace Vellica.Engine.Text;

/// <summary>A character's shape in the face that has it.</summary>
public sealed class Glyph
{
    internal Glyph(FontFace face, ushort id, float advance)
    {
        Face = face;
        Id = id;
        Advance = advance;
    }

    /// <summary>How far the pen moves, in ems.</summary>
    public float Advance { get; }

    /// <summary>No installed font has the character, so a stand-in is drawn.</summary>
    public bool IsMissing => Id == 0;

    internal FontFace Face { get; }

    internal ushort Id { get; }
}
