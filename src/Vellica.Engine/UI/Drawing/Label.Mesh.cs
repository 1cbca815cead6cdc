/*
 * Turns the arranged letters into quads, one glyph image from UiAtlas for each letter with ink.
 * Reading Layout arranges the text again if it is out of date. The outlines of all letters go in
 * before any face, so that no outline covers a neighbouring letter.
 */
namespace Vellica.Engine.UI;

public partial class Label
{
    // All in ems.
    private const float BoldGrowth = 0.017f;
    private const float OutlineDrop = 0.03f;
    private const float Slant = 0.2f;

    protected override void Populate(UiMesh mesh, Rect area)
    {
        var letters = Layout.Letters;
        // The default of int.MaxValue shows every letter, and a negative number shows none.
        letters = letters[..Math.Clamp(VisibleLetters, 0, letters.Length)];
        if (OutlineWidth > 0 && OutlineColor.A > 0)
        {
            foreach (ref var letter in letters)
                AddGlyph(mesh, letter, OutlineColor.WithAlpha(OutlineColor.A * Alpha), OutlineWidth, OutlineDrop);
        }

        // Mesh modifiers get the vertices from here on, so they alter faces and underlines but
        // leave outlines alone.
        mesh.FirstModifiable = mesh.Vertices.Length;
        foreach (ref var letter in letters)
        {
            var color = letter.Style.Color is { } own ? own.WithAlpha(own.A * Alpha) : Color;
            AddGlyph(mesh, letter, color, 0, 0);
            if (letter.Style.Underline)
                mesh.AddSolid(new Rect(letter.Position.X, letter.Position.Y - letter.Size * 0.22f, letter.Width, 2), color);
        }
    }

    private void AddGlyph(UiMesh mesh, in Letter letter, Color color, float growth, float drop)
    {
        if (letter.IsBlank || UiAtlas.ImageOf(letter.Glyph) is not { } image)
            return;

        growth += Bold || letter.Style.Bold ? BoldGrowth * letter.Glyph.WeightShare : 0;
        // More growth lowers the edge from 0.5, which thickens the glyph, down to 0.06 at the
        // least.
        var edge = MathF.Max(0.06f, 0.5f - growth / GlyphField.Range);
        var corner = letter.Position + (image.Box.Min - new Vector2(0, drop)) * letter.Size;
        mesh.Add(image.Texture, new Rect(corner, image.Box.Size * letter.Size), image.Uv, color, edge);
        if (!letter.Style.Italic)
            return;

        // Shears the four vertices just added about the letter's own Y: one 10 units above it
        // moves 2 to the right.
        foreach (ref var vertex in mesh.Vertices[^4..])
            vertex.Position += new Vector2((vertex.Position.Y - letter.Position.Y) * Slant, 0);
    }
}
