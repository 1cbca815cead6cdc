namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>A notice of the information list.</summary>
public sealed class InfoItemData(InformationDataModel notice)
{
    public string Id => notice.id;

    public InformationType Type => notice.informationType;

    public string Title => notice.title;

    /// <summary>When it was first shown.</summary>
    public string Days => notice.shownFrom;

    public string EndTime => notice.shownTo;

    public bool IsRead { get; set; } = notice.isRead;

    public string ConvertInformationUrl() => notice.url
        .Replace("{informationId?}", Id)
        .Replace("{informationWebViewURL?}",
            EnviromentDataModleList.instance.data.GetValueOrDefault("INFORMATION_WEBVIEW_URL_BASE"));
}
