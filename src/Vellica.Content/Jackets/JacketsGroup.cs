using Vellica.Content.Idols;
using Vellica.Content.Motions.Kit;
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Jackets;

/// <summary>
/// Each TV and pair song's jacket, its label in the song list, and the title that opens its live; and the cards, genre
/// stickers and button signs of the song select view.
/// </summary>
public sealed class JacketsGroup : ContentGroup
{
    private const string Folder = "HUD/MusicJacket/";

    public override IEnumerable<string> Sources =>
        [.. IdolStudio.Sources, .. MotionOutput.Sources, "content/catalogue/stage.json", "src/Vellica.Game/Live/Play/Hud/GenreLook.cs",
            "src/Vellica.Game/Scenes/Shop/Songs/MSJacket.cs"];

    public override void Build(ContentOutput output)
    {
        SongSelectArt.Add(output);
        var studio = new IdolStudio(output.SourceFolder);
        foreach (var song in studio.Catalogue.Songs.Where(song => song.Type is MusicType.TVLive or MusicType.Pair))
        {
            Add(output, song, new JacketArt(song, JacketDesign.Of(song.Number), studio));
        }
    }

    private static void Add(ContentOutput output, Song song, JacketArt art)
    {
        var jacket = new Lazy<byte[]>(() => Pictures.Png(JacketArt.Size, JacketArt.Size, art.PaintJacket));

        // The song list asks for a pair song's pictures under a code; the other screens use none.
        foreach (var code in song.Type == MusicType.Pair ? ["", "ZP"] : new[] { "" })
        {
            output.Picture(At.Bundle($"{Folder}MUS_Jacket{code}{song.Number:0000}"), () => jacket.Value);
            output.Picture(At.Bundle($"{Folder}MUS_Music{code}{song.Number:0000}"), 512, 128, art.PaintLabel);
        }

        output.Picture(At.Bundle($"hud/ingame/soundtitle/SoundTitle{song.Number:000}_F"), 720, 180, art.PaintTitle);
    }
}
