namespace Vellica.Game.Data.Player;

/// <summary>The player's options: the only part of her local record that is saved.</summary>
public sealed class OptionT
{
    public float BgmVolume = 1;
    public float SeVolume = 1;
    public float VoiceVolume = 1;
    public int StoryVoiceEnable = 1;
    public int LetterSpeed = 1;
    public int GoldPadType;

    /// <summary>1, 2 and 3 stand for 60, 30 and 20 frames a second; 0 means not chosen yet.</summary>
    public int FrameRateType;

    public bool IsMute;

    /// <summary>How many frames the notes are shifted by.</summary>
    public int NotesJudgeFix;

    public bool IsPush;
    public bool IsDecisionSkip;

    public int GetFrameRate()
    {
        if (FrameRateType == 0)
        {
            FrameRateType = 2;
        }

        return FrameRateType switch
        {
            1 => 60,
            3 => 20,
            _ => 30,
        };
    }

    /// <summary>The note shift in seconds.</summary>
    public float GetNotesJudgeFixTime() => (float)NotesJudgeFix / GameLoop.TargetFrameRate;
}
