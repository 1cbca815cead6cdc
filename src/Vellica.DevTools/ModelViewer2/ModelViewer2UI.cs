/*
 * Connects the viewer's lists, switches and buttons to the controller that dresses the idol. Begin
 * starts the controller and Render side by side: Render builds the slot buttons and their empty
 * file lists at once, then waits for the controller before it adds dresses, presets and motions
 * and shows the controls. From then on the rows call back through the interfaces, and the handlers
 * change the look and keep highlights, cards and the glow switch in step. Favourites hang on the
 * ticks of the dress rows, whose reports change both the stored paths and the favourites list.
 */
namespace Vellica.DevTools.ModelViewer2;

/// <summary>The lists and switches with which a developer dresses the viewer's idol and takes her picture.</summary>
public sealed partial class ModelViewer2UI : Component, IModelViewer2PartsName, IModelViewer2PartsID, IModelViewer2DressID,
    IModelViewer2FavoriteDressID, IModelViewer2CharacterID, IModelViewer2AnimationID
{
    /// <summary>Where the lists of the slots that are not chosen wait, out of sight.</summary>
    private static readonly Vector2 OutOfSight = new(9999, 9999);

    /// <summary>
    /// Has no entry for Tights or Leg, which Render skips, so looking either up by index throws.
    /// </summary>
    private readonly Dictionary<Chara3DModel, ScrollView> _scrollRects = [];
    private readonly List<ModelViewer2PartsName> _slotButtons = [];
    private readonly List<ModelViewer2DressID> _dressEntries = [];
    private FavoriteData _favoriteData = FavoriteData.Create();
    private Vector2 _initPositionForPartsNameScroller;
    private IReadOnlyList<string>? _selectedPartsFiles;
    private Chara3DModel? _selectedChara3DModel;
    private ModelViewer2Controller _modelViewerController = null!;
    private SSCameraController? _ssCameraController;
    private int _characterId = 1;

    public ModelViewer2Controller ModelViewerController => _modelViewerController;

    /// <summary>The dress last put on, if any.</summary>
    public DressInfo? activeDressInfo { get; private set; }

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    /// <summary>Starts the viewer, and fills the lists once it has started.</summary>
    /// <remarks>A viewer that cannot start says why in the log, and the screen goes on waiting with its lists empty.</remarks>
    private async Task Begin()
    {
        var started = ModelViewerController.Init();
        // Not awaited yet: Render runs as far as its wait for the controller, so the slot lists
        // exist before the start is finished. If the start fails, Begin returns and Render goes on
        // waiting until the screen is destroyed.
        var filled = Render();
        InitCamera().Forget();
        RenderMessage("");
        HideThumbnail();
        _textShotFolder.Text = "Screenshots: " + GetOutputPath();
        try
        {
            await started;
        }
        catch (StartupException failure)
        {
            Log.Error(failure.Message);
            return;
        }

        await filled;
    }

    private async Task Render()
    {
        (_textCount.Text, _textCountForDressIds.Text) = ("", "");
        RenderDressSetInfo("");
        foreach (var container in new[] { _container, _containerForDressIds, _containerForCharacterId, _containerForAnimationId,
                     _scrollRectForIds.Content, _containerForFavoriteDressIds })
        {
            // Walks a copy, as destroying children takes them away from the parent being walked.
            // The files list is emptied too, so the clones made from it below start empty.
            foreach (var child in container.Owner.Children.ToList())
                child.DestroyImmediate();
        }

        for (Chara3DModel slot = 0; slot < Chara3DModel.Cnt; slot++)
        {
            if (slot is Chara3DModel.Tights or Chara3DModel.Leg)
                continue;
            _slotButtons.Add(ModelViewer2PartsName.Create(_container, slot, this));
            var list = _scrollRectForIds.Owner.Clone(_scrollRectForIds.Owner.Parent);
            list.Name = $"Scroll View - {slot}";
            _scrollRects[slot] = list.Require<ScrollView>();
        }
        // Read before the lists are moved out of sight: this is the place to which a chosen slot's
        // list returns.
        _initPositionForPartsNameScroller = _scrollRects[Chara3DModel.Hair].Box.AnchoredPosition;
        _scrollRectForIds.Owner.Destroy();
        _textErrorMessage.Owner.Parent!.SetAsLastSibling();
        InvisiblePartsNameScrollres();

        // The dresses and presets below come from the controller, so they are read only once it is
        // initialised. Testing for destruction as well ends the wait when the screen goes away
        // during the start.
        await Wait.Until(() => IsDestroyed || ModelViewerController.Initialized);
        if (IsDestroyed)
            return;
        foreach (var dress in ModelViewerController.DressInfos)
            _dressEntries.Add(ModelViewer2DressID.Create(_containerForDressIds, dress, this));
        _textCountForDressIds.Text = $"{_dressEntries.Count}";
        foreach (var preset in ModelViewerController.OfficialCharacters)
            ModelViewer2CharacterID.Create(_containerForCharacterId, preset, this);
        foreach (var motion in Enum.GetValues<ModelViewer23Dcontroller.Motion>())
            ModelViewer2AnimationID.Create(_containerForAnimationId, motion, this);
        _favoriteData = FavoriteData.Create();
        foreach (var entry in _dressEntries.Where(entry => _favoriteData.Hit(entry.DressInfo)))
            entry.Selected(true);
        _uiContainer.Owner.SetActive(true);
    }

    /// <summary>The camera only hears the pointer while it is over the idol's side of the screen.</summary>
    private async Task InitCamera()
    {
        await Wait.Until(() => IsDestroyed || ModelViewerController.Initialized);

        // The orbit needs a frame to take its place.
        await Wait.Frames(1);
        if (IsDestroyed)
            return;
        _ssCameraController = ModelViewerController.Orbit;
        _ssCameraController.Enabled = false;
    }

    private void PointerEnter()
    {
        if (_ssCameraController != null)
            _ssCameraController.Enabled = true;
    }

    private void PointerExit()
    {
        if (_ssCameraController != null)
            _ssCameraController.Enabled = false;
    }

    private void RenderMessage(string text) => Show(_textErrorMessage, text);

    private void RenderDressSetInfo(string text) => Show(_textDressSet, text);

    /// <summary>
    /// Switches the card around the label and not just the label, so an empty text takes the whole
    /// card away.
    /// </summary>
    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.Owner.Parent!.SetActive(text != "");
    }

    /// <summary>
    /// Moving the lists instead of destroying them keeps their rows, so they can be shown again
    /// without being rebuilt.
    /// </summary>
    private void InvisiblePartsNameScrollres()
    {
        foreach (var list in _scrollRects.Values)
            list.Box.AnchoredPosition = OutOfSight;
    }

    void IModelViewer2PartsName.OnClick(Chara3DModel slot)
    {
        var files = ModelViewerController.PartsFiles[(int)slot];
        _textCount.Text = $"{files.Count}";
        (_selectedChara3DModel, _selectedPartsFiles) = (slot, files);
        InvisiblePartsNameScrollres();
        var list = _scrollRects[slot];
        list.Box.AnchoredPosition = _initPositionForPartsNameScroller;
        foreach (var button in _slotButtons)
            button.ActiveColor(slot);
        // Rows are made on the first click only. A slot with 12 files gets 12 rows then, and a
        // later click finds 12 children and stops here; a slot without files runs on and makes
        // none.
        if (list.Content.Owner.Children.Count > 0)
            return;
        foreach (var file in files)
            ModelViewer2PartsID.Create(list.Content, slot, file, this);
        HideThumbnail();
    }

    void IModelViewer2PartsID.OnClick(Chara3DModel slot, string fileName)
    {
        Log.Info($"{slot} : {fileName}");
        RenderDressSetInfo("");
        // Comes before the new part: if the glow is on, this change runs
        // OnValueChanged_LumiflareToggle, which resets and releases it first.
        _LumiflareToggle.IsOn = false;
        ModelViewerController.PartsSelectUpdateInternal(slot, fileName);
        foreach (var entry in _scrollRects[slot].Content.Owner.Children)
            entry.Require<ModelViewer2PartsID>().ActiveColor(fileName);
        RenderItemThumbnail(slot, fileName);
    }

    /// <summary>Only hair colours have a thumbnail, at the picture's own size; the others hide it. A colour without a
    /// picture shows an empty panel.</summary>
    private void RenderItemThumbnail(Chara3DModel slot, string fileName)
    {
        if (slot != Chara3DModel.HairColor)
        {
            HideThumbnail();
            return;
        }

        // The file name is compared with the row's id as plain text, so id 7 matches "7" and not
        // "07". The thumbnail number is padded to two digits, so 5 gives CM_haircolor_thumbnail05.
        // Without colour data or a matching row the sprite is null.
        var color = ModelViewerController.HairColorData?.parameter_list.FirstOrDefault(row => $"{row.id}" == fileName);
        _imageItemThumbail.Sprite = color is null
            ? null
            : Sys.Repository.GetCharacterPartSprite($"{slot}", $"CM_haircolor_thumbnail{color.Thumbnail:00}");
        _imageItemThumbail.SetNativeSize();
        _imageItemThumbail.Owner.SetActive(true);
    }

    private void HideThumbnail() => _imageItemThumbail.Owner.SetActive(false);

    void IModelViewer2DressID.OnClick(DressInfo dress)
    {
        ActiveColor(dress);
        UpdateDress(dress);
        _LumiflareToggle.IsOn = false;
        HideThumbnail();
    }

    void IModelViewer2DressID.OnValueChanged(DressInfo dress, bool on)
    {
        if (on)
            _favoriteData.Add(dress);
        else
            _favoriteData.Remove(dress);
        RenderFavoriteDressIDs(dress, on);
    }

    /// <summary>A favourite leaves the thumbnail as it is.</summary>
    void IModelViewer2FavoriteDressID.OnClick(DressInfo dress)
    {
        ActiveColor(dress);
        UpdateDress(dress);
        _LumiflareToggle.IsOn = false;
    }

    /// <summary>
    /// Sets the tick of the matching dress row instead of touching the favourites itself; that
    /// row's report then removes the path and the favourites row. A dress without a row is ignored.
    /// </summary>
    void IModelViewer2FavoriteDressID.OnValueChanged(DressInfo dress, bool on) =>
        _dressEntries.Find(entry => entry.DressInfo == dress)?.Selected(on);

    private void ActiveColor(DressInfo dress)
    {
        foreach (var entry in _dressEntries)
            entry.ActiveColor(dress);
    }

    private void UpdateDress(DressInfo dress)
    {
        activeDressInfo = dress;
        // The preset goes on first so that the dress's parts land on top of it; the other way
        // round it would undo them. The call also sets or clears the message card.
        Reset(0);
        RenderDressSetInfo(dress.DirectoryName);
        foreach (var (slot, file) in dress.partsInfos)
            ModelViewerController.PartsSelectUpdateInternal(slot, file);
    }

    private void RenderFavoriteDressIDs(DressInfo dress, bool on)
    {
        if (on)
            ModelViewer2FavoriteDressID.Create(_containerForFavoriteDressIds, dress, this);
        else
            _containerForFavoriteDressIds.Owner.Children
                .FirstOrDefault(entry => entry.Require<ModelViewer2FavoriteDressID>().DressInfo == dress)?.DestroyImmediate();
    }

    private void OnClick_RemoveAllFavorites()
    {
        // Unticking reports to OnValueChanged, which removes the path and the favourites row. The
        // query walks the dress entries and not the stored paths, because those shrink during the
        // loop and a list changed while it is walked throws.
        foreach (var entry in _dressEntries.Where(entry => _favoriteData.Hit(entry.DressInfo)))
            entry.Selected(false);
        _favoriteData.Clear();
    }

    /// <summary>Puts a preset on; a preset whose look is not whole is only reported.</summary>
    private void Reset(int id) => RenderMessage(ModelViewerController.Reset(id));

    private void OnClick_Character() => Reset(_characterId);

    private void OnClick_Reset()
    {
        Reset(1);
        _textOfficialCharacter.Text = "";
    }

    void IModelViewer2CharacterID.OnClick((int Id, string Name) officialCharacter)
    {
        if (!RequireConnection())
            return;
        _textOfficialCharacter.Text = $"{officialCharacter.Id} : {officialCharacter.Name}";
        Reset(officialCharacter.Id);
    }

    void IModelViewer2AnimationID.OnClick(ModelViewer23Dcontroller.Motion motion)
    {
        if (RequireConnection())
            ModelViewerController.PlayMotionForOutGame(motion);
    }

    private void OnClick_StopMotion() => ModelViewerController.StopMotionForOutGame();

    private bool RequireConnection()
    {
        if (!ModelViewerController.IsConnectedToDatabase)
            Log.Error("ModelViewer2ControllerのIsConnectedToDatabaseをtrueにし、ゲームを通常プレイしアカウント作成してください。");
        return ModelViewerController.IsConnectedToDatabase;
    }

    private void OnValueChanged_LumiflareToggle(bool on)
    {
        // The lookup key is cut from the model name of the tops she wears now, so the answer
        // depends on what is on when the switch is used.
        var dataName = PartNames.Slice(Director.Charas[0].NowModelNameList[(int)Chara3DModel.Tops], ModelNames.Prefix.Length, 8);
        if (!on)
        {
            Director.ResetLumiflareParts();
            Director.ReleaseLumiflare();
        }
        else if (Director.GetItemDataFromDataName(dataName) is null)
        {
            GameManager.Instance.OpenOkDialog(
                "", "API01に対象コーデのマスターデータがないため、ルミフレアコーデに必要な情報を取得できません。", "とじる");
            // Setting the switch back calls this method again with false, which runs the reset and
            // release above.
            _LumiflareToggle.IsOn = false;
        }
        else
        {
            WearGlow();
        }
    }

    /// <summary>The glow is the one the live would give her tops, of the first season.</summary>
    private static void WearGlow()
    {
        // One table goes through the steps: the file names are made with it first, then the model
        // and the light-up data are loaded, and only then is the model set up, put on and lit.
        // Later steps build on earlier ones, so the order must stay.
        var table = new LoadTable();
        Director.MakeViewerLumiflareFileName(0, table, 0);
        Director.LoadLumiflareModel(table);
        Director.LoadLightupDataBase(table);
        Director.InitLumiflareModel(table, false);
        Director.ChangeLumiflare();
        Director.StartLumiflareLightup();
    }

    /// <summary>The dresses ticked as favourites, by folder; they last as long as the screen.</summary>
    private sealed record FavoriteData(List<string> _favorites)
    {
        public static FavoriteData Create() => new([]);

        public void Add(DressInfo dress) => _favorites.Add(dress.directoryPath);

        /// <summary>
        /// Takes out the first equal path only, and Add does not look for duplicates, so a path
        /// added twice would have to be removed twice.
        /// </summary>
        public void Remove(DressInfo dress) => _favorites.Remove(dress.directoryPath);

        /// <summary>
        /// Compares paths and not objects, so another DressInfo of the same folder also counts;
        /// upper and lower case differ.
        /// </summary>
        public bool Hit(DressInfo dress) => _favorites.Contains(dress.directoryPath);

        public void Clear() => _favorites.Clear();
    }
}
