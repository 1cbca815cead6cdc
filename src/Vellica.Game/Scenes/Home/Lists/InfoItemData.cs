namespace Vellica.Game.Scenes.Home.Lists;

/// <summary>A notice of the information list.</summary>
public sealed class InfoItemData(InformationDataModel notice)
{
    /// <summary>A notice with nothing in it, unread.</summary>
    public InfoItemData()
        : this(new InformationDataModel())
    {
    }

    public InfoItemData(string id, InformationType type, string title, string days, string endTime, string url, bool isRead)
        : this(new InformationDataModel
        {
            id = id,
            informationType = type,
            title = title,
            shownFrom = days,
            shownTo = endTime,
            url = url,
            isRead = isRead,
        })
    {
    }

    public string Id => notice.id;

    public InformationType Type => notice.informationType;

    public string Title => notice.title;

    /// <summary>When it was first shown.</summary>
    public string Days => notice.shownFrom;

    public string EndTime => notice.shownTo;

    /// <summary>The page's address, with the id and the server's base address left as placeholders.</summary>
    public string Url => notice.url;

    public bool IsRead { get; set; } = notice.isRead;

    public string ConvertInformationUrl() => Url
        .Replace("{informationId?}", Id)
        .Replace("{informationWebViewURL?}",
            EnviromentDataModleList.instance.data.GetValueOrDefault("INFORMATION_WEBVIEW_URL_BASE"));
}
