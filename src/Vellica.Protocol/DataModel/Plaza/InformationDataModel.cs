/*
 * Carries one notice as plain fields, with shownFrom and shownTo left as text that callers must
 * parse before comparing.
 */
namespace Vellica.Repository.DataModel;

/// <summary>One notice.</summary>
public sealed class InformationDataModel
{
    public string shownTo = "";
    public string imagePath = "";
    public string shownFrom = "";
    public bool isRead;
    public string id = "";
    public string title = "";
    public bool isActive;
    public InformationType informationType;
    public string url = "";
}
