/*
 * Drives the clips from the player's own frame clock. Step advances NowFrame, wraps or holds it at
 * the clip's end and writes the time to the body's and the root's clip states. It returns the
 * record whose due events the two update methods then fire, each in its own way.
 */
namespace Vellica.Game.Director.Motion;

public sealed partial class TavoroChara3DAnime
{
    public void ResetAnimFrame() => (NowFrame, OldFrame) = (0, -1);

    /// <summary>Whether the latest step passed this frame.</summary>
    public bool IsFramePass(int chk_frame)
    {
        var (now, old) = ((int)NowFrame, (int)OldFrame);
        // The range excludes the old frame and includes the new: from 3.7 to 5.2, frames 4 and 5
        // pass.
        return (now < old ? -1 : old) < chk_frame && chk_frame <= now;
    }

    public void UpdateSub(float delta_time)
    {
        if (Step(delta_time, CharaAnimation.IsPlaying, lag: 0) is { } record)
            CallEffectFromMotionData(record);
    }

    public void UpdateSubForEffevtViewer(float delta_time)
    {
        if (Step(delta_time, advances: true, lag: delta_time) is { } record)
            UpdateMotionDataForEffectViewer(record);
    }

    /// <summary>Turns the clip's root motion into the idol's place and facing.</summary>
    public void SetWorldTransform()
    {
        var (chara, root) = (Chara, DirectionObj);
        // Computed from the unchanged base, so repeated calls don't add up.
        chara.Pos.SetInAnime(chara.Pos.GetBase() + Rotations.Euler(chara.Angle.GetBase()).Rotate(root.LocalPosition));
        chara.Angle.SetInAnimeY(chara.Angle.GetBaseY() + root.LocalEulerAngles.Y);
    }

    /// <returns>The record whose events may be due, if any.</returns>
    private SSMotionData.MotionDataBase? Step(float seconds, bool advances, float lag)
    {
        if (AnimeState is not { IsValid: true })
            return null;
        // The first step after a change leaves the clock at 0, so the clip's opening frame is
        // shown.
        if (advances && !First)
            (OldFrame, NowFrame) = (NowFrame, NowFrame + seconds / MotionFile.FrameSeconds * Speed);
        First = false;
        IsLast = NowFrame >= TotalFrame;
        // With 120 frames, 121.5 wraps to 1.5, and -1 lets frame 0 count as passed.
        if (IsLast && Loop)
            (OldFrame, NowFrame) = (-1, TotalFrame > 0 ? NowFrame % TotalFrame : 0);
        else if (IsLast)
            NowFrame = TotalFrame;

        AnimeState.Time = NowFrame * MotionFile.FrameSeconds - lag;
        DirectionObjAnimeState?.Time = AnimeState.Time;
        return seconds > 0 && MotionDBEnable ? MotionDB : null;
    }
}
