namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    /// <summary>Whole outfits, all 18 slots, for the model loader to put on.</summary>
    public LoadTable EditFileList { get; } = [];

    public void SetLoadAsyncFile(
        List<LoadAsyncFileT> load_list, Chara3DModel slot, string? filename, string? org_filename, string lightup_db_name) =>
        load_list.Add(new LoadAsyncFileT(slot, filename, org_filename, lightup_db_name));

    /// <summary>The original of a part model, from the folder that its slot and <paramref name="model_name"/> give.</summary>
    public SceneObject? LoadModelSimple(Chara3DModel parts, string? load_model_name, string? model_name) =>
        string.IsNullOrEmpty(model_name) ? null : LoadPart(parts, PartNames.Folder(parts, model_name), load_model_name ?? "");

    /// <summary>The bounding volume of a part model, from the folder named after its slot.</summary>
    /// <param name="load_model_name">Not read: the volume is named after <paramref name="model_name"/>.</param>
    public SceneObject? LoadModelSimpleBV(Chara3DModel parts, string? load_model_name, string? model_name) =>
        string.IsNullOrEmpty(model_name) ? null : LoadPart(parts, parts.ToString(), "BV_" + model_name);

    /// <summary>Lists the lesson outfit, under key 0 whoever is to wear it.</summary>
    public void MakeDefaultFileName(LoadTable table) => table.TryAdd(0,
    [
        new(Chara3DModel.Tops, PartNames.DefaultTops),
        new(Chara3DModel.Bottoms, PartNames.DefaultBottoms),
        new(Chara3DModel.Shoes, PartNames.DefaultShoes),
        new(Chara3DModel.HairAccessory, PartNames.DefaultAccessory),
        new(Chara3DModel.BV_Tops, "BV_QKCW1298_T01A"),
        new(Chara3DModel.BV_Bottoms, "BV_QKCW1298_B01A"),
        new(Chara3DModel.BV_Shoes, "BV_QKCW1298_P01A"),
        LoadAsyncFileT.Leg(),
    ]);

    /// <summary>Asks, in a read-ahead of the getters, for what <see cref="LoadDefaultModel"/> loads for the lesson outfit.</summary>
    public void ReadAheadDefaultModel(RepositoryManager repository)
    {
        var table = new LoadTable();
        MakeDefaultFileName(table);
        foreach (var file in table.Files)
        {
            if (file.model_name is not { Length: > 0 } model)
                continue;
            var folder = PartNames.Folder(file.chara3DModel, model);
            if (PartNames.IsSafe(folder) && PartNames.IsSafe(model))
                repository.GetCharacterPartModel(folder, model);
        }
    }

    /// <summary>Fills the table with originals, so that it can dress several idols.</summary>
    public bool LoadDefaultModel(LoadTable table)
    {
        foreach (var file in table.Files)
        {
            if (LoadModelSimple(file.chara3DModel, file.model_name, file.model_name) is { } template)
                file.editPartsObj = template;
        }
        return true;
    }

    public bool LoadStartDefaultModel(LoadTable table)
    {
        if (Charas.Count > 0)
            MakeDefaultFileName(table);
        return m_ModelManager.LoadStartDefaultModel(table);
    }

    public void InitDefaultModel(LoadTable table, int chara_no)
    {
        foreach (var chara in new IdolRange(Charas, chara_no))
        {
            chara.SubEdit.Init();
            chara.SubEdit.ModelInit2(table);
        }
    }

    public void MakeFileName(int chara_no, LoadTable table, string?[] names)
    {
        string?[] layered = [.. names];
        CheckCoordinate(layered);
        MakeSkinColorTexture(names[(int)Chara3DModel.Skin]);
        table.TryAdd(chara_no, [.. layered.Select((name, slot) => new LoadAsyncFileT((Chara3DModel)slot, string.IsNullOrEmpty(name) ? null : name))]);
    }

    public void MakeEditPartsFilename(int chara_no, string?[] names) => MakeFileName(chara_no, EditFileList, names);

    public void MakeEditPartsFilename(int number_of_chara, string?[][] names)
    {
        for (var i = 0; i < number_of_chara; i++)
            MakeEditPartsFilename(i, names[i]);
    }

    public bool IsLoadFinishEditParts() => m_ModelManager.IsLoadFinishEditParts();

    public void MakeSkinColorTexture(string? texture_name)
    {
        m_ModelManager.MakeFileNameSkinBodyTexture(texture_name);
        m_ModelManager.MakeFileNameSkinFaceTexture(texture_name);
        m_ModelManager.MakeFileNameSkinFaceMabutaTexture(texture_name);
    }

    public void MakeEyeColorAndMakeUpTexture(string texture_name)
    {
        m_ModelManager.MakeFileNameEyeColorTexture(texture_name, 0);
        m_ModelManager.MakeFileNameEyeColorTexture(texture_name, 1);
        m_ModelManager.MakeFileNameEyeColorTextureHighlight(texture_name);
        m_ModelManager.MakeFileNameMakeupTexture(texture_name);
    }

    public void MakeFaceAccentTexture(string texture_name) => m_ModelManager.MakeFileNameFaceAccentTexture(texture_name);

    /// <summary>
    /// Starts to read and decode, off the main thread, the models and bounding volumes that an idol dressed in these names would
    /// load, after the layering rules, so that her dressing finds them open. It ends when they are read; no idol changes.
    /// </summary>
    public Task PrefetchParts(string?[] names)
    {
        string?[] layered = [.. names];
        CheckCoordinate(layered);
        return Task.WhenAll(ModelFilesOf(layered).Select(static model => PrefetchPart(model.Slot, model.Name, model.File)));
    }

    /// <summary>
    /// Starts to read and decode, off the main thread, what idols dressed in each of these lists of names would load, after the
    /// layering rules: their models, bounding volumes, skins and paints, from the packaged files where no download has come,
    /// so that the next synchronous load of each finds it read. Only the tables of parts, models and looks need be loaded.
    /// </summary>
    public void ReadAheadParts(IEnumerable<string?[]> dressings)
    {
        List<string?[]> lists = [];
        foreach (var names in dressings)
        {
            string?[] layered = [.. names];
            CheckCoordinate(layered);
            lists.Add(layered);
        }

        var makeups = Sys.DataStore.Params._MakeupData;
        Sys.Repository.ReadAhead(repository =>
        {
            foreach (var names in lists)
            {
                foreach (var (slot, name, file) in ModelFilesOf(names))
                {
                    var folder = PartNames.Folder(slot, name);
                    if (PartNames.IsSafe(folder) && PartNames.IsSafe(file))
                        repository.GetCharacterPartModel(folder, file);
                }

                var skin = names.Of(Chara3DModel.Skin);
                repository.GetSkinBodyTexture(skin);
                repository.GetSkinFaceTexture(skin);
                repository.GetSkinFaceEyelidTexture(skin);
                foreach (var (texture, folder) in TavoroChara3DEdit.EyePaintsOf(names, row => makeups?.parameter_list.Find(
                    makeup => makeup.makeup_name == row) is { highlight: not 0 }))
                {
                    if (PartNames.IsSafe(texture))
                        repository.GetCharacterPartTexture(texture, folder);
                }

                if (names.Of(Chara3DModel.FaceAccent) is { Length: > 0 } accent && !ModelNames.IsModelAccent(accent) && PartNames.IsSafe(accent))
                    repository.GetFaceAccentTexture(accent);
            }
        });
    }

    // The models of a layered list and their bounding volumes, each under the name that names its folder.
    private static IEnumerable<(Chara3DModel Slot, string Name, string File)> ModelFilesOf(string?[] layered)
    {
        foreach (var (slot, name) in layered.Index())
        {
            var part = (Chara3DModel)slot;
            if (string.IsNullOrEmpty(name) || !(part == Chara3DModel.FaceAccent ? ModelNames.IsModelAccent(name) : part <= Chara3DModel.Vaeru))
                continue;
            yield return (part, name, name);
            if (RepositoryManager.HasBundle($"Convert/models/actor/{PartNames.Folder(part, name)}/BV_{name}"))
                yield return (part, name, "BV_" + name);
        }
    }

    // The part is kept open once it is read, where its synchronous load takes it from. A bounding volume lies in its model's folder.
    private static Task PrefetchPart(Chara3DModel slot, string? name, string? file = null)
    {
        if (string.IsNullOrEmpty(name))
            return Task.CompletedTask;
        var folder = PartNames.Folder(slot, name);
        file ??= name;
        return PartNames.IsSafe(folder) && PartNames.IsSafe(file) ? Read(folder, file) : Task.CompletedTask;

        // A part that cannot be read is only read again when she is dressed, which tells of it.
        static async Task Read(string folder, string file)
        {
            try
            {
                await Sys.Repository.GetCharacterPartModelAsync(folder, file);
            }
            catch (Exception error) when (error is not OperationCanceledException)
            {
                Vellica.Engine.Log.Info($"{folder}/{file} was not read ahead: {error.Message}");
            }
        }
    }

    private static SceneObject? LoadPart(Chara3DModel slot, string folder, string name)
    {
        var isSafe = PartNames.IsSafe(folder) && PartNames.IsSafe(name);
        var model = isSafe ? Sys.Repository.GetCharacterPartModel(folder, name) : null;
        if (model is null)
            Vellica.Engine.Log.Info($"LoadModel() {slot}={name} no find !");
        return model;
    }
}
