using Vellica.Engine.Audio;
using Vellica.Engine.Movies;

namespace Vellica.Content.Output;

public sealed partial class ContentOutput
{
    private const int MovieQuality = 80;

    /// <summary>A cue of the bank at that path, such as "SE/Menu". Any number of groups can add to one bank.</summary>
    public void Cue(string bank, string name, Func<Wave> make) => Data(At.Cue(bank, name), () =>
    {
        var wave = make();
        return SoundClip.Encode(wave.Samples, wave.LoopStart);
    });

    /// <summary>A movie, enciphered if its name says so.</summary>
    /// <param name="paint">Paints the frame at a time in seconds. Several frames are painted at once.</param>
    public void Movie(At place, MovieFormat format, Action<SKCanvas, float> paint, Func<Wave>? sound = null) => Data(place, () =>
    {
        var (width, height, rate) = (format.Width, format.Height, format.FramesPerSecond);
        var frames = new byte[(int)Math.Round(format.Seconds * rate)][];
        Parallel.For(0, frames.Length, frame =>
            frames[frame] = Pictures.Jpeg(width, height, canvas => paint(canvas, (float)frame / rate), MovieQuality));
        var movie = MovieWriter.Write(width, height, rate, frames, sound?.Invoke().Samples);
        if (MediaCipher.MarksEncipheredMovie(place.Name))
        {
            MediaCipher.For(_keys.MediaKey, place.Name).Apply(movie);
        }

        return movie;
    });
}
