/*
 * Plays the costume change scene on its own, with the account's idol and two preset characters.
 * Entry.Open dresses the idol, fills the shared game data, loads sounds and models, and only then
 * adds this component. Start hands the script to the game clock and to the change controller, and
 * Update steps both each frame until the script has run. After that only the controller is
 * stepped.
 */
namespace Vellica.DevTools.Viewers;

/// <summary>Runs the costume change that comes before a live, by itself.</summary>
public sealed class ChangeBankViewer : Component
{
    private const string ScriptName = "action_data_1_3";

    /// <summary>
    /// Set once and not cleared; it stops the clock and keeps the fade from being reset more than
    /// once.
    /// </summary>
    private bool _hasEnded;

    protected override void Start()
    {
        var script = Sys.Repository.GetSoActionDataForChangeBank(ScriptName)!;
        Sys.Ingame.SetupActionData(script);
        // The clock and the controller must be given the same script, as Update runs them side by
        // side.
        QyxChangeBankController.Instance.Load(script._list, is_all: 0);
        QyxChangeBankController.Instance.Init();
        Sys.Ingame.GoStart();
        Sys.Ingame.SetTimeMode(SysIngame.FrameTime, 0);
    }

    // The show is stepped by the frame's time to the end of the scene; its script's clock stops once the script has run.
    protected override void Update()
    {
        var clock = Sys.Ingame;
        if (!_hasEnded)
            clock.UpdateTime();
        // Stands before the early return, so that the scene goes on moving after the script has
        // ended.
        QyxChangeBankController.Instance.UpdateSub(Time.Delta);
        if (_hasEnded)
            return;

        clock.UpdateSub();
        // An end reported while the time is still 0 is ignored, so the show cannot finish before
        // it has begun.
        _hasEnded = clock.GameTime > 0 && clock.IsExecuteEnd();

        // No live follows to lift the closing fade.
        if (_hasEnded)
            Sys.CmnUI.CmnFade.Reset();
    }

    /// <summary>
    /// Existing rather than Instance: with no controller there, nothing is done.
    /// </summary>
    protected override void OnDestroy() => QyxChangeBankController.Existing?.Destroy();

    [DevTool("outfit-change", "the costume change before a live, with the test account's idol")]
    public sealed class Entry : DevTool
    {
        /// <summary>The model number of the outfit that she changes into.</summary>
        public int Outfit = 1505;

        public override async Task Open()
        {
            var idol = await Sys.Repository.GetMyCharacterDataModel()
                ?? throw new StartupException("The test account has no idol.");
            // Only the top is required. Bottoms, shoes or hair accessory that the outfit lacks
            // become null, which also takes off what the idol wore there.
            idol.tops = Piece("TD") ?? throw new StartupException($"There is no outfit {Outfit}.");
            (idol.bottoms, idol.shoes, idol.hairAccessory) = (Piece("B"), Piece("P"), Piece("I"));
            Sys.DataStore.ParticipantsData[0].userData = idol;
            (Sys.DataStore.SelectGameData.SelectLiveId, Sys.DataStore.SelectGameData.StageId) = (SELECT_LIVE_ID.TV_LIVE, 1);

            Sys.Ingame.Reset();
            IngameSound.InitSoundList();
            IngameSound.SetSoundList();
            IngameSound.LoadSound();
            // The scene is built only after the sounds have loaded.
            await Wait.Until(IngameSound.IsLoadDoneSound);
            LiveView.Enter();
            var viewer = new SceneObject(nameof(ChangeBankViewer));
            await viewer.Add<ChangeBank3DController>().InitSubOfficialPromise(
            [
                new(idol, null),
                new(null, null, CharaDef.GetOriginalCharaId((int)PlayableChara.Nemi)),
                new(null, null, CharaDef.GetOriginalCharaId((int)PlayableChara.Sayo)),
            ]);
            // Added after the characters are awaited, so Start cannot run before they are set up.
            viewer.Add<ChangeBankViewer>();
        }

        /// <summary>
        /// Each character of layers is a choice of its own: for outfit 1505, "TD" accepts data
        /// names that begin with 1505_T or 1505_D. The first match in master data order wins, and
        /// no match gives null.
        /// </summary>
        private CoordinateItemsDataModel? Piece(string layers) => MasterDataManager.Instance.GetAllCoordinateItem()
            .Where(item => layers.Any(layer => item.dataName.StartsWith($"{Outfit}_{layer}", StringComparison.Ordinal)))
            .Select(item => new CoordinateItemsDataModel { coordinateItemId = item.id })
            .FirstOrDefault();
    }
}
