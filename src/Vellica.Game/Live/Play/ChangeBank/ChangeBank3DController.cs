namespace Vellica.Game.Live.Play.ChangeBank;

/// <summary>Builds and dresses the idols of a promise for its costume change.</summary>
public sealed class ChangeBank3DController : Common3DController
{
    /// <summary>Out of sight, until the show places them.</summary>
    private static readonly Vector3 Wings = new(10000, 0, 0);

    /// <summary>The player's made idol, whom a promise among players puts in slot 0 before she is dressed.</summary>
    private static PlayableChara MadeIdol => (PlayableChara)SysTemDataDef.GetMyCharaId((int)Sys.DataStore.UserData.MyCharaIndex);

    /// <summary>
    /// The reads of the members' parts, by whom they dress: the made idol or an official idol by her id, a player's idol by her
    /// record. Each is started once, as soon as she is known, and taken by the set-up that dresses her.
    /// </summary>
    private readonly Dictionary<object, Task> _reading = [];

    /// <summary>For a promise among players: their idols, the owner's first.</summary>
    public async Task InitSub(IReadOnlyList<UserCharacterDataModel> characters)
    {
        Task[] reads = [ReadingParts(MadeIdol), .. characters.Select(ReadingParts)];
        Ids[0] = Sys.DataStore.PlayerData._SelectedChara;
        Init(characters.Count);
        await ReadAhead(reads);
        ChangeCharaModel(0, MadeIdol, null);
        foreach (var (slot, character) in characters.Index())
            ChangeParts(slot, character);
        ShowWhole(characters.Count);
        PlaceOffStage();
    }

    /// <summary>For a promise with an official idol.</summary>
    public async Task InitSubOfficialPromise(IReadOnlyList<JoinCharaList> members)
    {
        Task[] reads = [.. members.Select(ReadingParts)];
        Init(members.Count);
        await ReadAhead(reads);
        foreach (var (slot, member) in members.Index())
        {
            if (member.characterId != 0)
                CastOfficial(slot, CharaDef.GetPlayableCharaId(member.characterId));
            ChangeParts(slot, member.charaDataModel);
        }
        ShowWhole(members.Count);
        PlaceOffStage();
    }

    /// <summary>
    /// Starts to read, off the main thread, the models that dressing this member will put on, while the others are still being
    /// fetched; the set-up that dresses her then waits for that read instead of starting another.
    /// </summary>
    public void ReadAheadParts(JoinCharaList member) => ReadingParts(member);

    /// <summary>
    /// Like <see cref="ReadAheadParts(JoinCharaList)"/>, for the player's made idol, who takes slot 0 of a promise among players.
    /// </summary>
    public void ReadAheadMadeIdol() => ReadingParts(MadeIdol);

    public override void ChangeParts(int charaNo, CharacterDataModel? charaData)
    {
        if (charaData is null)
            return;
        base.ChangeParts(charaNo, charaData);
        Sys.DataStore.SelectGameData.CharaName[charaNo] = charaData.name;
    }

    /// <summary>
    /// Shows every part of the cast. A scene before may have hidden an idol part by part, as the outfit scene does when she leaves
    /// it, and the show only shows or hides her as a whole: the parts that the promise does not change, her face and hair among
    /// them, would stay hidden through the live.
    /// </summary>
    internal static void ShowWhole(int cast)
    {
        for (var i = 0; i < cast; i++)
            Director.SetActive(i, true);
    }

    private void PlaceOffStage()
    {
        foreach (var idol in Characters)
            idol.LocalPosition = Wings;
        InitCamera(new Vector3(0, 13.5f, 30), new Vector3(5, 180, 0), DEFAULT_FOV, LiveView.Near, LiveView.Far);
    }

    // Every idol's models are read and decoded off the main thread, while the frames go on and the idols are made; dressing her
    // then finds them open instead of reading them one after the other in a single frame. Each read is taken once.
    private async Task ReadAhead(Task[] reads)
    {
        try
        {
            await Task.WhenAll(reads);
        }
        finally
        {
            _reading.Clear();
        }
    }

    private Task ReadingParts(JoinCharaList member) => member.characterId != 0
        ? ReadingParts((PlayableChara)CharaDef.GetPlayableCharaId(member.characterId))
        : ReadingParts(member.charaDataModel);

    private Task ReadingParts(PlayableChara chara) => Reading(chara, () => PrefetchParts(chara));

    private Task ReadingParts(UserCharacterDataModel? character) =>
        character is null ? Task.CompletedTask : Reading(character, () => PrefetchParts(character));

    // A read started earlier is taken as it stands; the async loader would read a bundle it has finished again.
    private Task Reading(object idol, Func<Task> read)
    {
        if (!_reading.TryGetValue(idol, out var reading))
            _reading[idol] = reading = read();
        return reading;
    }

    private void CastOfficial(int slot, int chara)
    {
        ChangeCharaModel(slot, (PlayableChara)chara, null);
        Sys.DataStore.SelectGameData.CharaName[slot] = CharaDef.GetCharaName(chara);
    }

    /// <summary>A member of the promise: a player's idol with her status, or the id of an official one.</summary>
    public sealed record JoinCharaList(UserCharacterDataModel? charaDataModel, UserStatusDataModel? status, int characterId = 0);
}
