namespace Vellica.Protocol.Catalogue;

/// <summary>A song; its number is its music id, which names its charts, stage and jacket.</summary>
/// <param name="Price">In gold; 0 for a song that is not sold.</param>
public sealed record Song(
    int Number, string Name, string Artist, MusicType Type, IReadOnlyList<MusicGenre> Genres, int Difficulty, string Text,
    bool Starter = false, int Price = 0, ParadeType Parade = ParadeType.None)
{
    /// <summary>The TV song that six idols perform together; every other TV song has three.</summary>
    public const int ForSix = 12;

    public string Id => $"song-{Number}";

    /// <summary>The cue of the sheet "BGM" that menus play as its preview.</summary>
    public string PreviewCue => $"BGM_PREVIEW_{Number:00}";

    /// <summary>
    /// The file of the CDN that holds, as a JSON number, the most that its live can score by its charts, which the
    /// content tool works out as it makes them and the server bounds a reported live by.
    /// </summary>
    public string ScoreCeilingCdnPath => $"lives/score-ceiling-{Number:00}.json";
}
