namespace Vellica.DevTools.LiveViewers;

/// <summary>Plays one live after another with chosen official idols. It steps the live's scene itself.</summary>
public sealed partial class TavoroViewer : Component
{
    private const float Volume = 0.05f;

    /// <summary>The template every live of the viewer is made from.</summary>
    private readonly string m_SceneIngamePrefab = "scene/" + nameof(SceneIngame);

    public SceneIngame m_SceneIngame { get; private set; } = null!;

    private readonly TaskCompletionSource _startedUp = new();

    /// <summary>Ends once the viewer has signed in and built its panels, or with the failure that stopped it.</summary>
    public Task StartedUp => _startedUp.Task;

    private static FrontEndDataT Selection => Sys.DataStore.SelectGameData;

    /// <summary>Signs in, and loads only the tables that a live needs.</summary>
    /// <exception cref="StartupException">There is no account, or a table did not arrive.</exception>
    public static Task GetMasterData()
    {
        var masters = MasterDataManager.Instance;
        return GetMasterData(
            masters.LoadCoordinateItemMaster, masters.LoadCoordinateItemSetMaster, masters.LoadCoordinateItemHashTagMaster,
            masters.LoadBrandMaster, masters.LoadOfficialCharacterMaster, masters.LoadSongInformationMaster,
            masters.LoadSongMaster);
    }

    /// <summary>Signs in as a viewer does, with the account the device holds, and loads these tables one after another.</summary>
    /// <exception cref="StartupException">There is no account, or a table did not arrive.</exception>
    public static async Task GetMasterData(params Func<Task<bool>>[] loads)
    {
        await TestLogin.LogIn(asViewer: true);
        foreach (var load in loads)
        {
            if (!await load())
                throw new StartupException("A master table could not be loaded.");
        }
    }

    /// <exception cref="ArgumentException">The song has no information row.</exception>
    public static void SetLiveData(string songId)
    {
        var song = MasterDataManager.Instance.GetSongInformation(songId)
            ?? throw new ArgumentException($"The song {songId} has no information row.");
        (Selection.SelectMusicData, Selection.StageId, Selection.IsGold) = (song, song.musicId, song.isGold ? 1 : 0);
        Selection.SelectLiveId = SysTemDataDef.ConvertLiveId(song.musicType);
    }

    public void SetParticipantData()
    {
        var now = ServerTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        var members = m_SelectCharaPanel.GetSelectCharacters()
            .ConvertAll(idol => new PromiseParticipantDataModel { officialCharacterId = idol.id, joinedPromiseAt = now });
        var promise = new PromiseDataModel
        {
            promise = { joinLimitation = JoinLimitation.OFFICIAL },
            maxEntry = members.Count,
            participants = members,
        };
        Sys.Repository.SetParticipantData(
            promise, new UserStatusDataModel?[members.Count], new UserCharacterDataModel?[members.Count]);
    }

    protected override void Awake()
    {
        MakeScene();
        Sys.DataStore.UserData.InitMyCharacter();
        Sys.Atom.SetBgmVolume(Volume);
        Sys.Atom.SetSeVolume(Volume);
        Sys.Atom.SetVoiceVolume(Volume);
    }

    protected override void Start() => StartUp().Forget();

    private async Task StartUp()
    {
        try
        {
            await GetMasterData();
            await TestLogin.Download();
        }
        catch (Exception failure)
        {
            _startedUp.SetException(failure);
            return;
        }

        (Pause.Value, IsPauseForward) = (false, false);
        TavoroChara3DManager.Instance.NowSceneID = 0;
        TavoroChara3DManager.Instance.SetViewerMode();
        m_SelectMusicPanel.CreateMusicSelectButton(song => Play(song).Forget());
        m_SelectDramorphPanel.CreateDramorphSelectButton(
            appeal => Play(MasterDataManager.Instance.GetAllSongMaster()[0].id, appeal).Forget());
        m_SelectCharaPanel.Init();
        _startedUp.SetResult();
    }

    // The machine never sets this scene moving, and so the live does not ask it for the result screen.
    private void MakeScene() => m_SceneIngame = Templates.Instantiate(m_SceneIngamePrefab).Require<SceneIngame>();

    private async Task Play(string songId, int? appeal = null)
    {
        SetLiveData(songId);
        SetParticipantData();
        if (appeal is { } number)
            Selection.SetDramorphId(number);

        m_SelectPanelParent.SetActive(false);
        try
        {
            m_SceneIngame.Init();
            await LoadIngameScene(null);
        }
        finally
        {
            if (!IsDestroyed)
                ReturnToSelection();
        }
    }

    /// <param name="onCompleteLoad">Runs once the idols are in place, before the live moves.</param>
    private async Task LoadIngameScene(Action? onCompleteLoad)
    {
        // Loaded or not before, the live takes at least one step of its own loading.
        m_SceneIngame.IsLoaded = false;
        while (!m_SceneIngame.IsLoaded)
        {
            await m_SceneIngame.Load();
            await Wait.NextFrame(Owner.Lifetime);
        }

        Log.Info("load complete");
        var (director, editList) = (TavoroChara3DManager.Instance, QyxCharaController.Instance.Require<TavoroEditCtrl>());
        foreach (var (slot, idol) in m_SelectCharaPanel.GetSelectCharacters().Take(director.Charas.Count).Index())
        {
            if (CharaDef.GetPlayableCharaId(idol.characterId) is >= 0 and var playable)
                director.LoadGuestChara(editList, (PlayableChara)playable, slot);
        }

        m_SceneIngame.IsAutoPlay = m_AutoPlayToggle.IsOn;
        m_EditPartsColumn.SetActive(true);
        onCompleteLoad?.Invoke();
        await MoveIngameScene();
    }

    private async Task MoveIngameScene()
    {
        while (!Sys.Ingame.IsExecuteEnd())
        {
            await m_SceneIngame.Move();
            await Wait.NextFrame(Owner.Lifetime);
        }
    }

    private void ReturnToSelection()
    {
        Sys.Atom.StopBGM(BGM_CHANNEL.CHANNEL_1);
        m_SceneIngame.Final();
        m_SceneIngame.Owner.Destroy();
        MakeScene();
        Sys.CmnUI.CmnFade.SetFade(FADE_TYPE.IN, FADE_COLOR.WHITE, 0, imgShow: true);
        m_EditPartsColumn.SetActive(false);
        m_SelectPanelParent.SetActive(true);
    }
}
