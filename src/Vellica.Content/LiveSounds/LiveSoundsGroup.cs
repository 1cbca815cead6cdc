using Vellica.Content.Synthesis.Band;
using Vellica.Protocol.Catalogue;

namespace Vellica.Content.LiveSounds;

/// <summary>The effects and voices of every kind of live, and the music of the costume change.</summary>
public sealed class LiveSoundsGroup : ContentGroup
{
    /// <summary>The later voice types are heard only in menus.</summary>
    private const int LastLiveVoice = Speaker.FirstPlayerNumber + 4;

    /// <summary>A special live's host has a sheet of her own, numbered this far above her usual one.</summary>
    private const int HostOffset = 900;

    private static readonly int[] Hosts = [18, 25];

    public override IEnumerable<string> Sources => ["src/Vellica.Content/Synthesis", "content/catalogue/idols.json"];

    public override void Build(ContentOutput output)
    {
        CostumeChangeMusic.Write(output);
        new LiveEffects(output).Write();
        foreach (var (number, speaker) in Speaker.Cast(GameCatalogue.Load(output.SourceFolder)))
        {
            if (number is > 0 and <= LastLiveVoice)
            {
                LiveLines.Write(output, number, speaker, LiveLines.OfIdols);
            }

            if (Hosts.Contains(number))
            {
                LiveLines.Write(output, HostOffset + number, speaker, LiveLines.OfHosts);
            }
        }
    }
}
