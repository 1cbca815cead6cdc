namespace Vellica.Game.Scenes.Title.Options;

/// <summary>A heading of the guide or of the questions, with its entries: each subheading goes with the text at its place.</summary>
public sealed class ImpPageHeaderData
{
    public string HeaderText = "";

    public List<string> SubheaderText = [];

    public List<string> ContentText = [];

    public ImpPageHeaderData(string header, params (string Subheader, string Content)[] entries)
    {
        HeaderText = header;
        foreach (var (subheader, content) in entries)
        {
            SubheaderText.Add(subheader);
            ContentText.Add(content);
        }
    }
}
