namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    private const int LiveCastSize = 6;

    public Chara3DId[] CharaIdTbl { get; } =
    [
        Chara3DId.IP_Nemi, Chara3DId.IP_Sayo, Chara3DId.IP_Rinu,
        Chara3DId.CP_Ottori, Chara3DId.CP_Pattiri, Chara3DId.CP_Ottori, Chara3DId.CP_Cool,
    ];

    public TavoroEditCtrl? EditCtrl { get; private set; }

    /// <summary>The bare skeleton of which every idol is a copy.</summary>
    public SceneObject? BaseposeFile { get; set; }

    /// <summary>Loads all that building an idol needs.</summary>
    public void LoadCharacterTables()
    {
        LoadCharacterPartsData();
        LoadMotionData();
        LoadDressingTables();
    }

    /// <summary>
    /// The tables that a viewer reads to dress and place her, in the viewers' order: those of <see cref="LoadCharacterTables"/>
    /// without the motions, then the light-update lists.
    /// </summary>
    public void LoadViewerTables()
    {
        LoadCharacterPartsData();
        LoadDressingTables();
        LoadLightUpdateItemList();
        LoadLightUpdateRimLight();
    }

    // The tables that dress and place her, after the parts' table, in the order that both readers keep.
    private void LoadDressingTables()
    {
        LoadModelData();
        LoadFaceIndexData();
        LoadFaceAccentData();
        LoadHairStyleData();
        LoadHairColorData();
        LoadMakeupData();
        LoadGlassData();
        LoadWordEndingData();
        LoadHairItemOffsetData();
        LoadEyeGlassOffsetData();
        LoadBasepose();
        LoadBasePosition();
    }

    /// <summary>
    /// Starts to read off the main thread what the first build of idols in this process will read first: the tables of
    /// <see cref="LoadCharacterTables"/>, the base pose, and the tables' second copies that the table cache keeps.
    /// </summary>
    public static void ReadAheadFirstBuild()
    {
        if (Existing is { CharaMaked: true })
            return;
        Sys.Repository.ReadAhead(static repository =>
        {
            repository.GetCharacterPartsData();
            repository.GetSsMotionData();
            repository.GetModelData();
            LookTables(repository);
            repository.GetWordEndingData();
            repository.GetHairItemOffset();
            repository.GetEyeGlassOffset();
            repository.GetCharacterBasePose();
            repository.GetBasePosition();

            // Each read ahead serves one load: the table cache's copies are read again.
            LookTables(repository);
            repository.GetSkinColorData();
        });

        static void LookTables(RepositoryManager repository)
        {
            repository.GetFaceIndexData();
            repository.GetFaceAccentData();
            repository.GetHairStyleData();
            repository.GetHairColorData();
            repository.GetMakeupData();
            repository.GetGlassData();
        }
    }

    public void LoadBasepose()
    {
        BaseposeFile = Sys.Repository.GetCharacterBasePose();
        Vellica.Engine.Log.Info("LoadBasepose:::" + BaseposeFile?.Name);
    }

    /// <summary>Readies the base pose that the idols are made from, before a scene or a live makes them.</summary>
    public void SetBaseposeRoot()
    {
        // Each idol is a whole copy of the base pose, skeleton and all, so there is no shared root to put in place.
    }

    /// <summary>Builds a live's cast in the preset outfits.</summary>
    public void LoadChara(TavoroEditCtrl edit_ctrl)
    {
        if (Charas.Count >= LiveCastSize)
            return;
        EditCtrl = edit_ctrl;
        edit_ctrl.ClearEditParam();
        for (var i = 0; i < LiveCastSize; i++)
            edit_ctrl.AddEditPartsName(PresetOutfit(i));
        MakeCharas(NumberOfCharaMax, CharaIdTbl, edit_ctrl.GetEditPartsName());
    }

    /// <summary>Builds those of a live's cast who are missing, and picks everyone's mics anew.</summary>
    public void LoadCharaNotAll(int num)
    {
        if (Charas.Count >= LiveCastSize)
            return;
        NowSceneID = 1;
        for (var i = 0; i < num; i++)
        {
            if (!IsUse(i))
                MakeChara(i, CharaIdTbl[i], PresetOutfit(i));
            ChangeMic(i);
        }
        CharaMaked = true;
    }

    public void MakeChara(int index, Chara3DId id, string?[] edit_param)
    {
        if (!IsUse(index))
            Build(MakeShell(id), index, id, edit_param);
    }

    /// <summary>A scene's first build; it does nothing once idols have been made.</summary>
    public void MakeCharas(int number_of_chara, Chara3DId[] id_tbl, string?[][] edit_param)
    {
        if (Charas.Count >= MAX_CHARACTER_NUM || CharaMaked)
            return;
        Charas.Clear();
        for (var i = 0; i < number_of_chara; i++)
            MakeChara(i, id_tbl[i], edit_param[i]);
        CharaMaked = true;
    }

    /// <summary>Builds one idol of many. The call for idol 0 makes the empty shells of them all.</summary>
    public void MakeCharas(int number_of_chara, Chara3DId[] id_tbl, string?[][] edit_param, int CharaNumber)
    {
        if (ShellToBuild(number_of_chara, id_tbl, CharaNumber) is { } shell)
            Build(shell, CharaNumber, id_tbl[CharaNumber], edit_param[CharaNumber]);
    }

    /// <inheritdoc cref="MakeCharas(int, Chara3DId[], string[][], int)"/>
    public async Task MakeCharasAsync(int number_of_chara, Chara3DId[] id_tbl, string?[][] edit_param, int CharaNumber)
    {
        if (ShellToBuild(number_of_chara, id_tbl, CharaNumber) is not { } shell)
            return;
        shell.IsLoading = true;
        try
        {
            await shell.InitAsync(id_tbl[CharaNumber], edit_param[CharaNumber]);
        }
        catch (OperationCanceledException) when (shell == null)
        {
            // She was destroyed while her parts were loading.
        }
        finally
        {
            shell.IsLoading = false;
        }
        if (ReferenceEquals(GetChara(CharaNumber), shell))
            Enrol(shell, CharaNumber);
    }

    /// <summary>Builds more idols until there are this many.</summary>
    public void AddCharas(int number_of_chara, Chara3DId[] id_tbl, string?[][] edit_param)
    {
        for (var i = Charas.Count; i < number_of_chara; i++)
        {
            Build(MakeShell(id_tbl[i]), i, id_tbl[i], edit_param[i]);
            CharaMaked = true;
        }
    }

    /// <summary>Builds one idol of many, even if she counts as built.</summary>
    public void AddCharas(int number_of_chara, Chara3DId[] id_tbl, string?[][] edit_param, int CharaNumber)
    {
        if (CharaNumber == 0)
            MakeShells(number_of_chara, id_tbl, hidden: false);
        Build(Charas[CharaNumber], CharaNumber, id_tbl[CharaNumber], edit_param[CharaNumber]);
    }

    /// <summary>Adds an undressed copy of a skeleton to the end of the list.</summary>
    internal TavoroChara3D MakeShell(SceneObject skeleton, string name)
    {
        var body = skeleton.Clone(Owner);
        body.Name = "Chara_" + name;
        TavoroEditBaseList.Add(body);
        Charas.Add(body.Require<TavoroChara3D>());
        return Charas[^1];
    }

    private TavoroChara3D MakeShell(Chara3DId id) =>
        MakeShell(BaseposeFile ?? throw new InvalidOperationException("The idols' base pose is not loaded."), id.ToString());

    // The menus' shells stand as the base pose left them; the plaza's wait hidden until they are dressed.
    private void MakeShells(int count, Chara3DId[] ids, bool hidden)
    {
        Charas.Clear();
        for (var i = 0; i < count; i++)
        {
            var shell = MakeShell(ids[i]);
            if (hidden)
                shell.Active = false;
        }
    }

    private TavoroChara3D? ShellToBuild(int count, Chara3DId[] ids, int index)
    {
        if (Charas.Count >= MAX_CHARACTER_NUM)
            return null;
        if (index == 0)
            MakeShells(count, ids, hidden: true);
        return IsUse(index) ? null : GetChara(index);
    }

    private void Build(TavoroChara3D shell, int index, Chara3DId id, string?[] names)
    {
        shell.Init(id, names);
        Enrol(shell, index);
    }

    private void Enrol(TavoroChara3D chara, int index)
    {
        chara.Index = index;
        Chara3DMaked[index] = true;
    }

    private string?[] PresetOutfit(int index)
    {
        var preset = (index, Live.SelectLiveId) switch
        {
            (3, SELECT_LIVE_ID.ZENTH_CHALLENGE) or (4, SELECT_LIVE_ID.ZENTH_GP) => 18,
            (3, SELECT_LIVE_ID.ZENTH_GP) => 21,
            (3, SELECT_LIVE_ID.SUPER_LUM_HOUR) => 25,
            _ => index + 1,
        };
        var names = new string?[ModelNames.SlotCount];
        if (GetCharacterPartsDataFromId(preset) is { } row)
            GetCharacterPartsInfo(index, row, names);
        SetMicName(index, names);
        return names;
    }
}
