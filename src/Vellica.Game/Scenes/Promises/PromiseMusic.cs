namespace Vellica.Game.Scenes.Promises;

/// <summary>The music and the voice of the lobby and of promise creation.</summary>
public static class PromiseMusic
{
    private const string Sheet = "BGM";
    private const string Cue = "BGM_FE_MENU_06";

    private static bool IsOn => Sys.Atom.GetBGM().IsSameCue(Sheet, Cue);

    public static async Task LoadAndPlay()
    {
        Sys.Atom.LoadBank(Sheet, "BGM_MENU/BGM");
        Sys.Atom.LoadReqAsyncACB("Menu", QyxUtil.GetACBFilePath("SE/Menu"));
        Sys.Atom.LoadBank("MenuVoice", "VO_MENU/MenuVoice");
        await Wait.While(Sys.Atom.IsLoadingACB, Sys.QyxScene.Token);
        Play();
    }

    /// <summary>It carries on if it is playing already.</summary>
    public static void Play()
    {
        if (!IsOn)
            Sys.Atom.StopBGMAll();

        Sys.Atom.PlayBGM(Sheet, Cue);
    }

    /// <summary>Brings the lobby music back after a song's preview. A lobby cue that has ended or stopped stays so.</summary>
    public static void Restore()
    {
        if (!IsOn)
            Play();
    }

    public static void TogglePreview(SongMasterDataModel song)
    {
        if (!IsOn)
        {
            Play();
            return;
        }

        Sys.Atom.StopBGMAll();
        Sys.Atom.PlayBGM(Sheet, song.songFilename, is_loop: true);
    }

    public static void Say(string cue) => Sys.Atom.PlayVoice("MenuVoice", cue);
}
