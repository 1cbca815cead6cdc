using System.Globalization;

namespace Vellica.Server.Promises;

/// <summary>
/// The most that each song's live can score, which the content tool works out from the charts that it makes, by the
/// game's own scoring rules, and leaves on the CDN beside them.
/// </summary>
internal sealed class ScoreCeilings
{
    // What any live was held to before its charts were known, and all that holds one whose charts were never made.
    private const int Highest = 999_999;

    private readonly Dictionary<string, int> _songs = [];

    /// <exception cref="InvalidDataException">A song's ceiling is not a whole number.</exception>
    public ScoreCeilings(GameCatalogue catalogue, string cdnFolder)
    {
        foreach (Song song in catalogue.Songs)
        {
            string file = Path.Combine(cdnFolder, song.ScoreCeilingCdnPath);
            if (File.Exists(file))
            {
                _songs[song.Id] = int.TryParse(File.ReadAllText(file), NumberStyles.None, CultureInfo.InvariantCulture, out int most)
                    ? most
                    : throw new InvalidDataException($"{file}: the song's highest score is not a whole number.");
            }
        }
    }

    /// <summary>The highest score that a live of the song can report.</summary>
    /// <remarks>A server without content hands out no charts, so no live of a song without a ceiling can be played.</remarks>
    public int Of(string songId) => _songs.GetValueOrDefault(songId, Highest);
}
