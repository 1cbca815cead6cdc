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
        SnaproundUI.SetUpSnapround(_UiInitInfo ??= MakeUiInitInfo());
        SnaproundUI.SetPhotoCount(0, PhotoMaxNum);
        SnaproundUI.SetTimerGaugeRate(0);
        if (await Sys.Repository.GetPromiseDataModel(Sys.DataStore.JoinPromiseId) is { } promise)
        {
            Snapround3D.InitSub(await FetchIdols(promise));
            if (promise.promise.ShootingPlace is { } place)
                Snapround3D.MakeStage(place.modelFilename);
            Snapround3D.MakeSnapround(promise.ShootingSituations?.OfType<ShootingSituationMasterDataModel>() ?? []);
        }

        if (await IsHelpDue(HelpDialogScene.HELP_14))
            _Rno = Step.Help;
        await Wait.While(Sys.Atom.IsLoadingACB, Token);
        Reveal();
    }

    public override void Final()
    {
        base.Final();
        Snapround3D.Release();
        SnaproundUI?.Release();
        SnaproundUI?.Owner.Destroy();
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
