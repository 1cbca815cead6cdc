/*
 * Advances the idols, their microphone stands and the camera from one scene to the next.
 * ChangeMotion is the general entry and SetNotCameraChangeMotion the parade's; both hand over to
 * ChangeMotionZenth while IsZenthlive is set. Idols are stepped first, because the camera is then
 * given the player's new AnimeId; the tag's effects on mics and glow come last. StepCast chooses
 * between stage and runway steps by MotionStep, while the zenth and parade paths share
 * StepPlainly. Flags raised on the way, with RunwayCount and Runway6SavePos, outlast the step and
 * steer the camera's focus.
 */
namespace Vellica.Game.Director;

// A live is a row of scenes, and every idol's bank has one clip for each. A step takes them all to the next.
public sealed partial class TavoroChara3DManager
{
    private const string SomneltimeTag = "SOMNELTIME_PLAY";
    private const string CostumeChangeTag = "MOTION_NO_04";
    private const string MicsAwayTag = "MOTION_NO_15";
    private const string ZenthMicsAwayTag = "MOTION_NO_27";
    private const string RunwayStartClips = "rvXJ0";
    private const int FinaleWithoutMics = 31;
    private const int ChangeBankPerformers = 3;

    private static bool IsTheater => Live.SelectLiveId == SELECT_LIVE_ID.SOMNEL_THERATR;

    public void ChangeMotion(string? tag, string? argument1, string? argument2, bool is_loop, MotionStep opt)
    {
        // Has to read the flag before it is cleared below: the step that follows a member appeal
        // brings the mics back.
        if (IsMemberAppeal)
            SetVisibleMic(true);
        // Cleared before the cast is stepped, since StepOnStage only ever adds to IsRunwayStart
        // and StepOnRunwayOfSix only raises Is6Runway; without this, one runway scene would mark
        // all later ones.
        IsLumiflareChange = IsNotSetCameraSpMotionPlay = IsMemberAppeal = IsRunwayStart = Is6Runway = false;
        IsDramorph = tag == SomneltimeTag;
        if (IsZenthlive)
        {
            ChangeMotionZenth(tag, argument1, argument2, is_loop, opt);
            return;
        }

        StepCast(tag, argument1, is_loop, opt);
        StartCameraClip();
        if (argument1 == "finale")
            SetVisibleLumiflareMic(Live.StageId != FinaleWithoutMics);
        if (IsRunway || IsRunwayStart)
            Show(Everyone, Costume.Normal, [Chara3DModel.MicStand, Chara3DModel.MicTakt], false);

        // In the theatre a tag counts only if it begins a glow change, and then the mic props are
        // hidden and the flag raised without stopping effects or calling StartLumiflareMic.
        if (!IsTheater)
        {
            FollowTag(tag, stopsEffects: true);
        }
        else if (BeginsGlowChange(tag))
        {
            Show(Everyone, Costume.Normal, MicProps, false);
            IsLumiflareChange = true;
        }
    }

    public void ChangeMotionZenth(string? tag, string? argument1, string? argument2, bool is_loop, MotionStep opt)
    {
        if (IsLumhour)
            EffectManager.Existing?.StopLoop();
        for (var i = 0; i < NumberOfCharaMax; i++)
        {
            // Idols 1 and 2 keep their present clip unless the live is ZENTH_GP; the player and
            // those from 3 on are stepped in either case.
            var sitsOut = i is 1 or 2 && Live.SelectLiveId != SELECT_LIVE_ID.ZENTH_GP;
            if (sitsOut || GetChara(i) is not { } chara)
                continue;
            // Taken before StepPlainly moves the idol on by the same one clip, so that her stands
            // get the scene she goes to and not the one after it.
            var next = PlayerOf(chara).AnimeId + 1;
            StepPlainly(i, argument1, is_loop, opt, carriesRoot: !chara.IsZenthlive);
            ChangeMicStands(chara, next, is_loop);
        }
        StartCameraClip();
        FollowTag(tag == ZenthMicsAwayTag ? MicsAwayTag : tag, stopsEffects: true);
    }

    /// <summary>The parade's step, which leaves the camera running.</summary>
    public void SetNotCameraChangeMotion(string? tag, string? argument1, string? argument2, bool is_loop, MotionStep opt)
    {
        IsNotSetCameraSpMotionPlay = true;
        IsDramorph = tag == SomneltimeTag;
        if (IsZenthlive)
        {
            ChangeMotionZenth(tag, argument1, argument2, is_loop, opt);
            return;
        }

        // SetNonPlayerFormationSP acts only on Ordinary, so RunwayEnd keeps partners where they
        // are during a change bank.
        if (IsChangeBank && opt != MotionStep.Runway)
            opt = MotionStep.RunwayEnd;
        for (var i = 0; i < NumberOfCharaMax; i++)
        {
            if (GetChara(i) is { } chara)
                StepPlainly(i, argument1, is_loop, opt, carriesRoot: !chara.IsZenthlive && NumberOfCharaMax != LiveCastSize);
        }
        if (GetChara(0) is { } player)
            CameraCtrl?.NotStartAnime(PlayerOf(player).AnimeId);
        if (!IsTheater)
            FollowTag(tag, stopsEffects: false);
    }

    /// <summary>Moves a partner to the base of the formation, unless her clip is one that starts where she stands.</summary>
    public void SetNonPlayerFormationSP(int charaNo, TavoroChara3DAnime player, string? argument1, MotionStep opt)
    {
        // Needs the player already changed to the new clip, because that clip's name decides: one
        // ending in 1 leaves the partner in place.
        if (charaNo == 0 || opt != MotionStep.Ordinary || player.GetAnimeName().EndsWith('1'))
            return;
        // The first matching case wins: in a pair live an empty argument gives the pair's start,
        // but "START" gives the common one. Any other text, such as "finale", gives the finale.
        // Row 0 is used whatever the partner's number.
        var formation = argument1 switch
        {
            null or "" when Live.SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE => QyxBasePositionId.BASE_POS_PAIR_START,
            null or "" or "START" => QyxBasePositionId.BASE_POS_START,
            "NONE" => QyxBasePositionId.BASE_POS_ALLRESET,
            _ => QyxBasePositionId.BASE_POS_FINALE,
        };
        SetPosAndAngle(charaNo, formation, 0);
    }

    /// <summary>
    /// An idol has two players, and her own IsZenthlive, not the director's, says which one holds
    /// the current AnimeId.
    /// </summary>
    private static TavoroChara3DAnime PlayerOf(TavoroChara3D chara) => chara.IsZenthlive ? chara.ZenthAnime : chara.Anime;

    private static bool BeginsGlowChange(string? tag) => tag is "MOTION_NO_16" or "MOTION_NO_17";

    private static void ChangeMicStands(TavoroChara3D chara, int scene, bool loops)
    {
        Change(chara.Edit.GetComp(Chara3DModel.MicStand));
        Change(chara.LumiflareChange.GetComp(Chara3DModel.MicStand));
        Change(chara.SuperLumiflareChange.GetComp(Chara3DModel.MicStand));

        // A costume with no stand, or with another kind of part in that slot, is passed over.
        void Change(TavoroChara3DBase? part) => (part as TavoroChara3DMicStand)?.Change(scene, Chara3DAnimeBlend.NONE, 0, loops);
    }

    private void StepCast(string? tag, string? argument1, bool loops, MotionStep kind)
    {
        var count = IsChangeBank && NumberOfCharaMax == LiveCastSize ? ChangeBankPerformers : NumberOfCharaMax;
        // A skipped change bank jumps over one clip at the costume change: from AnimeId 4 the next
        // is 6 instead of 5.
        var stride = IsChangeBank && IsChangeBankSkipped && tag == CostumeChangeTag ? 2 : 1;
        for (var i = 0; i < count; i++)
        {
            if (!IsUse(i) || GetChara(i) is not { } chara)
                continue;
            var next = PlayerOf(chara).AnimeId + stride;
            if (kind != MotionStep.Runway)
                StepOnStage(i, next, argument1, loops, IsChangeBank ? MotionStep.RunwayEnd : kind);
            else if (NumberOfCharaMax == LiveCastSize)
                StepOnRunwayOfSix(i, next, loops);
            else
                StepOnRunway(i, next, loops);
            // Set after each idol because Is6Runway rises only with the last of a full cast. That
            // last pass turns IsRunway off again, so the two flags do not both stay on.
            IsRunway = kind == MotionStep.Runway && !Is6Runway;
            if (!IsChangeBank)
                ChangeMicStands(chara, next, loops);
        }
    }

    private void StepOnStage(int index, int next, string? argument1, bool loops, MotionStep kind)
    {
        var player = PlayerOf(Charas[index]);
        player.Change(next, Chara3DAnimeBlend.NONE, 0, loops);
        var clip = player.GetAnimeName();
        IsRunwayStart |= index == 0 && clip.StartsWith(RunwayStartClips, StringComparison.Ordinal);
        // In a change bank, an idol whose bank has no clip for this scene is hidden until a scene
        // that has one.
        if (IsChangeBank)
            SetVisible(index, clip != TavoroChara3DAnime.NoClip);
        SetNonPlayerFormationSP(index, player, argument1, kind);
    }

    private void StepOnRunwayOfSix(int index, int next, bool loops)
    {
        var chara = Charas[index];
        if (index == 0)
        {
            // Saved from the player before SetPosAndAngle below zeroes her offset. The walk starts
            // afresh while RunwayCount is 0 or 1 and adds up from 2 on, so the third step's value
            // includes the second's.
            var walked = RunwayCount < 2 ? Vector3.Zero : Runway6SavePos;
            Runway6SavePos = walked + chara.Pos.GetInAnime() + chara.GlobalTransform.LocalPosition;
        }
        PlayerOf(chara).Change(next, Chara3DAnimeBlend.NONE, 0, loops);
        SetPosAndAngle(index, QyxBasePositionId.BASE_POS_SPECIALRUNWAY1, index);
        // Counted with the last idol, so that a step adds one to RunwayCount and not one for each
        // idol.
        if (index == LiveCastSize - 1)
        {
            Is6Runway = true;
            RunwayCount++;
        }
    }

    private void StepOnRunway(int index, int next, bool loops)
    {
        var chara = Charas[index];
        if (Live.SelectLiveId == SELECT_LIVE_ID.PAIR_LIVE)
        {
            // Lines the partner up with the player in depth before her position is carried into
            // the next clip; x and y of her offset stay.
            chara.Pos.SetInAnime(chara.Pos.GetInAnime() with { Z = Charas[0].Owner.Position.Z });
            if (index == NumberOfCharaMax - 1)
                RunwayCount++;
        }
        chara.SetGlobalPositionZ();
        PlayerOf(chara).Change(next, Chara3DAnimeBlend.POS, 0, loops);
    }

    /// <summary>
    /// The caller must have checked that the idol exists, as Charas is indexed directly. IsRunway
    /// gets the same value for each idol, so the order of idols does not affect it.
    /// </summary>
    private void StepPlainly(int index, string? argument1, bool loops, MotionStep kind, bool carriesRoot)
    {
        var player = PlayerOf(Charas[index]);
        IsRunway = kind == MotionStep.Runway;
        if (IsRunway && carriesRoot)
            Charas[index].SetGlobalPositionZ();
        player.Change(player.AnimeId + 1, IsRunway ? Chara3DAnimeBlend.POS : Chara3DAnimeBlend.NONE, 0, loops);
        SetNonPlayerFormationSP(index, player, argument1, kind);
    }

    private void StartCameraClip()
    {
        if (GetChara(0) is { } player)
            CameraCtrl?.StartAnime2(PlayerOf(player).AnimeId, false);
    }

    /// <summary>
    /// Hiding the mics and beginning a glow change answer to different tags, so one call does at
    /// most one of them. The parade passes false for stopsEffects, which leaves running effects
    /// alone.
    /// </summary>
    private void FollowTag(string? tag, bool stopsEffects)
    {
        if (tag == MicsAwayTag)
            SetVisibleMic(false);
        if (!BeginsGlowChange(tag))
            return;
        IsLumiflareChange = true;
        if (stopsEffects)
            EffectManager.Existing?.Stop();
        StartLumiflareMic();
    }
}
