namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A gacha on sale, and the rules by which its courses are offered.</summary>
public sealed class GachaData
{
    private ShopGachaInfoDataModel model = new();

    // Each way of paying offers one course for a number of draws: the server's first.
    private ILookup<PaymentType, GachaCourse> m_GachaCourseData = Group(null);

    public GachaData(ShopGachaInfoDataModel model) => SetResponse(model);

    public string GachaID => model.gachaId;

    public string GachaName => model.name;

    public string GachaTexture => model.banner;

    public int SortOrder => model.sort;

    public DateTime EndTime => WireDate.TryParse(model.endAt, out var end) ? end : DateTime.MaxValue;

    /// <summary>The template of the address of the page that lists the odds.</summary>
    public string WebViewStr => model.url;

    /// <summary>The most single draws that a player may make of this gacha; 0 or less for no limit.</summary>
    public int limitCount => model.limitCount;

    public List<string> gachaTicket => model.gachaTicket ?? [];

    /// <summary>The picture of the first ticket that the gacha accepts, made for this gacha and destroyed with it.</summary>
    public Sprite? gachaTicketSprite { get; private set; }

    public int GachaButtonCnt => m_GachaCourseData.Select(courses => courses.Count()).DefaultIfEmpty().Max();

    /// <summary>Takes the server's record of the gacha in place of what it held, its courses and tickets included.</summary>
    public void SetResponse(ShopGachaInfoDataModel response)
    {
        model = response;
        m_GachaCourseData = Group(response.gachaCourse);

        // A ticket without a row in the item master has no picture of its own, and leaves the one there was.
        if (response.gachaTicket is not [var first, ..] || MasterItems.Instance.GetItemWithId(first) is not { } item)
            return;
        DeleteGachaTicketSprite();
        gachaTicketSprite = Sys.Repository.GetTicketImg(item.filename) is { } texture ? new Sprite(texture) : null;
    }

    public GachaCourse? GetGachaCourseInfo(PaymentType type, int index) => m_GachaCourseData[type].ElementAtOrDefault(index);

    /// <summary>The first accepted ticket of which the player holds enough, or an empty text.</summary>
    public string GetUseableTicketId(int needCnt) =>
        gachaTicket.Find(id => UserItemData.Instance.GetItem(id)?.count >= needCnt) ?? "";

    /// <summary>The ticket that a course would spend; failing that, the first accepted ticket that she holds at all.</summary>
    public string? TicketFor(GachaCourse course) =>
        GetUseableTicketId(course.consumeCount) is { Length: > 0 } usable ? usable
            : gachaTicket.Find(id => UserItemData.Instance.GetItem(id) is not null);

    public int HeldFor(GachaCourse course, MyStatusDataModel status) => Money.Held(course.paymentType, status, TicketFor(course));

    /// <summary>The course of a button: tickets or silver while they last, and then gold.</summary>
    public (GachaCourse? Course, bool IsPressable) CourseAt(int index, MyStatusDataModel status)
    {
        var (tickets, silver) = (GetGachaCourseInfo(PaymentType.ITEM, index), GetGachaCourseInfo(PaymentType.DOLLAR, index));
        var course = Affordable(tickets) ?? Affordable(silver)
            ?? GetGachaCourseInfo(PaymentType.GOLD_DOLLAR, index) ?? GetGachaCourseInfo(PaymentType.MIX_GOLD_DOLLAR, index);
        return course is null ? (tickets ?? silver, false) : (course, Remaining(course) is null or > 0);

        GachaCourse? Affordable(GachaCourse? offered) =>
            offered is not null && HeldFor(offered, status) >= offered.consumeCount ? offered : null;
    }

    /// <summary>How often a course can still be drawn; null when the gacha has no limit.</summary>
    public int? Remaining(GachaCourse course) => limitCount <= 0 ? null
        : Remaining(limitCount, UserItemData.Instance.GetPlayCount(GachaID), course.executeCount);

    /// <summary>How many draws of a number of items fit in what is left of a limit of single draws.</summary>
    public static int Remaining(int limit, int played, int executeCount) => executeCount == 0 ? 0 : (limit - played) / executeCount;

    /// <summary>The address of the page that lists the odds.</summary>
    public string ConvertGachaUrl() => WebViewStr
        .Replace("{gachaId?}", GachaID)
        .Replace("{gachaWebViewURL?}", EnviromentDataModleList.instance.data.GetValueOrDefault("GACHA_WEBVIEW_URL_BASE"));

    public void DeleteGachaTicketSprite()
    {
        gachaTicketSprite?.Destroy();
        gachaTicketSprite = null;
    }

    private static ILookup<PaymentType, GachaCourse> Group(List<GachaCourse>? courses) =>
        (courses ?? []).DistinctBy(course => (course.paymentType, course.executeCount)).ToLookup(course => course.paymentType);
}
