using System.Collections;

namespace Vellica.Scene.Common.View;

public partial class Common3DController
{
    /// <summary>Adds a character's part names to <see cref="EditCtrl"/>; without an outfit she wears her own.</summary>
    public string?[] MakeCharaPartsInfo(int ModelIndex, PlayableChara Id, ItemSetData? ItemIdList) =>
        AddNames(ModelIndex, CharaPartIds(Id, ItemIdList));

    /// <summary>Turns an idol into another character. It stops everyone's motion.</summary>
    public void ChangeCharaModel(int ModelIndex, PlayableChara charaId, ItemSetData? ItemIdList)
    {
        var names = BeginChange(ModelIndex, charaId, ItemIdList);
        for (Chara3DModel step = 0; step < Chara3DModel.Cnt; step++)
        {
            // Bottoms would push a dress off, so they go on before the tops.
            var slot = step switch
            {
                Chara3DModel.Tops => Chara3DModel.Bottoms,
                Chara3DModel.Bottoms => Chara3DModel.Tops,
                _ => step,
            };
            var name = names[(int)slot];
            if (slot == Chara3DModel.EyeColor || (slot == Chara3DModel.FaceAccent && !string.IsNullOrEmpty(name)))
                Director.ReleaseParts(ModelIndex, slot);
            Director.WearOrKeep(ModelIndex, slot, name);
        }
        Director.ResetFaceaccent(ModelIndex);
        Director.ResetMakeUp(ModelIndex);
    }

    /// <summary>Turns an idol into another character, one slot a frame.</summary>
    public IEnumerator ChangingCharaModel(int ModelIndex, PlayableChara charaId, ItemSetData? ItemIdList)
    {
        var names = BeginChange(ModelIndex, charaId, ItemIdList);
        for (Chara3DModel slot = 0; slot < Chara3DModel.Cnt; slot++)
        {
            Director.WearOrKeep(ModelIndex, slot, names[(int)slot]);
            yield return null;
        }
    }

    /// <summary>Changes one of the looks of idol 0 to a name from its look table.</summary>
    public void ChangeParts(PartsStates states, string modelName)
    {
        var (slot, name) = states switch
        {
            PartsStates.FaceType => (Chara3DModel.Face, PartNames.Model(modelName)),
            PartsStates.HairStyle => (Chara3DModel.Hair, PartNames.Model(modelName)),
            PartsStates.HairColor => (Chara3DModel.HairColor, modelName),
            PartsStates.SkinColor => (Chara3DModel.Skin, modelName),
            PartsStates.EyeColor => (Chara3DModel.EyeColor, PartNames.Model(modelName)),
            PartsStates.Glasses => (Chara3DModel.Glass, PartNames.Model(modelName)),
            _ => (Chara3DModel.FaceAccent, PartNames.FaceAccent(modelName)),
        };
        Director.WearOrKeep(0, slot, name);
        if (slot == Chara3DModel.Hair)
            Director.ForceResetSpring(0);
    }

    /// <summary>
    /// Gives idol 0 a character's looks, but not her outfit. Each look is the row whose id, written out, is the part's file
    /// name; one that no row has is left as it is.
    /// </summary>
    public void SetCharacterPartsFromUserCharacterModel(UserCharacterDataModel character)
    {
        var tables = Sys.DataStore.Params;
        (PartsStates, string?)[] looks =
        [
            (PartsStates.FaceType, RowNamed(tables._FaceIndexData, character.face, static row => row.id)?.face_data_index),
            (PartsStates.HairStyle, RowNamed(tables._HairStyleData, character.hairStyle, static row => row.id)?.hair_data_index),
            (PartsStates.HairColor,
                RowNamed(tables._HairColorData, character.hairColor, static row => row.id)?.id.ToString(CultureInfo.InvariantCulture)),
            (PartsStates.EyeColor, RowNamed(tables._MakeupData, character.eyeColor, static row => row.id)?.makeup_name),
            (PartsStates.SkinColor, RowNamed(tables._SkinColorData, character.skinColor, static row => row.id)?.model_name),
            (PartsStates.Glasses, RowNamed(tables._GlassesData, character.glass, static row => row.id)?.model_name),
            (PartsStates.Onepoint, RowNamed(tables._FaceAccentData, character.onePoint, static row => row.id)?.modename),
        ];
        foreach (var (states, name) in looks)
        {
            if (name is not null)
                ChangeParts(states, name);
        }
    }

    public virtual void ChangeParts(CharaType charaType, CharacterDataModel? charaData) => ChangeParts((int)charaType, charaData);

    /// <summary>Gives an idol a character's looks and outfit, with lesson wear for whatever that lacks.</summary>
    public virtual void ChangeParts(int charaNo, CharacterDataModel? charaData)
    {
        if (charaData is null)
            return;
        ChangeLooks(charaNo, charaData);
        foreach (var (slot, item) in OutfitOf(charaData))
            ChangeItem(charaNo, slot, item);
    }

    /// <summary>
    /// Starts to read, off the main thread, the models that <see cref="ChangeParts(int, CharacterDataModel)"/> would put on for
    /// this character, so that dressing her later finds them open. It ends when they are read; no idol changes.
    /// </summary>
    public static Task PrefetchParts(CharacterDataModel? charaData)
    {
        if (charaData is null)
            return Task.CompletedTask;
        var names = new string?[ModelNames.SlotCount];
        foreach (var (slot, name) in LooksOf(charaData))
            names[(int)slot] = name;
        foreach (var (slot, item) in OutfitOf(charaData))
            names[(int)slot] = PartNames.Model(item?.dataName);
        return Director.PrefetchParts(names);
    }

    /// <summary>Like <see cref="PrefetchParts(CharacterDataModel)"/>, for a character as <see cref="ChangeCharaModel"/> makes her.</summary>
    public static Task PrefetchParts(PlayableChara charaId) => Director.PrefetchParts(NamesOf(CharaPartIds(charaId, null)));

    /// <summary>
    /// Starts to read ahead, off the main thread and from the packaged files too, what a scene that shows one of the player's
    /// idols will load to dress her: as the first build of idols makes her, if none is built yet; then as <paramref name="chara"/>
    /// in <paramref name="outfit"/>; then with the looks of <paramref name="looks"/>, where they are known. The master tables must
    /// be loaded; the director's tables of parts and models are loaded here, where the first build would load them.
    /// </summary>
    public static void ReadAheadDressing(PlayableChara chara, ItemSetData outfit, CharacterDataModel? looks)
    {
        Director.LoadCharacterPartsData();
        Director.LoadModelData();
        List<string?[]> dressings = [];
        if (!Director.CharaMaked)
            dressings.Add(NamesOf(FirstPartIdsOf(PlayableChara.MyChara)));
        var dressed = NamesOf(CharaPartIds(chara, outfit));
        dressings.Add(dressed);
        if (looks is not null)
        {
            string?[] looking = [.. dressed];
            foreach (var (slot, name) in LooksOf(looks))
                looking[(int)slot] = name;
            dressings.Add(looking);
        }
        Director.ReadAheadParts(dressings);
    }

    /// <summary>
    /// Starts to read ahead, off the main thread and from the packaged files too, what a view that keeps the default
    /// <see cref="Ids"/> loads as <see cref="Init"/> sees to it that there are this many idols, and then as
    /// <see cref="ChangeCharaModel"/> turns them into these characters. The master tables must be loaded; the director's tables
    /// of parts and models are loaded here, where a build would load them.
    /// </summary>
    public static void ReadAheadCast(int count, IEnumerable<PlayableChara> characters)
    {
        Director.LoadCharacterPartsData();
        Director.LoadModelData();
        var built = BuiltBy(count);
        string?[][] dressed = [.. characters.Select(static chara => NamesOf(CharaPartIds(chara, null)))];

        // Naming the parts has loaded the look tables that it needs, so that no load of them takes the first build's reads. The
        // idols as they are built and as they are dressed are read by two workers.
        TavoroChara3DManager.ReadAheadFirstBuild();
        Director.ReadAheadParts(built);
        Director.ReadAheadParts(dressed);
    }

    // What Init dresses the idols in that it builds: the first build of the process, or those it adds to an earlier scene's.
    private static IEnumerable<string?[]> BuiltBy(int count)
    {
        if (Director.CharaMaked)
        {
            var built = Director.Charas.Count(static chara => chara != null);
            return [.. DefaultIds.Take(count).Skip(built).Select(static id => NamesOf(PartIdsOf(id)))];
        }

        var ids = FirstIds(count);
        return
        [
            .. ids.Select(static id => NamesOf(FirstPartIdsOf(id))),
            .. ids.Skip(1).Select(static id => NamesOf(CharaPartIds(id, Lesson))),
        ];
    }

    /// <summary>Puts on one item. Only a hair accessory can be taken off, by giving none.</summary>
    public void ChangeItem(int ModelIndex, Chara3DModel parts, CoordinateItemMasterDataModel? item) =>
        Director.WearOrKeep(ModelIndex, parts, PartNames.Model(item?.dataName));

    public void ChangeMic(int charaNo, bool visble)
    {
        Director.ChangeMic(charaNo);
        Director.SetVisibleMic(visble);
    }

    /// <summary>
    /// The part names of a character's looks. Those that the tables do not know are left out and logged; with
    /// <paramref name="passNameless"/> a part whose file name is empty is passed over as one without any.
    /// </summary>
    protected static IEnumerable<(Chara3DModel Slot, string Name)> LooksOf(CharacterDataModel character, bool passNameless = false)
    {
        (Chara3DModel, string, CharacterPartsDataModel)[] looks =
        [
            (Chara3DModel.Face, "<color=orange>[ChangeParts] Face ", character.face),
            (Chara3DModel.Hair, "<color=orange>[ChangeParts] HairStyle ", character.hairStyle),
            (Chara3DModel.HairColor, "<color=orange>[ChangeParts] HairColor ", character.hairColor),
            (Chara3DModel.Skin, "<color=orange>[ChangeParts] SkinColor ", character.skinColor),
            (Chara3DModel.EyeColor, "<color=orange>[ChangeParts] EyeColor ", character.eyeColor),
            (Chara3DModel.Glass, "<color=orange>[ChangeParts] Glass ", character.glass),
            (Chara3DModel.FaceAccent, "<color=orange>[ChangeParts] OnePoint ", character.onePoint),
        ];
        foreach (var (slot, missing, part) in looks)
        {
            if (part?.Filename is not { } number || (passNameless && number.Length == 0))
                continue;
            var isNumber = int.TryParse(number, CultureInfo.InvariantCulture, out var id);
            if (isNumber && TavoroChara3DManager.LookName(slot, id) is { } name)
                yield return (slot, name);
            else
                Log.Info($"{missing}{part.Name} does not exits.</color>");
        }
    }

    /// <summary>A character's outfit in the order in which it goes on, with lesson wear for whatever it lacks.</summary>
    private static IEnumerable<(Chara3DModel Slot, CoordinateItemMasterDataModel? Item)> OutfitOf(CharacterDataModel character)
    {
        var tops = character.tops?.MasterData ?? ItemDef.LessonTops;
        yield return (Chara3DModel.Tops, tops);
        if (!ItemDef.IsDress(tops))
            yield return (Chara3DModel.Bottoms, character.bottoms?.MasterData ?? ItemDef.LessonBottoms);
        yield return (Chara3DModel.Shoes, character.shoes?.MasterData ?? ItemDef.LessonShoes);
        yield return (Chara3DModel.HairAccessory, character.hairAccessory?.MasterData);
    }

    private static TRow? RowNamed<TRow>(ParameterTable<TRow>? table, CharacterPartsDataModel? part, Func<TRow, int> id)
        where TRow : TableRow, new() =>
        part?.Filename is { } file ? table?.parameter_list.Find(row => id(row).ToString(CultureInfo.InvariantCulture) == file) : null;

    private static void ChangeLooks(int charaNo, CharacterDataModel character)
    {
        foreach (var (slot, name) in LooksOf(character))
            Director.ChangeParts(charaNo, slot, name);
    }

    private static uint? StoryEyesOf(uint? face) => face switch { 5 => 1, 6 => 4, 7 => 2, 8 => 6, 9 => 3, _ => null };

    private static void PutOn(uint[] parts, ItemSetData outfit)
    {
        parts[(int)Chara3DModel.HairAccessory] = outfit.HairAccsId;
        parts[(int)Chara3DModel.Tops] = outfit.TopsId;
        parts[(int)Chara3DModel.Bottoms] = outfit.BottomsId;
        parts[(int)Chara3DModel.Shoes] = outfit.ShoesId;
    }

    private string?[] BeginChange(int index, PlayableChara character, ItemSetData? outfit)
    {
        Director.StopMotion();
        EditCtrl.ClearEditParam();
        return MakeCharaPartsInfo(index, character, outfit);
    }

    private static uint[] CharaPartIds(PlayableChara id, ItemSetData? outfit)
    {
        var parts = PartIdsOf(id);
        if (CharaDef.IsAdvMychara((int)id) && StoryEyesOf(Director.GetCharacterPartsDataFromId((int)id)?.face_id) is { } eyes)
            parts[(int)Chara3DModel.EyeColor] = eyes;
        if (outfit is not null)
            PutOn(parts, outfit);
        return parts;
    }

    private static string?[] NamesOf(uint[] parts, int index = 0)
    {
        var names = new string?[ModelNames.SlotCount];
        Director.GetCharacterPartsInfo(index, parts, names);
        return names;
    }

    private string?[] AddNames(int index, uint[] parts)
    {
        var names = NamesOf(parts, index);
        EditCtrl.AddEditPartsName(names);
        return names;
    }
}
