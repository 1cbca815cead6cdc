/*
 * Keeps a player row for each resident of the catalogue and picks residents to appear among real
 * players. Settle makes missing rows through MoveIn, then writes the catalogue's values over new
 * and old rows alike. The picking methods return ids and take them from the catalogue, not from
 * the rows, so Settle must have run before such an id is looked up as a player.
 */
namespace Vellica.Server.Players;

/// <summary>The accounts that the server plays itself.</summary>
internal static class Residents
{
    /// <summary>Brings their rows into line with the catalogue, keeping the likes that they have been given.</summary>
    public static void Settle(Call call)
    {
        var players = call.Db.Players.Where(player => player.Standing == Standing.Resident).ToDictionary(player => player.Id);
        foreach (Resident resident in call.Catalogue.Residents)
        {
            // MoveIn fills only what the lines below do not set.
            Player player = players.GetValueOrDefault(resident.Id) ?? MoveIn(call, resident);
            Outfit outfit = call.Catalogue.Outfit(resident.Look.Outfit);
            player.Name = resident.Name;
            player.Parts = CharacterRecords.Join(call.Catalogue.PartsOf(resident.Look));
            player.Worn = CharacterRecords.Join(outfit.Pieces);
            player.FavouritePieceId = outfit.Pieces[0].Id;
            player.Introduction = resident.Introduction;
            player.Catchphrase = resident.Catchphrase;
            player.Birthday = resident.Birthday;
            player.Icon = resident.IconPath;
            player.SkinId = call.Catalogue.Skin(resident.Skin).Id;
            player.Rank = resident.Rank;
            // Ranks count from 1 and the list from 0. Likes only rise here: with 120 stored and
            // 100 for the rank she keeps 120, and with 80 she gets 100.
            player.Likes = Math.Max(player.Likes, call.Catalogue.Ranks.Likes[resident.Rank - 1]);
        }
    }

    public static List<string> Pick(Call call, int count, IEnumerable<string>? except = null) =>
        call.Pick(call.Catalogue.Residents.Select(resident => resident.Id).Except(except ?? []), count);

    public static bool Includes(Call call, string playerId) => call.Catalogue.Residents.Any(resident => resident.Id == playerId);

    /// <summary>The ids of the players who signed in last, filled up with residents; never the caller's.</summary>
    /// <param name="players">How many of the <paramref name="count"/> may be real players.</param>
    public static List<string> WithRecentPlayers(Call call, int players, int count, IEnumerable<string>? except = null)
    {
        string me = call.Me.Id;
        List<string> left = [.. except ?? []];
        // The excluded ids are removed in memory, after the database has cut the list, so that
        // many more rows are fetched. With 3 players wanted and 2 ids excluded it reads 5, and at
        // least 3 remain if there were 5 to read.
        List<string> recent = [.. call.Db.Players
            .Where(player => player.Standing == Standing.Active && player.Id != me)
            .OrderByDescending(player => player.LastLoginAt)
            .Select(player => player.Id)
            .Take(players + left.Count)
            .AsEnumerable().Except(left).Take(players)];
        // Residents make up the shortfall: if 10 are wanted and 2 players were found, 8 residents
        // are asked for.
        return [.. recent, .. Pick(call, count - recent.Count, left)];
    }

    private static Player MoveIn(Call call, Resident resident)
    {
        var player = new Player
        {
            Id = resident.Id,
            Username = resident.Id,
            FriendCode = $"RESIDENT{resident.Number:00}",
            Standing = Standing.Resident,
            Tutorial = TutorialProgress.END,
        };
        call.Db.Add(player);
        // Photos are added only along with a new row. For a resident with number 2 and rank 4,
        // slot 3 gets 12 likes and a date 30 hours ago.
        for (int slot = 1; slot <= resident.Photos; slot++)
        {
            call.Db.Add(new Photo
            {
                Id = $"{resident.Id}-photo-{slot}",
                OwnerId = resident.Id,
                Slot = slot,
                Path = resident.PhotoPath(slot),
                Likes = resident.Rank * slot,
                At = call.Now.AddHours(-resident.Number * 5 * slot),
            });
        }

        return player;
    }
}
