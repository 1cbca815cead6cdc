/*
 * Turns the catalogue's gachas and mileage steps into the rows that the client is sent. Courses
 * decides what can be bought: both listings run over it and GachaEndpoints searches it, so a
 * course that is shown is also one that can be drawn. IdOf gives the id that is listed and later
 * compared with the request, so both sides must go through it.
 */
namespace Vellica.Server.Gachas;

/// <summary>The gachas, their courses and the mileage steps, as the shop shows them.</summary>
internal static class GachaListings
{
    /// <summary>The gacha's own courses, and each of them again for a ticket a draw.</summary>
    public static IEnumerable<GachaMachine.Course> Courses(GachaMachine gacha) =>
        gacha.Courses.Concat(gacha.Courses.Select(course => course with { Price = new Amount(course.Draws, gacha.Ticket) }));

    /// <summary>
    /// A course and its ticket copy have the same draws, so the price's part of the id has to tell
    /// them apart.
    /// </summary>
    public static string IdOf(GachaMachine.Course course) => $"{course.Price.What}-{course.Draws}";

    public static ShopGachaMileageDataModel Step(MileageStep step) => new()
    {
        gachaMileageId = $"mileage-{step.At}",
        mileages = step.At,
        itemType = step.Reward.ItemType,
        itemMasterId = step.Reward.TicketId,
        addCount = step.Reward.Count,
    };

    /// <summary>
    /// The url is a plain string, not an interpolated one, so its braces are sent as written. The
    /// index counts from 0, the sort from 1.
    /// </summary>
    public static ShopGachaInfoDataModel Info(GachaMachine gacha, int index) => new()
    {
        gachaId = gacha.Id,
        name = gacha.Name,
        limitCount = gacha.Limit,
        banner = gacha.Banner,
        description = gacha.Text,
        sort = index + 1,
        startAt = Always.From,
        endAt = Always.NoEnd,
        gachaTicket = [gacha.Ticket],
        totalProbability = gacha.Weights.Sum(),
        url = "{gachaWebViewURL?}{gachaId?}",
        gachaCourse = [.. Courses(gacha).Select(course => new GachaCourse
        {
            gachaCourseId = IdOf(course),
            paymentType = course.Price.PaymentType,
            consumeCount = course.Price.Count,
            executeCount = course.Draws,
            fixedGacha = course.Sure,
            description = course.Sure > 0
                ? $"{GachaOdds.RarityName(GachaOdds.SureRarity)}以上が{course.Sure}こ確定！"
                : "",
        })],
    };

    /// <summary>
    /// DrawByCount finds a course by the three values of each count info, so a change to one here
    /// needs the same change there.
    /// </summary>
    public static GachaDataModel Entry(GachaMachine gacha, int index) => new()
    {
        id = gacha.Id,
        name = gacha.Name,
        filename = gacha.Banner,
        bannerFilename = gacha.Banner,
        sortOrder = index + 1,
        startAt = Always.From,
        endAt = Always.NoEnd,
        gachaCountInfos = [.. Courses(gacha).Select(course =>
            new GachaCountInfoDataModel
            {
                gachaCount = course.Draws,
                type = course.Price.PaymentType,
                useDollar = course.Price.Count,
            })],
    };
}
