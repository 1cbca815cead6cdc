/*
 * Keeps the lobby supplied with promises hosted by residents and seats residents beside waiting
 * players. Host tops up the open promises and adds a friends-only one, both through Open, which
 * takes an unstored promise from Plan, admits its first members and adds it to the database
 * context. FillPlaces works later on a single promise: it has no timer, but works out from the
 * join times which residents should have come by now and admits them with those times.
 */
namespace Vellica.Server.Promises;

/// <summary>Residents in the lobby: they host promises, and take the places that no player wants.</summary>
internal static class ResidentPromises
{
    private const int AlwaysOpen = 4;

    private static readonly string[] Comments = ["いっしょに たのしもう！", "はじめてのひとも だいかんげい！", "さいこうの おもいでを つくろうね。"];

    /// <summary>Opens promises until the lobby has enough, and one for the caller alone if a resident is her friend.</summary>
    public static void Host(Call call, List<Promise> lobby)
    {
        // Only promises open to all count towards the number, so a friends-only one does not use
        // up a place.
        for (int count = lobby.Count(promise => promise.Limitation == JoinLimitation.ALL); count < AlwaysOpen; count++)
        {
            // The promise that completes the number leaves two places and those before it leave
            // one. An empty lobby gets three with one place left, then one with two.
            lobby.Add(Open(call, Residents.Pick(call, 1)[0], placesLeft: count < AlwaysOpen - 1 ? 1 : 2));
        }

        // The pattern matches only when a friend was drawn, so a caller without resident friends
        // gets no invitation.
        if (lobby.All(promise => promise.Limitation != JoinLimitation.FRIEND)
            && call.Pick(call.Circle.FriendIds.Where(id => Residents.Includes(call, id)), 1) is [var friend])
        {
            Promise invitation = Open(call, friend, placesLeft: 1);
            invitation.Limitation = JoinLimitation.FRIEND;
            // Skip(1) leaves out the host, whom Open admits first. The residents invited are
            // already members, so FillPlaces finds nobody else willing and the last place stays
            // free for the caller.
            invitation.InvitedIds = [call.Me.Id, .. invitation.Members.Skip(1).Select(member => member.PlayerId)];
            lobby.Add(invitation);
        }
    }

    /// <summary>A promise that a resident might make, of a kind that every player can join. It is not stored.</summary>
    public static Promise Plan(Call call, string hostId)
    {
        GameCatalogue catalogue = call.Catalogue;
        // First throws if the id is not a resident's.
        Resident host = catalogue.Residents.First(resident => resident.Id == hostId);
        // One time in three there is no song, which makes the promise a SNAPROUND with a place and
        // situations instead of a LIVE. Songs are drawn from the starters alone.
        Song? song = call.Random.Next(3) == 0 ? null : call.Pick(catalogue.Songs.Where(one => one.Starter), 1)[0];
        return new Promise
        {
            Id = Guid.NewGuid().ToString(),
            OwnerId = hostId,
            Title = $"{host.Name}のプロミス",
            Description = call.Pick(Comments, 1)[0],
            Rank = PromiseRank.EVALUATION + call.Random.Next(3),
            Genre = song is null ? PromiseGenre.SNAPROUND : PromiseGenre.LIVE,
            Limitation = JoinLimitation.ALL,
            MaxEntry = Promise.SizeOf(song),
            SongId = song?.Id ?? "",
            PlaceId = song is null ? call.Pick(catalogue.Places, 1)[0].Id : "",
            SituationIds = song is null ? [.. call.Pick(catalogue.Situations, 3).Select(situation => situation.Id)] : [],
            TagIds = [.. catalogue.Outfit(host.Look.Outfit).Tags.Take(call.Random.Next(3))],
            ExpiresAt = call.Now + Promise.Lifetime,
        };
    }

    /// <summary>Lets residents join, one each time the promise has kept a player waiting for long enough.</summary>
    public static void FillPlaces(Call call, Promise promise)
    {
        // Residents do not play, so a promise with nobody but residents in it is left as it is.
        // The state is read again on each pass, since admitting a member may fill the promise.
        while (promise.State == PromiseState.Open && promise.Members.Any(member => member.Plays))
        {
            // Counted from the latest arrival, so each resident starts the wait for the next. With
            // a patience of 10 seconds and a player who joined at 12:00:00, a call at 12:00:25
            // admits residents as of 12:00:10 and 12:00:20, then stops because the next is due at
            // 12:00:30.
            DateTime due = promise.Members.Max(member => member.JoinedAt) + call.World.Settings.ResidentPatience;
            IEnumerable<string> willing = call.Catalogue.Residents.Select(resident => resident.Id)
                .Where(id => promise.Limitation == JoinLimitation.ALL || promise.InvitedIds.Contains(id))
                .Except(promise.Members.Select(member => member.PlayerId));
            // The due time, not the present, is held against the expiry, so a late call still
            // seats those who would have come in time. The draw comes last and is made only when a
            // place is due.
            if (due > call.Now || due > promise.ExpiresAt || call.Pick(willing, 1) is not [var resident])
            {
                return;
            }

            promise.Admit(resident, due, plays: false);
        }
    }

    private static Promise Open(Call call, string hostId, int placesLeft)
    {
        Promise promise = Plan(call, hostId);
        // The host takes one place and placesLeft stay empty, so a promise for four with one place
        // left gets two more residents. placesLeft must therefore be less than MaxEntry.
        string[] members = [hostId, .. Residents.Pick(call, promise.MaxEntry - 1 - placesLeft, [hostId])];
        foreach (string member in members)
        {
            // Dated a minute back, so that a player who joins now is the latest arrival and
            // FillPlaces counts the wait from her.
            promise.Admit(member, call.Now.AddMinutes(-1), plays: false);
        }

        return call.Db.Add(promise).Entity;
    }
}
