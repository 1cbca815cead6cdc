namespace Vellica.Game.Scenes.Outfits.FriendTickets;

/// <summary>The group as it is being put together: the centre in front, and her friends to either side.</summary>
public sealed class BondchitSelect3DController : Common3DController
{
    private const int Models = 6;

    // Re-dressed friends between two clean-ups of the loaded part models.
    private const int ChangesBetweenCleanUps = 10;

    // Where each member of a group of two, three, five or six stands, as (-x, y, z); her size; and her turn, in degrees. Any
    // other size stands everyone in the middle. They stand a little above the floor, so that the front one's feet stay clear of
    // the hint along the foot of the screen and each friend's feet of the button below her.
    private const float Lift = 0.8f;
    private static readonly Vector3[] CharaPos2 = [new(6, Lift, -1.5f), new(-6, Lift, -1.5f)];
    private static readonly Vector3[] CharaPos3 = [new(0, Lift, 0), new(-11, Lift, -2.75f), new(11, Lift, -2.75f)];
    private static readonly Vector3[] CharaPos5 =
        [new(0, Lift, 0), new(-7, Lift, -1.75f), new(7, Lift, -1.75f), new(-14, Lift, -3.5f), new(14, Lift, -3.5f)];
    private static readonly Vector3[] CharaPos6 = [.. CharaPos5, new(-21, Lift, -5.25f)];
    private static readonly float[] CharaScale2 = [1, 1];
    private static readonly float[] CharaScale3 = [1, 1, 1];
    private static readonly float[] CharaScale5 = [1, 0.97f, 0.97f, 0.94f, 0.94f];
    private static readonly float[] CharaScale6 = [.. CharaScale5, 0.91f];
    private static readonly float[] CharaRotY2 = [6, -6];
    private static readonly float[] CharaRotY3 = [0, -11, 11];
    private static readonly float[] CharaRotY5 = [0, -7, 7, -14, 14];
    private static readonly float[] CharaRotY6 = [.. CharaRotY5, -21];

    // Where one of a pair steps up to introduce herself, and how she turns to the camera.
    private static readonly Vector3[] PairPos = [new(5, -0.8f, 17.5f), new(-5, -0.8f, 17.5f)];
    private static readonly Vector3[] PairRot = [new(-5, -4, 0), new(-5, 4, 0)];

    // Where the idols wait until they take their places.
    private static readonly Vector3 OutOfSight = new(10000, 0, 0);

    // For each member: who stands there, or null while her place is empty.
    private readonly PlayableChara?[] _members = new PlayableChara?[Models];
    private readonly MotionT[] charaMotion = new MotionT[Models];
    private int charaChangeCnt;

    public enum MotionT { IDLE, HIT, GO_LIVE, PAIR_IN, PAIR_WAIT }

    public int SelectMax { get; private set; }

    public void InitGroup(int size)
    {
        SelectMax = size;
        Init(Models);
        Director.NumberOfCharaMax = size;
        EachMotionInit("bondchit_motionSheet1");
        LoadMotionAtStart(size);
        InitCamera(new Vector3(0, 13.5f, 30), new Vector3(5, 180, 0), 46, 1, 100);
        foreach (var character in Characters)
            character.LocalPosition = OutOfSight;
        CharaAllOff();
    }

    /// <summary>The motions with which a group of this size goes off to its live, and a pair introduces itself.</summary>
    public void LoadMotionAtStart(int select_max)
    {
        for (var member = 0; member < select_max; member++)
        {
            LoadEachMotion($"golive_{select_max}_{member}");
            if (select_max == 2)
                Array.ForEach([$"golive_2_in_{member}", $"golive_2_wait_{member}"], tag => LoadEachMotion(tag));
        }
    }

    public bool IsFilled(int member) => _members[member] is not null;

    /// <summary>The official idol's own number, or 0 for any of the player's made characters, who share one set of motions.</summary>
    public int GetRevisedCharaId(int idx) => _members[idx] is { } chara && !SysTemDataDef.IsMyChara((int)chara) ? (int)chara : 0;

    private (Vector3[]? CharaPos, float[]? CharaScale, float[]? CharaRotY) Layout() => SelectMax switch
    {
        2 => (CharaPos2, CharaScale2, CharaRotY2),
        3 => (CharaPos3, CharaScale3, CharaRotY3),
        5 => (CharaPos5, CharaScale5, CharaRotY5),
        6 => (CharaPos6, CharaScale6, CharaRotY6),
        _ => (null, null, null),
    };

    public void Cast(int member, CharaDataT idol)
    {
        var outfit = new WearingCoordinate(idol.CoordData[0], idol.CoordData[1], idol.CoordData[2], idol.CoordData[3]);
        var numbers = Array.ConvertAll(outfit.WithLessonWear().Items, ItemDef.GetItemNumber);
        ChangeCharaModel(member, idol._SelectedChara,
            new ItemSetData { TopsId = numbers[0], BottomsId = numbers[1], ShoesId = numbers[2], HairAccsId = numbers[3] });
        _members[member] = idol._SelectedChara;
        CharaLoadMotion(member);
        NoForwardAnimeThisFrame();
        if (++charaChangeCnt <= ChangesBetweenCleanUps)
            return;
        charaChangeCnt = 0;
        Sys.Repository.UnloadLoadedAssets();
        Resources.UnloadUnusedAssets();
    }

    /// <summary>Her idles and her greeting, ahead of the moment she needs them.</summary>
    public void CharaLoadMotion(int idx)
    {
        var chara = GetRevisedCharaId(idx);
        string[] tags = chara == 0 ? ["idle_000_00", "idle_000_01", "hit_000"] : [$"idle_{chara:000}", $"hit_{chara:000}"];
        Array.ForEach(tags, tag => LoadEachMotion(tag));
    }

    /// <summary>Shows a member in her place in the group; an empty place stays empty.</summary>
    public void CharaOn(int idx)
    {
        if (idx >= Director.Charas.Count || !IsFilled(idx))
            return;
        var (pos, scale, rotY) = Layout();
        var at = pos?[idx] ?? Vector3.Zero;
        Director.SetActive(idx, true);
        Characters[idx].LocalScale = new Vector3(scale?[idx] ?? 1);
        Place(idx, new Vector3(-at.X, at.Y, at.Z), new Vector3(0, rotY?[idx] ?? 0, 0));
    }

    public void CharaOff(int idx)
    {
        StopMotion(idx);
        Director.SetActive(idx, false);
    }

    public void CharaAllOff()
    {
        for (var member = 0; member < Director.Charas.Count; member++)
            CharaOff(member);
    }

    /// <summary>Every member in her place, her motion played again from its start.</summary>
    public void CharaAllOn()
    {
        foreach (var member in Enumerable.Range(0, SelectMax).Where(IsFilled))
        {
            CharaOn(member);
            RestartMotion(member);
        }
    }

    /// <summary>Every member in her place, and the one just chosen greets the player.</summary>
    public void CharaSelectedOn(int idx)
    {
        CharaAllOn();
        if (IsFilled(idx))
            CharaPlayMotion(idx, MotionT.HIT, is_loop: false, is_blend: false);
    }

    public void CharaAllGoLive()
    {
        for (var member = 0; member < SelectMax; member++)
        {
            Characters[member].LocalRotation = Quaternion.Identity;
            CharaPlayMotion(member, MotionT.GO_LIVE, is_loop: false, is_blend: true);
        }
    }

    /// <summary>Takes both of a pair out of sight, at their full size, before they step up one by one.</summary>
    public void HidePair()
    {
        for (var member = 0; member < 2; member++)
            (Characters[member].LocalPosition, Characters[member].LocalScale) = (new Vector3(0, 10000, 0), Vector3.One);
    }

    /// <summary>One of a pair steps up close, and strikes her pose.</summary>
    public void PairIn(int member)
    {
        Director.SetActive(member, true);
        Place(member, PairPos[member], PairRot[member]);
        CharaPlayMotion(member, MotionT.PAIR_IN, is_loop: false, is_blend: false);
    }

    public bool IsCharaAnimLast(int member) => Director.IsCharaAnimLast(member);

    /// <summary>Every member back at her full size, as the other scenes expect her.</summary>
    public void ResetScale()
    {
        foreach (var chara in Characters)
            chara.LocalScale = Vector3.One;
    }

    /// <summary>A greeting that has played out turns into her idle; one hidden before its end waits until she is shown again.</summary>
    public override void Move(float delta_time)
    {
        base.Move(delta_time);
        for (var member = 0; member < SelectMax; member++)
        {
            if (Characters[member].ActiveSelf && charaMotion[member] == MotionT.HIT && Director.IsCharaAnimLast(member))
                CharaPlayMotion(member, MotionT.IDLE, is_loop: true, is_blend: true);
        }
    }

    /// <summary>Plays a motion of hers from its first frame. A made character idles in one of two ways, chosen at random.</summary>
    public void CharaPlayMotion(int idx, MotionT motion, bool is_loop, bool is_blend)
    {
        var chara = GetRevisedCharaId(idx);
        var tag = motion switch
        {
            MotionT.IDLE when chara == 0 => $"idle_000_{Rng.Range(0, 2):00}",
            MotionT.IDLE => $"idle_{chara:000}",
            MotionT.HIT => $"hit_{chara:000}",
            MotionT.GO_LIVE => $"golive_{SelectMax}_{idx}",
            MotionT.PAIR_IN => $"golive_2_in_{idx}",
            _ => $"golive_2_wait_{idx}",
        };
        charaMotion[idx] = motion;
        LoadEachMotion(tag);
        ForceChangeEachMotion(idx, tag, is_loop, is_blend ? Chara3DAnimeBlend.FULL : Chara3DAnimeBlend.NONE);
        RestartMotion(idx);
    }

    public void Release()
    {
        CharaAllOff();
        ResetScale();
        EachMotionRelease();
    }

    private void Place(int member, Vector3 position, Vector3 angles)
    {
        (Characters[member].LocalPosition, Characters[member].LocalEulerAngles) = (position, angles);
        Director.ForceResetSpring(member);
    }
}
