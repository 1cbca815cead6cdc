namespace Vellica.Game.Scenes.Home.Plaza;

public sealed partial class Home3DController
{
    private const float PLAYER_MOVE_TIME = 0.2f;
    private const float TurnDegrees = 40;
    private const string StandingMotion = "ME_NO_01A";

    private static readonly string[] MainMotions = [StandingMotion, "ME_NO_02A", "ME_NO_04A"];
    private static readonly string[] FriendMotions =
        [.. MainMotions, "ME_NO_09A", "ME_NO_10A", "ME_NO_12A", "ME_NO_13A", "ME_NO_14A", "ME_NO_15A"];

    // The idle motions that each slot picks from: the player, the twelve others, and the partner who only stands.
    private static readonly string[][] motionTagList =
        [MainMotions, .. Enumerable.Repeat(FriendMotions, HomeCharacterPosCtrl.FriendCount), [StandingMotion]];

    private PlayerMoveState m_PlayerMoveState;
    private bool IsPlayerMoveLeft;
    private float m_PlayerMoveTimer;
    private Quaternion m_PlayerRotateBegin = Quaternion.Identity;
    private Quaternion m_PlayerRotateEnd = Quaternion.Identity;

    /// <summary>How the player turns towards where the plaza is carried.</summary>
    public enum PlayerMoveState { Idle = 0, MoveInit = 1, MoveEndInit = 2, Move = 3, MoveEnd = 4 }

    /// <summary>The plaza turns in this frame; the scene raises it again in every frame of movement.</summary>
    public bool IsPlayerMoveMotion { get; set; }

    /// <summary>The first motions of the idols who are out: the player greets once when she has come from the title.</summary>
    public void StartTopAnim(bool isFromTitle)
    {
        for (var slot = 0; slot < CharMax; slot++)
        {
            if (!Director.GetActive(slot))
                continue;
            if (slot == 0 && isFromTitle)
                ChangeMotion(0, "MN_L0_01A", isLoop: false, Chara3DAnimeBlend.NONE);
            else
                ChangeRandomMotion(slot, isLoop: true, Chara3DAnimeBlend.NONE);
        }
    }

    /// <summary>The first motion of an idol of the plaza who stands for someone on its list.</summary>
    public void StartTopAnim(List<UserCharacterDataModel>? otherCha, int slot)
    {
        if (otherCha?.ElementAtOrDefault(slot - 1) is not null && Director.GetActive(slot))
            ChangeRandomMotion(slot, isLoop: true, Chara3DAnimeBlend.NONE);
    }

    public void ChangeRandomMotion(int slot, bool isLoop, Chara3DAnimeBlend blendType)
    {
        var tags = motionTagList[slot];
        ChangeMotion(slot, tags[Rng.Range(0, tags.Length)], isLoop, blendType);
        if (slot == 0)
            (IsPlayerMoveMotion, m_PlayerMoveTimer) = (false, 0);
    }

    public void PlayDefaultMotion() => ChangeRandomMotion(0, isLoop: true, Chara3DAnimeBlend.NONE);

    /// <summary>Makes the player walk. It is called in every frame in which the plaza turns.</summary>
    public void PlayMoveAnimation(bool isLeft)
    {
        ChangeMotion(0, "ME_NO_08A", isLoop: false, Chara3DAnimeBlend.MOTION);
        (IsPlayerMoveMotion, IsPlayerMoveLeft) = (true, isLeft);
    }

    public void PlayEvaluationAnimation(int slot, int count) =>
        ChangeMotion(slot, count < 10 ? "ME_NO_11A" : "ME_NO_16A", isLoop: true, Chara3DAnimeBlend.MOTION);

    public override void Move(float delta_time)
    {
        for (var slot = 0; slot < CharMax; slot++)
        {
            if (Director.GetActive(slot) && Director.IsCharaAnimLast(slot))
                Director.RandomMotionOutGame(slot, IsLoop: false);
        }

        MovePlayerDirection(delta_time);
        IsPlayerMoveMotion = false;
        base.Move(delta_time);
    }

    // The idols move by themselves, as the scene's steps stand still while they wait for the server.
    protected override void Update()
    {
        if (m_CharacterList.Count > 0)
            Move(Time.Delta);
    }

    // She turns 40 degrees to the side that she is carried to, and back when the plaza stops.
    private void MovePlayerDirection(float seconds)
    {
        var place = _charaPosCtrl.GetCharaParentObj(CharaType.Player)!;
        m_PlayerMoveState = (IsPlayerMoveMotion, m_PlayerMoveState) switch
        {
            (true, PlayerMoveState.Idle) => PlayerMoveState.MoveInit,
            (false, PlayerMoveState.Move) => PlayerMoveState.MoveEndInit,
            _ => m_PlayerMoveState,
        };
        switch (m_PlayerMoveState)
        {
            case PlayerMoveState.MoveInit:
                var turn = IsPlayerMoveLeft ? TurnDegrees : -TurnDegrees;
                (m_PlayerRotateBegin, m_PlayerRotateEnd) = (place.LocalRotation, Rotations.Euler(new Vector3(0, turn, 0)));
                (m_PlayerMoveTimer, m_PlayerMoveState) = (0, PlayerMoveState.Move);
                break;
            case PlayerMoveState.MoveEndInit:
                (m_PlayerRotateBegin, m_PlayerRotateEnd) = (place.LocalRotation, Quaternion.Identity);
                (m_PlayerMoveTimer, m_PlayerMoveState) = (0, PlayerMoveState.MoveEnd);
                break;
            case PlayerMoveState.Move when m_PlayerMoveTimer < PLAYER_MOVE_TIME:
                place.LocalRotation = Turned(MathF.Max(0, m_PlayerMoveTimer / PLAYER_MOVE_TIME));
                m_PlayerMoveTimer += seconds;
                break;
            case PlayerMoveState.MoveEnd:
                var t = Math.Clamp(m_PlayerMoveTimer / PLAYER_MOVE_TIME, 0, 1);
                place.LocalRotation = Turned(t);
                m_PlayerMoveTimer += seconds;
                if (t >= 1)
                    m_PlayerMoveState = PlayerMoveState.Idle;
                break;
        }
    }

    private Quaternion Turned(float t) => Quaternion.Lerp(m_PlayerRotateBegin, m_PlayerRotateEnd, t);
}
