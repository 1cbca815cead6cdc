namespace Vellica.Game.Scenes.Photos.Shoot;

public sealed partial class SceneSnapround
{
    private SnaproundUIController _SnaproundUIController = null!;

    [NotCloned]
    private Snapround3DController? _Snapround3D;

    public SnaproundUIController SnaproundUI => _SnaproundUIController;

    public Snapround3DController Snapround3D => _Snapround3D ??= Owner.GetOrAdd<Snapround3DController>();

    [field: NotCloned]
    private SnaproundCapture _SnaproundCapture => field ??= Owner.GetOrAdd<SnaproundCapture>();

    public override void Init()
    {
        base.Init();
        Sys.DataStore.IsSnapround = true;
        AlbumStore.DiscardShots();
        QyxCharaController.Existing?.DestroyLumiflareAndMicModel();
        QyxCharaController.Existing?.Destroy();
    }

    public override async Task Load()
    {
        _SnaproundUIController = Sys.CmnUI.Open<SnaproundUIController>(SnaproundUIController.Template);
        SnaproundUI.Init();
        LoadMenuSheets();
        SnaproundUI.SetUpSnapround(_UiInitInfo ??= MakeUiInitInfo());
        SnaproundUI.SetPhotoCount(0, PhotoMaxNum);
        SnaproundUI.SetTimerGaugeRate(0);
        if (await Sys.Repository.GetPromiseDataModel(Sys.DataStore.JoinPromiseId) is { } promise)
        {
            ReadAhead(promise);
            Snapround3D.InitSub(await FetchIdols(promise));
            if (promise.promise.ShootingPlace is { } place)
                Snapround3D.MakeStage(place.modelFilename);
            Snapround3D.MakeSnapround(SituationsOf(promise));
        }

        if (await IsHelpDue(HelpDialogScene.HELP_14))
            _Rno = Step.Help;
        await Wait.While(Sys.Atom.IsLoadingACB, Token);
        Reveal();
    }

    /// <summary>
    /// Starts to read ahead, off the main thread, what the load of this promise's shoot takes in the one frame in which it builds
    /// the shoot: its idols as they are built and as its official members, its place, props and motions. A scene that leaves for
    /// the shoot calls it as it hands the promise over, so that its fade covers the reads; the shoot calls it again once it has
    /// the promise, for whatever no one has read.
    /// </summary>
    public static void ReadAhead(PromiseDataModel promise)
    {
        var members = LineUp(promise);
        Common3DController.ReadAheadCast(members.Count, members.Select(static member => member.OfficialCharaData)
            .OfType<OfficialCharacterDataModel>().Select(static official => (PlayableChara)CharaDef.GetPlayableCharaId(official.characterId)));
        Snapround3DController.ReadAheadSet(promise.promise.ShootingPlace?.modelFilename, SituationsOf(promise), members.Count);
    }

    public override void Final()
    {
        base.Final();
        Snapround3D.Release();
        SnaproundUI?.Release();
        SnaproundUI?.Owner.Destroy();
        Sys.CmnUI.ResetCamera3DParent();
    }

    private static async Task<List<JoinCharaList>> FetchIdols(PromiseDataModel promise)
    {
        List<JoinCharaList> idols = [];
        foreach (var member in LineUp(promise))
        {
            if (member.OfficialCharaData is { } official)
            {
                idols.Add(new(null, official.characterId));
                continue;
            }

            var idol = await Required(Sys.Repository.GetOtherCharacterDataModel(member.userId));
            if (promise.promise.DressCodeCoordinateItem is not null)
                idol.tops = new() { coordinateItemId = promise.promise.dressCodeCoordinateItemId! };
            idols.Add(new(idol));
        }

        return idols;
    }

    private static IEnumerable<ShootingSituationMasterDataModel> SituationsOf(PromiseDataModel promise) =>
        promise.ShootingSituations?.OfType<ShootingSituationMasterDataModel>() ?? [];

    // Among players the host comes first, and the others as they joined.
    private static List<PromiseParticipantDataModel> LineUp(PromiseDataModel promise)
    {
        if (promise.participants.Exists(member => member.IsOfficialChara))
            return promise.participants;
        var host = promise.promise.ownerUserId;
        return
        [
            new() { userId = host },
            .. promise.participants.Where(member => member.userId != host)
                .OrderBy(member => WireDate.ParseOr(member.joinedPromiseAt, DateTime.MaxValue)),
        ];
    }

    [Template("scene/SceneSnapround")]
    private static SceneObject Layout() => SceneTemplate<SceneSnapround>();
}
