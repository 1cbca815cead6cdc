namespace Vellica.DevTools.ModelViewer2;

/// <summary>Hears the slot buttons.</summary>
public interface IModelViewer2PartsName
{
    void OnClick(Chara3DModel slot);
}

/// <summary>Hears the entries of a slot's model files.</summary>
public interface IModelViewer2PartsID
{
    void OnClick(Chara3DModel slot, string fileName);
}

/// <summary>Hears the dress entries and their favourite ticks.</summary>
public interface IModelViewer2DressID
{
    void OnClick(DressInfo dress);

    void OnValueChanged(DressInfo dress, bool on);
}

/// <summary>Hears the entries of the favourites list and their ticks.</summary>
public interface IModelViewer2FavoriteDressID
{
    void OnClick(DressInfo dress);

    void OnValueChanged(DressInfo dress, bool on);
}

/// <summary>Hears the preset entries.</summary>
public interface IModelViewer2CharacterID
{
    void OnClick((int Id, string Name) officialCharacter);
}

/// <summary>Hears the motion-list entries.</summary>
public interface IModelViewer2AnimationID
{
    void OnClick(ModelViewer23Dcontroller.Motion motion);
}

/// <summary>The plate that every row of the viewer's lists is drawn on; a chosen row is tinted.</summary>
public abstract class ModelViewer2Entry : Component
{
    private static readonly Color Chosen = new(238 / 255f, 90 / 255f, 1, 1);
    private static readonly Color NotChosen = new(1, 1, 1, 200 / 255f);

    protected Image _imageButton = null!;

    /// <summary>Makes an empty row under a list, whose plate reports its taps to the row.</summary>
    protected static T Make<T>(UiRect container, string name, out Label text) where T : ModelViewer2Entry, new()
    {
        var plate = Ui.Image(name, Chrome.Rounded).Sized(180, 36).Tinted(NotChosen);
        var label = Ui.Label("Name", "", Theme.StrongLeft with { Size = 20 }).Verbatim().Fill(10, 0, 10, 0);
        var entry = plate.As<T>(_ => [label]);
        entry._imageButton = plate;
        plate.Tappable().Clicked.AddListener(entry.OnClick);
        text = label;
        entry.FillAcross().In(container.Owner);
        return entry;
    }

    /// <summary>Gives the row a favourite tick, which reports to the row.</summary>
    protected Toggle AddToggle()
    {
        var toggle = Ui.CheckBox("Tick").Scaled(0.7f).At(Anchor.Right, -4, 0).In(Owner);
        toggle.Changed.AddListener(OnValueChanged);
        return toggle;
    }

    public abstract void OnClick();

    /// <summary>Only rows with a tick hear it.</summary>
    public virtual void OnValueChanged(bool on)
    {
        // A row without a tick has nothing to report.
    }

    protected void Highlight(bool chosen) => _imageButton.Color = chosen ? Chosen : NotChosen;
}

/// <summary>A button of one part slot.</summary>
public sealed class ModelViewer2PartsName : ModelViewer2Entry
{
    private Label _textName = null!;
    private IModelViewer2PartsName _controller = null!;
    private Chara3DModel _chara3Dmodel;

    public static ModelViewer2PartsName Create(UiRect container, Chara3DModel slot, IModelViewer2PartsName listener)
    {
        var entry = Make<ModelViewer2PartsName>(container, $"{slot}", out var text);
        entry._textName = text;
        entry.Render(slot, listener);
        return entry;
    }

    public void Render(Chara3DModel slot, IModelViewer2PartsName listener)
    {
        (_chara3Dmodel, _controller) = (slot, listener);
        _textName.Text = $"{slot}";
    }

    public override void OnClick() => _controller.OnClick(_chara3Dmodel);

    public void ActiveColor(Chara3DModel slot) => Highlight(slot == _chara3Dmodel);
}

/// <summary>An entry of one model file of a slot.</summary>
public sealed class ModelViewer2PartsID : ModelViewer2Entry
{
    private Label _textId = null!;
    private IModelViewer2PartsID _contller = null!;
    private string _id = "";
    private Chara3DModel _chara3DModel;

    public static ModelViewer2PartsID Create(UiRect container, Chara3DModel slot, string fileName, IModelViewer2PartsID listener)
    {
        var entry = Make<ModelViewer2PartsID>(container, fileName, out var text);
        entry._textId = text;
        entry.Render(slot, fileName, listener);
        return entry;
    }

    /// <summary>Hair colours are filed under numbers, so their entries also name the colour the player owns under it.</summary>
    public void Render(Chara3DModel slot, string fileName, IModelViewer2PartsID listener)
    {
        (_chara3DModel, _id, _contller) = (slot, fileName, listener);
        if (slot != Chara3DModel.HairColor)
            _textId.Text = fileName;
        else
            _textId.Text = (listener as ModelViewer2UI)?.ModelViewerController.CharacterPartsDataModel_HairColor?
                .Find(part => part.Filename == fileName) is { } owned
                ? $"ID: {fileName}  {owned.Name}"
                : $"ID: {fileName}";
    }

    public override void OnClick() => _contller.OnClick(_chara3DModel, _id);

    public void ActiveColor(string fileName) => Highlight(string.Equals(fileName, _id, StringComparison.Ordinal));
}

/// <summary>An entry of one dress, with its favourite tick.</summary>
public sealed class ModelViewer2DressID : ModelViewer2Entry
{
    private Label _textName = null!;
    private Toggle _toggleFavorite = null!;
    private IModelViewer2DressID _contller = null!;
    private DressInfo _dressInfo = null!;

    public DressInfo DressInfo => _dressInfo;

    public static ModelViewer2DressID Create(UiRect container, DressInfo dress, IModelViewer2DressID listener)
    {
        var entry = Make<ModelViewer2DressID>(container, dress.DirectoryName, out var text);
        (entry._textName, entry._toggleFavorite) = (text, entry.AddToggle());
        entry.Render(dress, listener);
        return entry;
    }

    public void Render(DressInfo dress, IModelViewer2DressID listener)
    {
        (_dressInfo, _contller) = (dress, listener);
        _textName.Text = dress.DirectoryName;
    }

    /// <summary>Ticks or unticks the dress as a favourite, which is reported when it changes.</summary>
    public void Selected(bool on) => _toggleFavorite.IsOn = on;

    public override void OnClick() => _contller.OnClick(_dressInfo);

    public override void OnValueChanged(bool on) => _contller.OnValueChanged(_dressInfo, on);

    public void ActiveColor(DressInfo dress) => Highlight(dress.directoryPath == _dressInfo.directoryPath);
}

/// <summary>An entry of the favourites list; unticking it unticks the dress.</summary>
public sealed class ModelViewer2FavoriteDressID : ModelViewer2Entry
{
    private Label _textName = null!;
    private IModelViewer2FavoriteDressID _contller = null!;
    private DressInfo _dressInfo = null!;

    public DressInfo DressInfo => _dressInfo;

    public static ModelViewer2FavoriteDressID Create(UiRect container, DressInfo dress, IModelViewer2FavoriteDressID listener)
    {
        var entry = Make<ModelViewer2FavoriteDressID>(container, dress.DirectoryName, out var text);
        entry._textName = text;
        entry.AddToggle().SetWithoutNotify(true);
        entry.Render(dress, listener);
        return entry;
    }

    public void Render(DressInfo dress, IModelViewer2FavoriteDressID listener)
    {
        (_dressInfo, _contller) = (dress, listener);
        _textName.Text = dress.DirectoryName;
    }

    public override void OnClick() => _contller.OnClick(_dressInfo);

    public override void OnValueChanged(bool on) => _contller.OnValueChanged(_dressInfo, on);
}

/// <summary>An entry of one preset character, shown by its id.</summary>
public sealed class ModelViewer2CharacterID : ModelViewer2Entry
{
    private Label _textCharacterId = null!;
    private (int Id, string Name) _officialCharacter;
    private IModelViewer2CharacterID _controller = null!;
    private int _characterId;

    public static ModelViewer2CharacterID Create(UiRect container, (int Id, string Name) preset, IModelViewer2CharacterID listener)
    {
        var entry = Make<ModelViewer2CharacterID>(container, $"Preset{preset.Id}", out var text);
        entry._textCharacterId = text;
        entry.Render(preset, listener);
        return entry;
    }

    public void Render((int Id, string Name) preset, IModelViewer2CharacterID listener)
    {
        (_officialCharacter, _characterId, _controller) = (preset, preset.Id, listener);
        _textCharacterId.Text = $"{_characterId}";
    }

    public override void OnClick() => _controller.OnClick(_officialCharacter);
}

/// <summary>An entry of one out-game motion list.</summary>
public sealed class ModelViewer2AnimationID : ModelViewer2Entry
{
    private Label _textId = null!;
    private ModelViewer23Dcontroller.Motion _motion;
    private IModelViewer2AnimationID _controller = null!;

    public static ModelViewer2AnimationID Create(UiRect container, ModelViewer23Dcontroller.Motion motion, IModelViewer2AnimationID listener)
    {
        var entry = Make<ModelViewer2AnimationID>(container, $"{motion}", out var text);
        entry._textId = text;
        entry.Render(motion, listener);
        return entry;
    }

    public void Render(ModelViewer23Dcontroller.Motion motion, IModelViewer2AnimationID listener)
    {
        (_motion, _controller) = (motion, listener);
        _textId.Text = $"{motion}";
    }

    public override void OnClick() => _controller.OnClick(_motion);
}
