/*
 * Places idols on the stage and works out the point the live's camera looks at. Formation rows
 * come through PlaceIn, which yields zeros for a missing row. An idol's place has two parts: a
 * base, given through ReStart or Set, and an animated offset, given through SetInAnime. The focus
 * methods change nothing: they choose between the origin, the player, the first active idol and
 * the saved runway walk. They go by mode flags and RunwayCount, which the motion steps write, so a
 * scene's step must run before its focus is asked for.
 */
namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    private const float SpecialRunwayZ = 330;

    public void InitIngameChara()
    {
        SetPosAndAngle(QyxBasePositionId.BASE_POS_START);
        SetUpdateForIngame();
    }

    /// <summary>Puts the player's idol at the origin.</summary>
    public void SetPosAndAngle()
    {
        if (GetChara(0) is { } player)
            Restart(player, default, default);
    }

    /// <summary>
    /// Both arrays are indexed by place in Charas, so each needs at least Charas.Count entries; a
    /// shorter one throws partway, with the earlier idols already moved.
    /// </summary>
    public void SetPosAndAngle(Vector3[] pos_tbl, Vector3[] angle_tbl)
    {
        for (var i = 0; i < Charas.Count; i++)
            Restart(Charas[i], pos_tbl[i], angle_tbl[i]);
    }

    /// <summary>Gives an idol a row of a formation as her base. She reaches it with her next update.</summary>
    public void SetPosAndAngle(int charaNo, QyxBasePositionId base_position_id, int index)
    {
        if (GetChara(charaNo) is not { } chara)
            return;
        var (position, angle) = PlaceIn(base_position_id, index);
        chara.Pos.Set(position);
        chara.Angle.Set(angle);
        // Zeroing the offsets keeps movement left by the previous clip from being added to the new
        // base. SetTransform comes last, once all four values are in.
        chara.Pos.SetInAnime(Vector3.Zero);
        chara.Angle.SetInAnime(Vector3.Zero);
        chara.SetTransform();
    }

    public void SetPosAndAngle(QyxBasePositionId base_position_id)
    {
        // Six on the special runway walk as a whole list, everyone on it; otherwise only the live's cast is placed.
        var isSixOnRunway = base_position_id == QyxBasePositionId.BASE_POS_SPECIALRUNWAY1 && NumberOfCharaMax == LiveCastSize;
        var count = isSixOnRunway ? Charas.Count : NumberOfCharaMax;
        for (var i = 0; i < count; i++)
        {
            if (base_position_id != QyxBasePositionId.BASE_POS_SPECIALRUNWAY1)
                SetPosAndAngle(i, base_position_id, i);
            else if (GetChara(i) is { } chara)
                PlaceOnSpecialRunway(chara, i);
        }
    }

    public void SetRunwayIndex(int index)
    {
        foreach (var chara in Everyone)
            chara.SetRunwayIndex(index);
    }

    /// <summary>What the live's camera follows.</summary>
    public SceneObject? GetActiveFirstChara() => IsDramorph ? GetChara(0)?.Owner : FirstActive()?.GlobalTransform;

    public Vector3 GetFocusPosition() =>
        FirstActive() is { } chara ? chara.GlobalTransform.LocalPosition + chara.Owner.LocalPosition : Vector3.Zero;

    /// <summary>The point to which the camera's animated offset is added.</summary>
    public Vector3 GetCameraFocusPosition()
    {
        var player = GetChara(0)?.Owner.LocalPosition ?? Vector3.Zero;
        // Tested before IsRunway, as the order of these cases decides the result. With RunwayCount
        // starting at 0, the first step of six leaves it at 1 and the focus at the origin; the
        // second and third leave 2 and 3 and give the negated walk; a fourth gives the origin
        // again.
        if (Is6Runway)
            return RunwayCount is 2 or 3 ? -Runway6SavePos : Vector3.Zero;
        if (IsRunway)
            return NumberOfCharaMax == LiveCastSize ? Vector3.Zero : GetFocusPosition();
        if (IsRunwayStart)
            return player;
        if (IsZenthlive || IsLumhour || IsPair || IsMemberAppeal || IsDramorph || IsVaeru || IsChangeBank)
            return Vector3.Zero;
        if (IsFocusChara0)
            return player;
        // False when no stage manager exists, so the focus then falls to the first active idol.
        var isOnFloat = StageManager.Existing is { IsParade: true } && ParadeActionIdx is 0 or 2 or 4 or 6 or 8 or 17;
        return isOnFloat ? Vector3.Zero : GetFocusPosition();
    }

    private static void Restart(TavoroChara3D chara, Vector3 position, Vector3 angle)
    {
        chara.Pos.ReStart(position);
        chara.Angle.ReStart(angle);
    }

    private void PlaceOnSpecialRunway(TavoroChara3D chara, int index)
    {
        var (position, angle) = PlaceIn(QyxBasePositionId.BASE_POS_SPECIALRUNWAY1, index);
        chara.Angle.ReStart(angle);
        // A full cast takes its row as the offset and keeps its base. A smaller one takes the
        // row's x and y as its base, with z replaced by 330.
        if (NumberOfCharaMax == LiveCastSize)
            chara.Pos.SetInAnime(position);
        else
            chara.Pos.ReStart(position with { Z = SpecialRunwayZ });
    }

    // The table is written as the audience sees the stage, so x is mirrored.
    private (Vector3 Position, Vector3 Angle) PlaceIn(QyxBasePositionId formation, int index) =>
        GetBasePosition(formation, index) is { } row
            ? (new Vector3(-row.pos_x, row.pos_y, row.pos_z), new Vector3(row.rot_x, row.rot_y, row.rot_z))
            : default;

    private TavoroChara3D? FirstActive()
    {
        foreach (var chara in Everyone)
        {
            if (chara.Active)
                return chara;
        }
        return null;
    }
}
