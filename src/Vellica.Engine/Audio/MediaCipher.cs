using System.Text;
using Vellica.Engine.Assets;

namespace Vellica.Engine.Audio;

/// <summary>The key of cues, which are always enciphered, and of movies, which may be.</summary>
public static class MediaCipher
{
    public static string Key { get; set; } = "";

    /// <summary>Whether the movie files that are given to a player from now on are enciphered.</summary>
    public static bool DeciphersMovies { get; set; }

    public static bool MarksEncipheredMovie(string fileName) => fileName is ['e' or 'E', '_', ..];

    /// <param name="name">The cue's name, or the movie's file name.</param>
    public static Keystream For(string key, string name) => new(key, Encoding.UTF8.GetBytes(name));
}
