/*
 * Registers two synthesised cues in one bank: a quick run of chimes, and a longer whoosh with
 * chimes over it. Each sound is handed over as a function, which leaves it to the output when to
 * synthesise it.
 */
using Vellica.Content.Synthesis.Band;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.Motions.Shows;

/// <summary>The sounds that motions call for.</summary>
public sealed class ShowSoundsGroup : ContentGroup
{
    internal const string Bank = "SE/InGame";
    internal const string Shimmer = "SE_IN_CHANGE_SHIMMER";
    internal const string Flash = "SE_IN_CHANGE_FLASH";

    public override IEnumerable<string> Sources => ["src/Vellica.Content/Synthesis"];

    public override void Build(ContentOutput output)
    {
        output.Cue(Bank, Shimmer, () => Effect.Of(0.4, (Foley.Chime, "5 1' 3' 5'")));
        output.Cue(Bank, Flash, () => Effect.Of(0.7, (Foley.Whoosh, "x"), (Foley.Chime, "1 3 5 1' 3' 5' 1''")));
    }
}
