namespace Vellica.Content.Songs.Sheets;

/// <summary>A stretch of a song: some bars of a tune, played by a band.</summary>
/// <param name="From">The bar of the tune with which it begins, from 1.</param>
/// <param name="Bars">Null for as many as the tune has; the tune starts over if it runs out.</param>
/// <param name="Lift">The semitones by which it lies above the song's key.</param>
internal sealed record SongPassage(ShowPart Part, string Tune, string Band, int From = 1, int? Bars = null, int Lift = 0);
