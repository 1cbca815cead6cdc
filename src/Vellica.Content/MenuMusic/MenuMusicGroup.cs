/*
 * Registers the menu pieces by bank and cue name, each with a delegate that composes and renders
 * it. Build hands the tune methods to Add, which turns their scores into loops at the music
 * loudness. The timing test is registered directly, because its delay is worked out from the same
 * score that is rendered.
 */
using Vellica.Content.Synthesis.Dsp;
using Vellica.Content.Synthesis.Scoring;

namespace Vellica.Content.MenuMusic;

/// <summary>The music of the menus. Most screens start it without asking for a loop, so every piece loops by itself.</summary>
public sealed class MenuMusicGroup : ContentGroup
{
    private const string BaseBank = "BGM_MENU/BGM_BASE";
    private const string MenuBank = "BGM_MENU/BGM";

    /// <summary>The timing test counts its beats from this long before the music begins.</summary>
    private const double TimingTestHeadStart = 0.064;

    public override IEnumerable<string> Sources => ["src/Vellica.Content/Synthesis"];

    public override void Build(ContentOutput output)
    {
        Add(output, BaseBank, "BGM_FE_MENU_08", TownTunes.Title);
        Add(output, BaseBank, "BGM_FE_MENU_09", TownTunes.Plaza);
        Add(output, MenuBank, "BGM_FE_MENU_03", TownTunes.PhotoStudio);
        Add(output, MenuBank, "JINGLE_MENU_02", TownTunes.PhotoShoot);
        Add(output, MenuBank, "BGM_FE_MENU_06", BackstageTunes.Lobby);
        Add(output, MenuBank, "BGM_FE_MENU_10", BackstageTunes.Result);
        Add(output, MenuBank, "BGM_FE_SHOP_02", BackstageTunes.Partners);
        Add(output, MenuBank, "BGM_FE_SHOP_03", ShopTunes.DressingRoom);
        Add(output, MenuBank, "BGM_FE_SHOP_04", ShopTunes.Boutique);
        Add(output, "BGM_MENU/BGM_FE_GCH", "Vellicor_Lyric_0225", ShopTunes.Gacha);
        output.Cue(MenuBank, "BGM_FE_GAME_01", () =>
        {
            var score = BackstageTunes.TimingTest();
            // One beat less the head start. Taking 160.1 as beats per minute, a beat lasts 60 /
            // 160.1, about 0.375 s, and the delay is about 0.311 s.
            return score.RenderLoop(Loudness.Music).Delayed(score.BeatSeconds - TimingTestHeadStart);
        });
    }

    /// <summary>
    /// Takes the tune method uncalled, so no score is composed until the cue's delegate runs.
    /// </summary>
    private static void Add(ContentOutput output, string bank, string cue, Func<Score> compose) =>
        output.Cue(bank, cue, () => compose().RenderLoop(Loudness.Music));
}
