namespace Vellica.Content.Fonts;

/// <summary>The font files that the content is lettered with, and their licences, which the game letters with.</summary>
public sealed class FontsGroup : ContentGroup
{
    public override IEnumerable<string> Sources => ["content/fonts"];

    public override void Build(ContentOutput output)
    {
        foreach (var family in LetteringFonts.Families)
        {
            foreach (var file in family.Files)
            {
                output.Data(At.Packaged($"{Engine.Text.FontChoice.Folder}/{file}"), () => File.ReadAllBytes(LetteringFonts.PathOf(file)));
            }

            var licence = Path.Combine(output.SourceFolder, "fonts", family.Licence);
            output.Data(At.Packaged($"{Engine.Text.FontChoice.Folder}/{family.Licence}"), () => File.ReadAllBytes(licence));
        }
    }
}
