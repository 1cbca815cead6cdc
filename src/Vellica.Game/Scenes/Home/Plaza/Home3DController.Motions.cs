namespace Vellica.Game.Scenes.Home.Plaza;

public sealed partial class Home3DController
{
    private const float PLAYER_MOVE_TIME = 0.2f;
    private const float TurnDegrees = 40;
    private const string StandingMotion = "ME_NO_01A";

    private static readonly string[] MainMotions = [StandingMotion, "ME_NO_02A", "ME_NO_04A"];
    private static readonly string[] FriendMotions =
        [.. MainMotions, "ME_NO_09A", "ME_NO_10A", "ME_NO_12A", "ME_NO_13A", "ME_NO_14A", "ME_NO_15A"];

    private bool IsPlayerMoveMotion;
    private bool IsPlayerMoveLeft;
    private float m_PlayerMoveTimer = PLAYER_MOVE_TIME;
    private Quaternion m_PlayerRotateBegin = Quaternion.Identity;
    private float _turnGoal;

    /// <summary>The player's first motion: a greeting when she has come from the title.</summary>
    public void StartTopAnim(bool isFromTitle)
    {
        if (isFromTitle)
            ChangeMotion(0, "MN_L0_01A", isLoop: false, Chara3DAnimeBlend.NONE);
        else
            ChangeRandomMotion(0, isLoop: true, Chara3DAnimeBlend.NONE);
    }

    public void ChangeRandomMotion(int slot, bool isLoop, Chara3DAnimeBlend blendType)
    {
        var tags = slot == 0 ? MainMotions : FriendMotions;
        var tag = slot == (int)CharaType.ApproveFriend ? StandingMotion : tags[Rng.Range(0, tags.Length)];
        ChangeMotion(slot, tag, isLoop, blendType);
    }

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

    // She keeps the side that she set off to until the plaza stops.
    private void MovePlayerDirection(float seconds)
    {
        var place = _charaPosCtrl.GetCharaParentObj(CharaType.Player)!;
        if (IsPlayerMoveMotion != (_turnGoal != 0))
        {
            _turnGoal = !IsPlayerMoveMotion ? 0 : IsPlayerMoveLeft ? TurnDegrees : -TurnDegrees;
            (m_PlayerRotateBegin, m_PlayerMoveTimer) = (place.LocalRotation, 0);
        }

        if (m_PlayerMoveTimer >= PLAYER_MOVE_TIME)
            return;
        m_PlayerMoveTimer += seconds;
        var end = Rotations.Euler(new Vector3(0, _turnGoal, 0));
        place.LocalRotation = Quaternion.Lerp(m_PlayerRotateBegin, end, MathF.Min(1, m_PlayerMoveTimer / PLAYER_MOVE_TIME));
    }
}
