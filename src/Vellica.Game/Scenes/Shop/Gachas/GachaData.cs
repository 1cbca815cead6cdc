namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>A gacha on sale, and the rules by which its courses are offered.</summary>
public sealed class GachaData(ShopGachaInfoDataModel model)
{
    // Each way of paying offers one course for a number of draws: the server's first.
    private readonly ILookup<PaymentType, GachaCourse> m_GachaCourseData =
        (model.gachaCourse ?? []).DistinctBy(course => (course.paymentType, course.executeCount))
            .ToLookup(course => course.paymentType);

    public string GachaID => model.gachaId;

    public string GachaName => model.name;

    public string GachaTexture => model.banner;

    public int SortOrder => model.sort;

    public DateTime EndTime => WireDate.TryParse(model.endAt, out var end) ? end : DateTime.MaxValue;

    public List<string> gachaTicket => model.gachaTicket ?? [];

    public int GachaButtonCnt => m_GachaCourseData.Select(courses => courses.Count()).DefaultIfEmpty().Max();

    public GachaCourse? GetGachaCourseInfo(PaymentType type, int index) => m_GachaCourseData[type].ElementAtOrDefault(index);

    /// <summary>The first accepted ticket of which the player holds enough, or an empty text.</summary>
    public string GetUseableTicketId(int needCnt) =>
        gachaTicket.Find(id => UserItemData.Instance.GetItem(id)?.count >= needCnt) ?? "";

    /// <summary>The ticket that a course would spend; failing that, the one that it lacks.</summary>
    public string? TicketFor(GachaCourse course) =>
        GetUseableTicketId(course.consumeCount) is { Length: > 0 } usable ? usable : gachaTicket.FirstOrDefault();

    public int HeldFor(GachaCourse course) => Money.Held(course.paymentType, TicketFor(course));

    /// <summary>The course of a button: tickets or silver while they last, and then gold.</summary>
    public (GachaCourse? Course, bool IsPressable) CourseAt(int index)
    {
        var (tickets, silver) = (GetGachaCourseInfo(PaymentType.ITEM, index), GetGachaCourseInfo(PaymentType.DOLLAR, index));
        var course = Affordable(tickets) ?? Affordable(silver)
            ?? GetGachaCourseInfo(PaymentType.GOLD_DOLLAR, index) ?? GetGachaCourseInfo(PaymentType.MIX_GOLD_DOLLAR, index);
        return course is null ? (tickets ?? silver, false) : (course, Remaining(course) is null or > 0);

        GachaCourse? Affordable(GachaCourse? offered) =>
            offered is not null && HeldFor(offered) >= offered.consumeCount ? offered : null;
    }

    /// <summary>How often a course can still be drawn; null when the gacha has no limit.</summary>
    public int? Remaining(GachaCourse course) => model.limitCount <= 0 ? null
        : course.executeCount == 0 ? 0
        : (model.limitCount - UserItemData.Instance.GetPlayCount(GachaID)) / course.executeCount;

    /// <summary>The address of the page that lists the odds.</summary>
    public string ConvertGachaUrl() => model.url
        .Replace("{gachaId?}", GachaID)
        .Replace("{gachaWebViewURL?}", EnviromentDataModleList.instance.data.GetValueOrDefault("GACHA_WEBVIEW_URL_BASE"));
}
