namespace Vellica.Game.Scenes.Title.Options;

// The rows: what they show of the working copy, the keys and touches that change the current one, and how each sounds.
public sealed partial class SceneOption
{
    // The arrow keys step a volume by a fifth.
    private const float VolumeStep = 0.2f;

    // The rows are named by their place, "index_01" to "index_06", wherever their tab puts them in the panel's window.
    private SceneObject Row(PROC_ITEM row) => rootUI.Find("Index_select/window_main")!.FindDeep($"index_{(int)row + 1:00}")!;

    private void SetupAllItemUI()
    {
        SetSelectItemUI();
        SetBgmVolumeUI();
        SetSeVolumeUI();
        SetVoiceVolumeUI();
        SetStoryVoiceUI();
        SetLetterSpeedUI();
        SetGoldPadTypeUI();
    }

    private SceneObject[] ItemUI => [bgmVolumeUI, seVolumeUI, voiceVolumeUI, storyVoiceUI, letterSpeedUI, goldPadTypeUI];

    /// <summary>Shows the cursor on the current row, and on no other.</summary>
    private void SetSelectItemUI()
    {
        var rows = ItemUI;
        for (var i = 0; i < rows.Length; i++)
            rows[i].Find("Cursor")!.SetActive(!keysIdle && i == (int)procItem);
        if (!keysIdle)
            indexAnim.Play($"Index_{(int)procItem + 1:00}_ON");
    }

    private void SetBgmVolumeUI() => OptionUI.ShowVolumeMarks(PROC_ITEM.BGM, bgmVolume);

    private void SetSeVolumeUI() => OptionUI.ShowVolumeMarks(PROC_ITEM.SE, seVolume);

    private void SetVoiceVolumeUI() => OptionUI.ShowVolumeMarks(PROC_ITEM.VOICE, voiceVolume);

    private void SetStoryVoiceUI()
    {
        OptionUI.SetChoice(PROC_ITEM.STORY_VOICE, storyVoiceEnable == 0 ? 0 : 1);
        storyVoiceUI.Require<Animator>().Play(storyVoiceEnable == 1 ? "OPT_button04_use_ON" : "OPT_button04_notuse_ON");
    }

    // "No wait" has no state of its own.
    private void SetLetterSpeedUI()
    {
        var state = letterSpeed switch { 0 => "OPT_button05_slow_ON", 1 => "OPT_button05_normal_ON", 2 => "OPT_button05_fast_ON", _ => null };
        if (state is not null)
            letterSpeedUI.Require<Animator>().Play(state);
    }

    private void SetGoldPadTypeUI()
    {
        OptionUI.SetChoice(PROC_ITEM.GOLD_PAD_TYPE, goldPadType == 0 ? 0 : 1);
        goldPadTypeUI.Require<Animator>().Play(goldPadType == 0 ? "OPT_button06_type1_ON" : "OPT_button06_type2_ON");
    }

    /// <summary>One frame of the screen: the live preview of the volumes, the keys, and the row that was touched.</summary>
    private void UpdateSub(OptionUIController optionUI)
    {
        if (optionUI.IsTestNotes)
        {
            optionUI.SubMove();
        }
        else
        {
            optionUI.Move();
            (bgmVolume, seVolume, voiceVolume) = (optionUI.GetBGMVolume(), optionUI.GetSEVolume(), optionUI.GetVoiceVolume());
            FollowPressedRow(optionUI);
            MoveByKeys(optionUI);
        }

        if (optionUI.IsSelect)
        {
            Select(optionUI);
            optionUI.IsSelect = false;
        }
        else if (optionUI.IsSelectItem)
        {
            procItem = (PROC_ITEM)optionUI.SelectItemIndex;
            SetSelectItemUI();
            GameManager.Instance.PlaySE(SE.SELECT_03);
            optionUI.IsSelectItem = false;
        }
        else if (optionUI.IsDrag && !Mouse.IsHeld(MouseButton.Left))
        {
            // The sample sounds once the slider is let go of.
            Select(optionUI);
            optionUI.IsDrag = false;
        }
    }

    // The press comes before the tap or the drag that the row answers, and moves the cursor without a sound of its own.
    private void FollowPressedRow(OptionUIController optionUI)
    {
        if (!optionUI.IsRowPressed)
            return;
        optionUI.IsRowPressed = false;
        var (row, idle) = (optionUI.PressedRow ?? procItem, optionUI.PressedRow is null);
        if ((row, idle) == (procItem, keysIdle))
            return;
        (procItem, keysIdle) = (row, idle);
        SetSelectItemUI();
    }

    private void Select(OptionUIController optionUI)
    {
        procItem = (PROC_ITEM)optionUI.SelectItemIndex;
        SetSelectItemUI();
        MoveCursor(optionUI.SelectIndex);
    }

    private void MoveByKeys(OptionUIController optionUI)
    {
        var step = Keyboard.WentDown(Key.Left) ? -1 : Keyboard.WentDown(Key.Right) ? 1 : 0;
        if (step == 0 || keysIdle || !optionUI.CanPush || !ItemUI[(int)procItem].ActiveInHierarchy || optionUI.IsCovered)
            return;
        StepByKey(step);
    }

    /// <summary>Acts on the current row with the value chosen on it, and sounds what the row governs.</summary>
    private void MoveCursor(int index)
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM:
                SetBgmVolumeUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.SE:
                SetSeVolumeUI();
                GameManager.Instance.PlaySE(SE.OK);
                break;
            case PROC_ITEM.VOICE:
                SetVoiceVolumeUI();
                Sys.Atom.PlayVoice(voiceCuesheet, "VO_ME_OPT_101");
                break;
            case PROC_ITEM.STORY_VOICE:
                storyVoiceEnable = index;
                SetStoryVoiceUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.LETTER_SPEED:
                letterSpeed = index;
                SetLetterSpeedUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
            case PROC_ITEM.GOLD_PAD_TYPE:
                goldPadType = index;
                SetGoldPadTypeUI();
                GameManager.Instance.PlaySE(SE.SELECT_03);
                break;
        }
    }

    // The keys move what the current row shows: a volume's slider by a fifth, the text speed's stepper, a choice to the side
    // where it lies. A row at its end does not change, and then nothing sounds.
    private void StepByKey(int step)
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM or PROC_ITEM.SE or PROC_ITEM.VOICE:
                var volume = VolumeOf(procItem);
                var next = Math.Clamp(volume + step * VolumeStep, 0, 1);
                if (next == volume)
                    return;
                OptionUI.SetVolume(procItem, VolumeOf(procItem) = next);
                MoveCursor(0);
                break;
            case PROC_ITEM.LETTER_SPEED:
                var speed = OptionUI.MessageSpeed;
                OptionUI.SetMessageSpeed(speed + step);
                if (OptionUI.MessageSpeed != speed)
                    MoveCursor(OptionUI.MessageSpeed);
                break;
            default:
                var choice = step < 0 ? 0 : 1;
                if (choice != (procItem == PROC_ITEM.STORY_VOICE ? storyVoiceEnable : goldPadType))
                    MoveCursor(choice);
                break;
        }
    }

    private ref float VolumeOf(PROC_ITEM row) =>
        ref row == PROC_ITEM.BGM ? ref bgmVolume : ref row == PROC_ITEM.SE ? ref seVolume : ref voiceVolume;

    // The row's own steps, which nothing on the screen calls. A volume steps by a whole 1 on the scale of the marks, up to 5,
    // and is heard at once; the audio service holds it to 1, and the next frame takes the slider's value back.
    private void MoveLeft()
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM or PROC_ITEM.SE or PROC_ITEM.VOICE when VolumeOf(procItem) > 0:
                StepVolume(-1);
                break;
            case PROC_ITEM.STORY_VOICE when storyVoiceEnable != 1:
                MoveCursor(1);
                break;
            case PROC_ITEM.LETTER_SPEED when letterSpeed > 0:
                MoveCursor(letterSpeed - 1);
                break;
            case PROC_ITEM.GOLD_PAD_TYPE when goldPadType != 0:
                MoveCursor(0);
                break;
        }
    }

    private void MoveRight()
    {
        switch (procItem)
        {
            case PROC_ITEM.BGM or PROC_ITEM.SE or PROC_ITEM.VOICE when VolumeOf(procItem) < 5:
                StepVolume(1);
                break;
            case PROC_ITEM.STORY_VOICE when storyVoiceEnable != 0:
                MoveCursor(0);
                break;
            case PROC_ITEM.LETTER_SPEED when letterSpeed < 2:
                MoveCursor(letterSpeed + 1);
                break;
            case PROC_ITEM.GOLD_PAD_TYPE when goldPadType != 1:
                MoveCursor(1);
                break;
        }
    }

    private void StepVolume(int step)
    {
        var volume = VolumeOf(procItem) += step;
        switch (procItem)
        {
            case PROC_ITEM.BGM:
                Sys.Atom.SetBgmVolume(volume);
                break;
            case PROC_ITEM.SE:
                Sys.Atom.SetSeVolume(volume);
                break;
            default:
                Sys.Atom.SetVoiceVolume(volume);
                break;
        }

        MoveCursor(0);
    }
}
