namespace Vellica.Game.Director;

public sealed partial class TavoroChara3DManager
{
    /// <summary>Seconds.</summary>
    public const float MOTION_BLEND_TIME = 0.5f;

    private OutGameManager? outm;

    /// <summary>Steps the motions outside a live, where idols stay on the spot.</summary>
    public void UpdateAnim(float delta_time)
    {
        foreach (var chara in Everyone)
        {
            if (chara.Active)
                chara.Anime.UpdateSub(delta_time);
        }
    }

    public void SetDeltaTimer(float delta_time)
    {
        foreach (var chara in Everyone)
            chara.DeltaTime = delta_time;
    }

    public void SetUpdateForIngame()
    {
        foreach (var chara in Cast)
            chara.SetUpdateForIngame();
    }

    public void SetMotionBankforOut(OutGameManager source)
    {
        SetMode(LiveMode.Ordinary);
        outm = source;
    }

    /// <summary>Gives the menus' motions to every active idol.</summary>
    public void SetMotionOutGame()
    {
        for (var i = 0; i < Charas.Count; i++)
            SetMotionOutGame(i);
    }

    public void SetMotionOutGame(int InCharaID)
    {
        if (outm != null && GetActive(InCharaID))
            Charas[InCharaID].Anime.SetAnimes(QyxDataBaseAnime.BodyClips(outm.MotionBank, 0));
    }

    /// <summary>Starts everyone's first clip.</summary>
    public void ChangeMotion()
    {
        foreach (var chara in Everyone)
            chara.Anime.Change(0, Chara3DAnimeBlend.NONE, 0, false);
    }

    /// <summary>Plays the clip at the tag's place in the list, or the first clip if the tag is not there.</summary>
    public void ChangeMotion(int charaNum, string tag, IList<string> tags, bool isLoop, Chara3DAnimeBlend blendType) =>
        Charas[charaNum].Anime.Change(Math.Max(tags.IndexOf(tag), 0), blendType, MOTION_BLEND_TIME, isLoop);

    public void ForceChangeMotion(int charaNum, string tag, IList<string> tags, bool isLoop, Chara3DAnimeBlend blendType) =>
        Charas[charaNum].Anime.ForceChange(Math.Max(tags.IndexOf(tag), 0), blendType, MOTION_BLEND_TIME, isLoop);

    /// <summary>Plays a motion on the whole cast; -1 stands for each idol's next.</summary>
    public void ChangeNeXTMotionOutGame(bool IsLoop, Chara3DAnimeBlend blendType, int motionId)
    {
        foreach (var chara in Cast)
        {
            var next = Math.Max(chara.Anime.AnimeId, 0) + 1;
            var chosen = motionId != -1 ? motionId : next < outm?.GetMotionCount() ? next : 0;
            chara.Anime.Change(chosen, blendType, MOTION_BLEND_TIME, IsLoop);
        }
    }

    /// <summary>Plays any motion but the last of the list.</summary>
    public void RandomMotionOutGame(int charId, bool IsLoop)
    {
        var chosen = Rng.Range(0, (outm?.GetMotionCount() ?? 0) - 1);
        Charas[charId].Anime.Change(chosen, Chara3DAnimeBlend.FULL, MOTION_BLEND_TIME, IsLoop);
    }

    public void StopMotion()
    {
        foreach (var chara in Everyone)
            PlayerOf(chara).Stop();
    }

    public void ReStartMotion()
    {
        foreach (var chara in Cast)
            chara.Anime.ReStartAnim();
    }

    public void StopTargetMotion(int charaNo) => Charas[charaNo].Anime.Stop();

    public void ReStartTargetMotion(int charaNo) => Charas[charaNo].Anime.ReStartAnim();

    public void ResetMotionFrame(int charaNo) => Charas[charaNo].Anime.ResetAnimFrame();

    public float GetMotionNowFrame(int charaNo) => Charas[charaNo].Anime.NowFrame;

    public float GetMotionTotalFrame(int charaNo) => Charas[charaNo].Anime.TotalFrame;

    public bool IsCharaAnimLast(int charaNo) => Charas[charaNo].Anime.IsLast;

    public void ResetSpring(int charaNo) => Charas[charaNo].ResetSpring();

    public void ForceResetSpring(int charaNo) => Charas[charaNo].ForceResetSpring();

    public void PauseSpring(int charaNo, bool pause_flag) => Charas[charaNo].PauseSpring(pause_flag);

    /// <summary>Takes the menus' motions, if there are any, from the idols, and empties the menus' bank.</summary>
    public void ReleaseMotion()
    {
        if (outm != null && outm.MotionBank.Count > 0)
        {
            ReleaseMotion(outm.MotionBank);
            outm.MotionBank.Clear();
        }
        MotionDB.Clear();
    }

    /// <summary>Takes all clips from every idol. The bank they came from is its owner's to empty.</summary>
    public void ReleaseMotion(List<QyxDataBaseAnime> bank) => RemoveClips(Everyone);

    public void ReleaseMotionOutGame()
    {
        RemoveClips(Everyone);
        OutGameManager.Instance.Release();
    }

    public void ReleaseMotionSimple() => RemoveClips(Cast);

    private void RemoveClips(IdolRange idols)
    {
        foreach (var chara in idols)
        {
            chara.Anime.Remove();
            chara.ZenthAnime.Remove();
        }
        MotionDB.Clear();
    }
}
