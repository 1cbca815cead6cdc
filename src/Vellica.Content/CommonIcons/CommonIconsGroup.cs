/*
 * Names the small shared pictures and hands the output a size and a painter for each. Build takes
 * the stickers and rarities from fixed tables, and the brands, ranks, tickets and passports from
 * the catalogue, so a new catalogue row can add a picture without a change here. The painting
 * itself lies mostly in Emblems and IconPainter, whose layouts expect the sizes given here. The
 * group keeps no state between calls.
 */
using Vellica.Engine.UI.Kit;
using Vellica.Engine.UI.Kit.Art;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.CommonIcons;

/// <summary>The small pictures that many screens share: icons, digits, rank ribbons, rarities, brands and tickets.</summary>
public sealed class CommonIconsGroup : ContentGroup
{
    private const int Side = Emblems.Side;

    /// <summary>
    /// The paths go out letter for letter, odd spellings, capitals and the space in one of them
    /// included, so tidying one renames its picture. A null tone is passed on to IconPainter as it
    /// is.
    /// </summary>
    private static readonly (string Path, Icon Icon, Tone? Tone)[] Stickers =
    [
        ("common/common_irrelevan_icon_off", Icon.AddFriend, null),
        ("common/common_friend_icon_off", Icon.Friend, Tone.Pink),
        ("common/common_petition_icon_off", Icon.Mail, null),
        ("common/common_request_icon_off", Icon.Bell, null),
        ("common/common_Impossible_icon_off", Icon.AddFriend, Tone.Silver),
        ("common/common_talk_icon_on", Icon.Talk, Tone.Pink),
        ("common/common_talk_icon_off", Icon.Talk, Tone.Sky),
        ("common/common_idol_silver", Icon.SilverCoin, null),
        ("common/common_idol_gold", Icon.Coin, null),
        ("common/common_profile _others_icon", Icon.Photo, null),
        ("common/common_tops_icon", Icon.Top, null),
        ("common/common_skirt_icon", Icon.Skirt, null),
        ("common/common_shoes_icon", Icon.Shoe, null),
        ("common/common_accessory_icon", Icon.Bow, null),
        ("home/home_face", Icon.Smile, null),
        ("home/home_eyecolor", Icon.Eye, null),
        ("home/home_haircolor", Icon.Palette, Tone.Pink),
        ("home/home_hairstyle", Icon.Person, Tone.Lavender),
        ("home/home_glass", Icon.Glasses, null),
        ("home/home_onepoint", Icon.Sparkle, null),
        ("home/home_voice", Icon.Speaker, null),
        ("home/home_skincolor", Icon.Palette, Tone.Gold),
    ];

    private static readonly (string File, string Text, SKColor Colour)[] Rarities =
        [("r_icon", "R", Palette.Sky), ("sr_icon", "SR", Palette.Pink), ("vr_icon", "VR", Palette.Lavender),
            ("pvr_icon", "PVR", Palette.Gold)];

    /// <summary>
    /// These paths feed the group's hash beside those that AllSources adds. Code drawn on from
    /// elsewhere must be listed, or a change to it leaves the old pictures counted as up to date; a
    /// path that matches no file stops the planning with an error.
    /// </summary>
    public override IEnumerable<string> Sources =>
        [
            "content/catalogue", "src/Vellica.Protocol/Catalogue", "src/Vellica.Engine/UI/Kit/Art",
            "src/Vellica.Game/Data/Outfits/ItemDef.Names.cs", "src/Vellica.Game/Scenes/Outfits/FriendTickets/TicketPanel.cs",
        ];

    public override void Build(ContentOutput output)
    {
        var catalogue = GameCatalogue.Load(output.SourceFolder);
        foreach (var (path, icon, tone) in Stickers)
            output.Picture(At.Resource(path), Side, Side, Sticker(icon, tone));
        // Emblems.Rarity has its coordinates fixed for 128 by 64, so the size cannot change here
        // alone.
        foreach (var (file, text, colour) in Rarities)
            output.Picture(At.Resource("common/" + file), 128, 64, canvas => Emblems.Rarity(canvas, text, colour));
        // Numbers are padded to two digits: brand 7 becomes itembrand07.
        foreach (var brand in catalogue.Brands)
            output.Picture(At.Bundle($"HUD/itembrand/itembrand{brand.Number:00}"), Side, Side,
                canvas => Emblems.Brand(canvas, brand));
        AddDigits(output);
        AddRanks(output, catalogue.Ranks);
        AddRewards(output, catalogue);
        TeamBonusBadges.Add(output);
        TicketPanels.Add(output);
    }

    private static Action<SKCanvas> Sticker(Icon icon, Tone? tone = null) =>
        canvas => IconPainter.Sticker(canvas, SKRect.Create(Side, Side), icon, tone);

    private static void AddDigits(ContentOutput output)
    {
        // The height must be 1.25 times the width that Emblems.Digit is given, since it centres
        // the digit at 0.625 of that width: 40 of 80 for the first set, 50 of 100 for the second.
        foreach (var digit in Enumerable.Range(0, 10))
        {
            output.Picture(At.Resource($"common/NUM_TypeB_{digit:00}"), 64, 80,
                canvas => Emblems.Digit(canvas, digit, 64, Palette.Pink));
            output.Picture(At.Resource($"common/NUM_TypeK_{digit:00}"), 80, 100,
                canvas => Emblems.Digit(canvas, digit, 80, Palette.Gold));
        }
    }

    private static void AddRanks(ContentOutput output, RankLadder ladder)
    {
        // A radius of 254 in a half side of 256 leaves two pixels for the smoothed edge.
        output.Picture(At.Bundle("hud/Profile/user_icon_mask"), 512, 512,
            canvas => canvas.DrawCircle(256, 256, 254, new SKPaint { Color = SKColors.White, IsAntialias = true }));
        // The position of a name is its grade, 0 to 2, and picks the colours in Emblems.Grades, so
        // both lists must keep the same order. The empty text leaves the rosette's face blank.
        foreach (var (grade, name) in new[] { "Bronze", "Silver", "Gold" }.Index())
            output.Picture(At.Bundle("Hud/FriendList/Profile_Rank_" + name), Side, Side,
                canvas => Emblems.Rosette(canvas, grade, ""));
        // Ranks start at 0, so there is one more of them than entries in Likes: ten entries give
        // Rank00_F to Rank10_F.
        foreach (var rank in Enumerable.Range(0, ladder.Likes.Count + 1))
            output.Picture(At.Resource($"common/Rank{rank:00}_F"), Side, Side,
                canvas => Emblems.Rosette(canvas, ladder.GradeOf(rank), $"{rank}"));
    }

    private static void AddRewards(ContentOutput output, GameCatalogue catalogue)
    {
        output.Picture(At.Bundle("Hud/PresentBox/plaza_silver_icon"), Side, Side, Sticker(Icon.SilverCoin));
        output.Picture(At.Bundle("Hud/PresentBox/plaza_gold_icon"), Side, Side, Sticker(Icon.Coin));
        foreach (var (index, ticket) in catalogue.Tickets.Index())
        {
            // Icon and colour follow from the ticket's place in the catalogue, the fifth (index 4)
            // getting the capsule as 4 % 3 is 1. A row inserted earlier therefore changes the look
            // of those after it.
            var icon = new[] { Icon.Microphone, Icon.Capsule, Icon.Gift }[index % 3];
            void Paint(SKCanvas canvas) => Emblems.Ticket(canvas, icon, Palette.Candy[index % Palette.Candy.Count]);
            // The same painting goes out under three paths, so the copies cannot drift apart.
            output.Picture(At.Bundle("Hud/Tickets/" + ticket.File), Side, Side, Paint);
            output.Picture(At.Bundle("Hud/PresentBox/" + ticket.File), Side, Side, Paint);
            output.Picture(At.Resource("canvas/ItemIcons/" + ticket.File), Side, Side, Paint);
        }

        // The file is named by the days alone, so passports of equal length must share one picture
        // rather than claim the path twice.
        foreach (var days in catalogue.Passports.Select(passport => passport.Days).Distinct())
            output.Picture(At.Bundle($"Hud/Tickets/Passport_{days}"), Side, Side, canvas => Emblems.Passport(canvas, days));
    }
}
