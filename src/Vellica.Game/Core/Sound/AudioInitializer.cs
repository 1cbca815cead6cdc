namespace Vellica.Game.Core.Sound;

/// <summary>Starts the sound layer's decrypter: cues are always deciphered, movies only when it is told so.</summary>
public sealed class AudioInitializer : Component
{
    public void InitializeDecrypter(string key, bool decipherMovies)
    {
        MediaCipher.Key = key;
        MediaCipher.DeciphersMovies = decipherMovies;
    }
}
