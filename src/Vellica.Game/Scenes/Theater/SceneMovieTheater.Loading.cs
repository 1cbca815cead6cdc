/*
 * Brings the theater up one step per call of Load: screen, sounds, music, help state, passports,
 * catalogue, watched list, then the menu behind a fade. BuildUi must come first because the later
 * steps work on _TheaterUI. The steps also prepare what the menu relies on: m_IsEnableHelpDialog
 * with _TutorialUI, and the accesser that downloads go through. IsLoaded turns true only when the
 * fade is over.
 */
namespace Vellica.Game.Scenes.Theater;

public sealed partial class SceneMovieTheater
{
    private const string MusicSheet = "BGM_BASE";
    private const string MenuMusic = "BGM_FE_MENU_09";

    private LoadStep LoadProcNo;

    public enum LoadStep
    {
        BuildUi = 0,
        LoadSounds = 1,
        StartMusic = 2,
        ReadHelp = 3,
        ReadPassports = 4,
        BuildCatalogue = 10,
        ReadWatched = 11,
        OpenMenu = 20,
        WaitForFade = 21,
        Loaded = 22,
    }

    public override async Task Load()
    {
        // A step whose condition fails falls through to the last arm and is tried again on the
        // next call. The field changes only after an awaited step has finished, so a call must be
        // awaited before the next one, or the same step would run twice.
        LoadProcNo = LoadProcNo switch
        {
            LoadStep.BuildUi => BuildUi(),
            LoadStep.LoadSounds => LoadSounds(),
            LoadStep.StartMusic when !Sys.Atom.IsLoadingACB() => StartMusic(),
            LoadStep.ReadHelp => await ReadHelp(),
            LoadStep.ReadPassports => await ReadPassports(),
            LoadStep.BuildCatalogue => BuildCatalogue(),
            LoadStep.ReadWatched => await ReadWatched(),
            LoadStep.OpenMenu when !m_isConnect => OpenMenu(),
            LoadStep.WaitForFade when !Fader.IsFade() => Loaded(),
            _ => LoadProcNo,
        };
    }

    private static void PlayTheaterMusic() => Sys.Atom.PlayBGM(MusicSheet, MenuMusic, BGM_CHANNEL.CHANNEL_1, is_loop: false);

    private LoadStep BuildUi()
    {
        _TheaterUI = Sys.CmnUI.Open<MovieTheaterUIController>("ui/MovieTheaterUIController");
        _TheaterUI.Init();
        _TheaterUI.StartInitUI();
        return LoadStep.LoadSounds;
    }

    private LoadStep LoadSounds()
    {
        _TheaterUI.EndInitUI();
        // The names must match those that PlayTheaterMusic and Loaded play from.
        Sys.Atom.LoadBank(MusicSheet, "BGM_MENU/BGM_BASE");
        // The menu's sounds are all in their cue file.
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        return LoadStep.StartMusic;
    }

    private static LoadStep StartMusic()
    {
        // Other music is stopped first; if the theater's own cue is already current, nothing is
        // cut off here.
        if (!Sys.Atom.GetBGM().IsSameCue(MusicSheet, MenuMusic))
            Sys.Atom.StopBGMAll();
        PlayTheaterMusic();
        return LoadStep.ReadHelp;
    }

    private async Task<LoadStep> ReadHelp()
    {
        // Only a record that exists and is not done turns the help on; a null answer counts as no
        // help.
        m_IsEnableHelpDialog = await Sys.Repository.GetMyHelpDialogScene(HelpDialogScene.HELP_15) is { isDone: false };
        // The talk and help steps use _TutorialUI without a null check, so it has to exist
        // whenever the flag is true.
        if (m_IsEnableHelpDialog)
            _TutorialUI = TutorialUIController.Create();
        return LoadStep.ReadPassports;
    }

    /// <summary>The passports are asked for but do not limit the theater: every movie is open to every player.</summary>
    private static async Task<LoadStep> ReadPassports()
    {
        await Sys.Repository.GetUserVipPassportList();
        return LoadStep.BuildCatalogue;
    }

    private LoadStep BuildCatalogue()
    {
        CheckUpdateMovieInfo();
        return LoadStep.ReadWatched;
    }

    private async Task<LoadStep> ReadWatched()
    {
        await GetWatchedList();
        return LoadStep.OpenMenu;
    }

    private LoadStep OpenMenu()
    {
        _TheaterUI.StartTopMenu();
        // Running this step again keeps the existing accesser instead of adding a second one.
        if (m_VimeoAccesser == null)
        {
            m_VimeoAccesser = Owner.Add<MovieTheaterVimeoAccesser>();
            m_VimeoAccesser.VimeoSetup();
        }

        StartFade(FADE_TYPE.IN);
        Connecting.SetDisp(false, true);
        return LoadStep.WaitForFade;
    }

    private LoadStep Loaded()
    {
        IsLoaded = true;
        Sys.Atom.PlayVoice("MenuVoice", "VO_ME_THT_001", VOICE_LINE.FREE);
        return LoadStep.Loaded;
    }
}
