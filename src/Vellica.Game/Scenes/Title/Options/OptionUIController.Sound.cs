namespace Vellica.Game.Scenes.Title.Options;

// The sound tab: the three volumes, their percentages, the reset and the mute.
public sealed partial class OptionUIController
{
    private const float DEFAULT_VOLUME = 1;

    public float GetBGMVolume() => SliderUI[(int)PROC_ITEM.BGM].Value;

    public float GetSEVolume() => SliderUI[(int)PROC_ITEM.SE].Value;

    public float GetVoiceVolume() => SliderUI[(int)PROC_ITEM.VOICE].Value;

    public void SetVolume(PROC_ITEM row, float volume)
    {
        SliderUI[(int)row].SetWithoutNotify(volume);
        ShowPercentage((int)row);
        ShowVolumeMarks(row, volume);
    }

    /// <summary>Of a volume row's marks, child n shows exactly while the volume is n.</summary>
    public void ShowVolumeMarks(PROC_ITEM row, float volume)
    {
        var marks = VolumeMarks[(int)row].Owner.Children;
        for (var mark = 0; mark < marks.Count; mark++)
            marks[mark].SetActive(volume == mark);
    }

    /// <summary>A slider was taken hold of: its row is the one that the drag will change.</summary>
    private void SelectIcon(PROC_ITEM row)
    {
        if (IsDrag || !CanPush)
            return;
        SelectItemIndex = (int)row;
    }

    // The percentages follow the sliders in the screen's frame.
    private void ChangeVolume(PROC_ITEM row)
    {
        if (IsDrag || !CanPush)
            return;
        (SelectIndex, IsDrag) = ((int)SliderUI[(int)row].Value, true);
    }

    private void ShowPercentage(int row) => _SliderParam[row].Text = $"{Calc.RoundToInt(SliderUI[row].Value * 100)}";

    private void OnClickSoundInit() => Debounce(() =>
    {
        for (var i = 0; i < SliderUI.Length; i++)
            SetVolume((PROC_ITEM)i, DEFAULT_VOLUME);
        SetMute(false);
    });

    private void OnClickSoundMute() => Debounce(() =>
    {
        SetMute(!IsMute);
        GM.PlaySE(SE.SELECT_03);
        Touch();
    });

    private void SetMute(bool isMute)
    {
        IsMute = isMute;
        _muteOn.SetWithoutNotify(isMute);
        _muteText.SetActive(isMute);
    }
}
