namespace Vellica.Game.Scenes.Photos.Shoot;

/// <summary>Deals the roles of a shoot's situations to its participants.</summary>
public static class Casting
{
    /// <summary>
    /// The participant of each role, as far as they go round. The lead passes on with each situation, and the host,
    /// participant 0, has the second role whenever she does not have the first.
    /// </summary>
    public static List<int> Deal(int situation, int roles, int participants)
    {
        if (participants == 0 || roles <= 0)
            return [];
        List<int> cast = [situation % participants];
        cast.AddRange(cast[0] == 0 ? Shuffled(Others()).Take(1) : [0]);
        cast.AddRange(Shuffled(Others()));
        return [.. cast.Take(roles)];

        List<int> Others() => [.. Enumerable.Range(0, participants).Except(cast)];
    }

    // No one keeps her place.
    private static List<int> Shuffled(List<int> idols)
    {
        for (var i = idols.Count - 1; i >= 1; i--)
        {
            var j = Rng.Range(0, i);
            (idols[i], idols[j]) = (idols[j], idols[i]);
        }

        return idols;
    }
}
