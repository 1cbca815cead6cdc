namespace Vellica.Engine.Text;

/// <summary>What markup has said about a character.</summary>
/// <param name="Color">Null for the label's own colour.</param>
/// <param name="LineHeight">The distance to the next line; 0 for the natural one.</param>
/// <param name="Link">The id of the link that the character belongs to.</param>
public readonly record struct CharStyle(
    float Size,
    Color? Color = null,
    bool Bold = false,
    bool Italic = false,
    bool Underline = false,
    float LineHeight = 0,
    string? Link = null);
