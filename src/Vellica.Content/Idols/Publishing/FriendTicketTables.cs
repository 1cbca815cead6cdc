/*
 * Writes the friend ticket tables: the tickets, the pieces belonging to each outfit and the songs
 * that unlock each ticket. Tickets and unlock rows both come from the official idols and are tied
 * together by the idol's number, so the two have to keep using the same id.
 */
using Vellica.Game.Data.Definitions;
using Vellica.Game.Data.FriendTickets;
using Vellica.Game.Data.Outfits;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Publishing;

/// <summary>One friend ticket for each official idol, in her own outfit; its id is her number.</summary>
internal static class FriendTicketTables
{
    public static void Add(ContentOutput output, GameCatalogue catalogue)
    {
        // The display order follows the catalogue and counts from 1.
        var tickets = catalogue.Officials.Select((idol, i) => Ticket(idol, catalogue.Outfit(idol.Look.Outfit), order: i + 1));
        output.Table(At.Bundle("data/bondchitselect/bondchitlist"), new SO_BondchitSelectList { Data = [.. tickets] });
        output.Table(
            At.Bundle("data/bondchitselect/BondchitItemGroup"),
            new SO_BondchitItemGroup { Data = [.. catalogue.Outfits.Select(ItemGroup)] });

        // The later a group, the more often a song must be played for its tickets.
        var unlocks = catalogue.Officials.Select((idol, i) => new BondchitUnlockData
        {
            BondchitId = (uint)idol.Number,
            MusicId = (uint)catalogue.Songs[i % catalogue.Songs.Count].Number,
            PlayCount = idol.Group - 1,
        });
        // Songs are dealt out in turn: with 10 songs, the idol at index 10 gets the first one
        // again. Group 1 gives a play count of 0, group 3 gives 2. An empty song list would fail
        // on the remainder.
        output.Table(At.Bundle("Data/unlock/bondchitunlockdata"), new SO_BondchitUnlockData { _Data = [.. unlocks] });
    }

    /// <summary>
    /// A slot that the outfit leaves empty is written as 0. Group 3 gives rank value 15, and rarity
    /// 4 gives an Iine of 2000.
    /// </summary>
    private static BondchitSelectList Ticket(OfficialIdol idol, Outfit outfit, int order) => new()
    {
        Id = idol.Number,
        CharaId = (PlayableChara)CharaDef.GetPlayableCharaId(idol.Number),
        HairAccsId = outfit[CoordinateType.HAIR_ACCESSORY]?.Number ?? 0,
        TopsId = outfit[CoordinateType.TOPS]?.Number ?? 0,
        BottomsId = outfit[CoordinateType.BOTTOMS]?.Number ?? 0,
        ShoesId = outfit[CoordinateType.SHOES]?.Number ?? 0,
        IdolRank = (IDOL_RANK_TYPE)(idol.Group * 5),
        Iine = outfit.Rarity * 500,
        Rare = (ItemRareType)outfit.Rarity,
        Brand = (ItemBrandType)outfit.Brand,
        Genre = (ItemGenreType)outfit.Genre,
        DspOrder = order,
    };

    private static BondchitItemGroup ItemGroup(Outfit outfit)
    {
        var group = new BondchitItemGroup { GroupId = outfit.Number };
        // The numbers are copied into the array that the new group already holds, from its start.
        // Slots beyond the last piece keep their initial value, and more pieces than slots would
        // throw.
        outfit.Pieces.Select(piece => piece.Number).ToArray().CopyTo(group.ItemId, 0);
        return group;
    }
}
