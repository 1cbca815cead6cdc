namespace Vellica.Game.Core.Services;

/// <summary>The in-memory data that one scene leaves for the next.</summary>
public sealed partial class SysDataStore : Singleton<SysDataStore>
{
    private const int FriendCount = 5;

    public CharaDataT PlayerData = new();
    public CharaDataT[] FriendData = Fresh<CharaDataT>(FriendCount);
    public ParticipantData[] ParticipantsData = Fresh<ParticipantData>(FriendCount + 1);
    public FrontEndDataT SelectGameData = new();
    public LiveResultDataT LiveData = new();

    /// <summary>The score of the last photo shoot.</summary>
    public int SnaproundScore;

    /// <summary>The current promise is a photo shoot rather than a live.</summary>
    public bool IsSnapround;

    public bool IsTutorialPromise;
    public string JoinPromiseId = "";

    private QyxGameParams _gameParams = null!;
    private UserData _userData = new();

    public UserData UserData => _userData;

    public QyxGameParams Params => _gameParams;

    /// <summary>Forgets the play that has ended. Its participants and the flags stay.</summary>
    public void ResetOneGame()
    {
        PlayerData = new();
        FriendData = Fresh<CharaDataT>(FriendCount);
        SelectGameData = new();
        LiveData = new();
    }

    protected override void Initialize()
    {
        Log.Info("[DataStore] Initialize");
        _gameParams = Sys.Root._GameParams;
        _userData = new();
        _userData.Init();
    }

    private static T[] Fresh<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
