namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The group as it is being put together: the centre in front, and her friends to either side.</summary>
public sealed class BondchitSelect3DController : Common3DController
{
    private const int Models = 6;

    // Re-dressed friends between two clean-ups of the loaded part models.
    private const int ChangesBetweenCleanUps = 10;

    // For each member: the character whose motions she has, or null while her place is empty.
    private readonly int?[] _motionSets = new int?[Models];
    private readonly bool[] _isGreeting = new bool[Models];
    private int charaChangeCnt;

    public int SelectMax { get; private set; }

    public void InitGroup(int size)
    {
        SelectMax = size;
        Init(Models);
        Director.NumberOfCharaMax = size;
        EachMotionInit("bondchit_motionSheet1");
        InitCamera(new Vector3(0, 13.5f, 30), new Vector3(5, 180, 0), 46, 1, 100);
        CharaAllOff();
    }

    public bool IsFilled(int member) => _motionSets[member] is not null;

    /// <summary>How far to the right of the screen's centre a member stands.</summary>
    public float PlaceOf(int member) =>
        SelectMax == 2 ? 6 - (12 * member) : (member + 1) / 2 * (member % 2 == 1 ? -1 : 1) * (SelectMax > 3 ? 7 : 11);

    public void Cast(int member, CharaDataT idol)
    {
        var outfit = new WearingCoordinate(idol.CoordData[0], idol.CoordData[1], idol.CoordData[2], idol.CoordData[3]);
        var numbers = Array.ConvertAll(outfit.WithLessonWear().Items, ItemDef.GetItemNumber);
        ChangeCharaModel(member, idol._SelectedChara,
            new ItemSetData { TopsId = numbers[0], BottomsId = numbers[1], ShoesId = numbers[2], HairAccsId = numbers[3] });
        _motionSets[member] = SysTemDataDef.IsMyChara((int)idol._SelectedChara) ? 0 : (int)idol._SelectedChara;
        NoForwardAnimeThisFrame();
        if (++charaChangeCnt <= ChangesBetweenCleanUps)
            return;
        charaChangeCnt = 0;
        Sys.Repository.UnloadLoadedAssets();
    }

    public void CharaAllOff()
    {
        for (var member = 0; member < Director.Charas.Count; member++)
            Director.SetActive(member, false);
        Array.Clear(_isGreeting);
    }

    /// <param name="newcomer">The member who greets, if one has just been chosen.</param>
    public void CharaAllOn(int? newcomer)
    {
        foreach (var member in Enumerable.Range(0, SelectMax).Where(IsFilled))
        {
            var x = PlaceOf(member);
            Director.SetActive(member, true);
            Place(member, new Vector3(-x, 0, -MathF.Abs(x) / 4), new Vector3(0, x, 0));
            _isGreeting[member] = member == newcomer;
            Play(member, _isGreeting[member] ? $"hit_{_motionSets[member]:000}" : IdleOf(member), !_isGreeting[member],
                blends: false);
        }
    }

    public void CharaAllGoLive()
    {
        Array.Clear(_isGreeting);
        for (var member = 0; member < SelectMax; member++)
        {
            Characters[member].LocalRotation = Quaternion.Identity;
            Play(member, $"golive_{SelectMax}_{member}", loops: false, blends: true);
        }
    }

    /// <summary>One of a pair steps up close, and strikes her pose.</summary>
    public async Task Introduce(int member)
    {
        var side = member == 0 ? 1 : -1;
        Director.SetActive(member, true);
        Place(member, new Vector3(5 * side, -0.8f, 17.5f), new Vector3(-5, -4 * side, 0));
        Play(member, $"golive_2_in_{member}", loops: false, blends: false);
        await Wait.NextFrame(Sys.QyxScene.Token);
        await Wait.Until(() => Director.IsCharaAnimLast(member), Sys.QyxScene.Token);
        Play(member, $"golive_2_wait_{member}", loops: true, blends: true);
    }

    public override void Move(float delta_time)
    {
        base.Move(delta_time);
        for (var member = 0; member < SelectMax; member++)
        {
            if (!_isGreeting[member] || !Director.IsCharaAnimLast(member))
                continue;
            _isGreeting[member] = false;
            Play(member, IdleOf(member), loops: true, blends: true);
        }
    }

    public void Release()
    {
        CharaAllOff();
        EachMotionRelease();
    }

    private string IdleOf(int member) =>
        _motionSets[member] is > 0 and var set ? $"idle_{set:000}" : $"idle_000_{Rng.Range(0, 2):00}";

    private void Place(int member, Vector3 position, Vector3 angles)
    {
        (Characters[member].LocalPosition, Characters[member].LocalEulerAngles) = (position, angles);
        Director.ForceResetSpring(member);
    }

    private void Play(int member, string tag, bool loops, bool blends)
    {
        LoadEachMotion(tag);
        ForceChangeEachMotion(member, tag, loops, blends ? Chara3DAnimeBlend.FULL : Chara3DAnimeBlend.NONE);
        RestartMotion(member);
    }
}
