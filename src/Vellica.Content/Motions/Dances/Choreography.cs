using System.Text.Json;
using System.Text.Json.Serialization;
using Vellica.Content.Motions.Kit;
using Vellica.Content.Motions.Library;
using Vellica.Content.Motions.Shows;

namespace Vellica.Content.Motions.Dances;

/// <summary>A song's dance. A figure is a move and a way to film it, such as "Claps wide"; it lasts two bars.</summary>
/// <param name="Poses">The last pose of the centre, and that of the idols beside her.</param>
internal sealed record Choreography(string[] Intro, string[] Dance, string[] Finale, string[] Poses)
{
    public const string File = "dances.json";

    private const int FigureBeats = 8;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>The dances by the numbers of their songs.</summary>
    public static Dictionary<int, Choreography> Load(string sourceFolder)
    {
        try
        {
            var json = System.IO.File.ReadAllBytes(Path.Combine(sourceFolder, File));
            return JsonSerializer.Deserialize<Dictionary<int, Choreography>>(json, Options)!;
        }
        catch (JsonException error)
        {
            throw new ContentException($"{File}: {error.Message}");
        }
    }

    /// <summary>The figures, repeated or cut short to fill a number of beats.</summary>
    public static Move Moves(string[] figures, int beats) => figures
        .Select(figure => Steps.Named(Word(figure, 0)) ?? throw Unknown("move", figure))
        .Aggregate((all, next) => all + next)
        .Filling(beats);

    public static CameraWork Film(CameraWork work, string[] figures, int beats, Cast cast)
    {
        work = work with { Faces = cast.Faces };
        for (var beat = 0; beat < beats; beat += FigureBeats)
        {
            var figure = figures[beat / FigureBeats % figures.Length];
            work = CameraFigures.Add(work, Word(figure, 1), Math.Min(FigureBeats, beats - beat), cast)
                ?? throw Unknown("camera", figure);
        }

        return work;
    }

    public Stance LastPose(bool centre)
    {
        var name = centre ? Poses[0] : Poses[^1];
        return typeof(Stances).GetProperty(name)?.GetValue(null) as Stance ?? throw Unknown("pose", name);
    }

    private static string Word(string figure, int index) => figure.Split(' ').ElementAtOrDefault(index) ?? "";

    private static ContentException Unknown(string kind, string text) => new($"{File}: \"{text}\" names no known {kind}.");
}
