using Vellica.Engine.Rendering;

namespace Vellica.Engine.Movies;

public sealed partial class MoviePlayer
{
    private const int NoFrame = -1;

    private Texture? _texture;
    private int _shownFrame = NoFrame;

    /// <summary>The picture that is due now, or null when there is none. Only frames that someone asks for are decoded.</summary>
    public Texture? CurrentPicture()
    {
        var frame = Frame;
        if (IsPrepared && frame != _shownFrame)
        {
            Decode(frame);
        }

        return _shownFrame == NoFrame ? null : _texture;
    }

    private void Decode(int frame)
    {
        try
        {
            // Each frame overwrites the last one's pixels, so they stay on the processor rather than being made anew every frame.
            _texture ??= new Texture(1, 1) { Name = "Movie", KeepsPixels = true };
            _texture.Load(_reel!.ReadFrame(frame));
            _shownFrame = frame;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            Log.Warning($"Frame {frame} of the movie {_sources[0].Path} is damaged: {error.Message}");
            Stop();
            ErrorMessage = error.Message;
            Status = MovieStatus.Error;
        }
    }
}
