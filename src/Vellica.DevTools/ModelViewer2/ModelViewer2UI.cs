namespace Vellica.DevTools.ModelViewer2;

/// <summary>The lists and switches with which a developer dresses the viewer's idol and takes her picture.</summary>
public sealed partial class ModelViewer2UI : Component
{
    private readonly Dictionary<Chara3DModel, ScrollView> _scrollRects = [];
    private readonly Dictionary<DressInfo, Toggle> _favoriteToggles = [];
    private Chara3DModel? _selectedChara3DModel;
    private DressInfo? _activeDressInfo;
    private int _characterId = 1;

    public ModelViewer2Controller ModelViewerController => Owner.GetOrAdd<ModelViewer2Controller>();

    private static TavoroChara3DManager Director => TavoroChara3DManager.Instance;

    private static void Show(Label label, string text)
    {
        label.Text = text;
        label.Owner.Parent!.SetActive(text != "");
    }

    private async Task Render()
    {
        await ModelViewerController.Init();
        for (Chara3DModel next = 0; next < Chara3DModel.Cnt; next++)
        {
            var slot = next;
            if (slot is not (Chara3DModel.Tights or Chara3DModel.Leg))
                ViewerEntry.Render(_slots, $"{slot}", $"{slot}", () => ChooseSlot(slot));
        }
        foreach (var dress in ModelViewerController.Catalogue.DressInfos)
            _favoriteToggles[dress] = DressEntry(_dresses, dress).AddFavorite(false, on => RenderFavoriteDressIDs(dress, on));
        _textCountForDressIds.Text = $"{_favoriteToggles.Count}";
        foreach (var (id, name) in PresetCheck.OfficialCharacters)
            ViewerEntry.Render(_presets, $"Preset{id}", $"{id}", () => ChoosePreset(id, name));
        foreach (var motion in Enum.GetValues<ModelViewer23Dcontroller.Motion>())
            ViewerEntry.Render(_motions, $"{motion}", $"{motion}", () => ChooseMotion(motion));
        _uiContainer.Owner.SetActive(true);

        // The orbit needs a frame to take its place.
        await Wait.Frames(2);
        ModelViewerController.Orbit.Enabled = false;
    }

    private void ChooseSlot(Chara3DModel slot)
    {
        var files = ModelViewerController.Catalogue.PartsFiles(slot);
        (_selectedChara3DModel, _textCount.Text) = (slot, $"{files.Count()}");
        ViewerEntry.ActiveColor(_slots, $"{slot}");
        if (!_scrollRects.ContainsKey(slot))
        {
            var list = _scrollRects[slot] = Ui.Scroll($"Scroll View - {slot}", 210, 330).In(_fileLists.Owner);
            foreach (var file in files)
                ViewerEntry.Render(list, file, LabelOf(slot, file), () => ChooseFile(slot, file));
            ShowThumbnail(null);
        }
        foreach (var (listed, list) in _scrollRects)
            list.Owner.SetActive(listed == slot);
    }

    private string LabelOf(Chara3DModel slot, string file) => slot != Chara3DModel.HairColor
        ? file
        : $"ID: {file}  {ModelViewerController.OwnedHairColors.Find(part => part.Filename == file)?.Name}".TrimEnd();

    private void ChooseFile(Chara3DModel slot, string file)
    {
        Log.Info($"{slot} : {file}");
        Show(_textDressSet, "");
        _lumiflareToggle.IsOn = false;
        ModelViewerController.PartsSelectUpdateInternal(slot, file);
        ViewerEntry.ActiveColor(_scrollRects[slot], file);
        var color = slot == Chara3DModel.HairColor ? Director.GetHairColorDataFromId(uint.Parse(file)) : null;
        ShowThumbnail(color is null
            ? null
            : Sys.Repository.GetCharacterPartSprite($"{slot}", $"CM_haircolor_thumbnail{color.Thumbnail:00}"));
    }

    private void ShowThumbnail(Sprite? sprite)
    {
        _imageItemThumbnail.Sprite = sprite;
        _imageItemThumbnail.Owner.SetActive(sprite != null);
    }

    /// <param name="list">The dresses, or the favourites: a favourite leaves the thumbnail as it is.</param>
    private ViewerEntry DressEntry(ScrollView list, DressInfo dress) =>
        ViewerEntry.Render(list, dress.DirectoryName, dress.DirectoryName, () => ChooseDress(dress, list == _dresses));

    private void ChooseDress(DressInfo dress, bool hidesThumbnail)
    {
        ViewerEntry.ActiveColor(_dresses, dress.DirectoryName);
        UpdateDress(dress);
        _lumiflareToggle.IsOn = false;
        if (hidesThumbnail)
            ShowThumbnail(null);
    }

    private void UpdateDress(DressInfo dress)
    {
        _activeDressInfo = dress;
        Reset(0);
        Show(_textDressSet, dress.DirectoryName);
        foreach (var (slot, file) in dress.PartsInfos)
            ModelViewerController.PartsSelectUpdateInternal(slot, file);
    }

    private void RenderFavoriteDressIDs(DressInfo dress, bool on)
    {
        if (on)
            DressEntry(_favorites, dress).AddFavorite(true, stays => _favoriteToggles[dress].IsOn = stays);
        else
            _favorites.Content.Owner.Find(dress.DirectoryName)?.Destroy();
    }

    private void OnClick_RemoveAllFavorites()
    {
        foreach (var toggle in _favoriteToggles.Values)
            toggle.IsOn = false;
    }

    private void Reset(int id) => Show(_textErrorMessage, ModelViewerController.Reset(id));

    private void OnClick_Reset()
    {
        Reset(1);
        _textOfficialCharacter.Text = "";
    }

    private void ChoosePreset(int id, string name)
    {
        if (!RequireConnection())
            return;
        _textOfficialCharacter.Text = $"{id} : {name}";
        Reset(id);
    }

    private void ChooseMotion(ModelViewer23Dcontroller.Motion motion)
    {
        if (RequireConnection())
            ModelViewerController.PlayMotionForOutGame(motion);
    }

    private bool RequireConnection()
    {
        if (!ModelViewerController.IsConnectedToDatabase)
            Log.Error("ModelViewer2ControllerのIsConnectedToDatabaseをtrueにし、ゲームを通常プレイしアカウント作成してください。");
        return ModelViewerController.IsConnectedToDatabase;
    }

    private void OnValueChanged_LumiflareToggle(bool on)
    {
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
            _lumiflareToggle.IsOn = false;
        }
        else
        {
            WearGlow();
        }
    }

    private static void WearGlow()
    {
        var table = new LoadTable();
        Director.MakeLumiflareFileName(0, table, 0);
        Director.LoadLumiflareModel(table);
        Director.LoadLightupDataBase(table);
        Director.InitLumiflareModel(table, false);
        Director.ChangeLumiflare();
        Director.StartLumiflareLightup();
    }
}
