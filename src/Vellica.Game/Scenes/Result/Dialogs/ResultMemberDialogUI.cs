using System.Collections;

namespace Vellica.Game.Scenes.Result.Dialogs;

/// <summary>Lists the promise's other members, gathers the player's likes for them, and shares a picture of the result.</summary>
public sealed class ResultMemberDialogUI : ResultDialogUIBase
{
    private const string ShareText = "「ブリスベイルヴェリカ」のプロミスをあそんだよ！結果はこんな感じ。 #vellica #ゾルフェ";
    private const string CaptureName = "promise_result";
    private const float ButtonsHeight = 80;
    private const int Columns = 3;
    private const float NarrowWidth = 216;

    // The most cards of NarrowWidth that the window can hold and still stand on the screen.
    private const int WidestRow = 5;

    private readonly List<ResultMemberInfoUI> MemberInfoUIList = [];
    private ResultMemberInfoUI MemberInfoBase = null!;
    private GridLayout MemberInfoParentObj = null!;
    private NativeShareButton _share = null!;
    private SceneObject m_GuideText = null!;
    private SceneObject m_DialogObject = null!;

    public static ResultMemberDialogUI Layout(ResultDialogBgUI shade) =>
        Ui.Group("MemberDialog").Hidden().As<ResultMemberDialogUI>(dialog =>
        {
            (dialog.DialogBG, dialog.MemberInfoBase) = (shade, ResultMemberInfoUI.Layout());
            return
            [
                Ui.Window("Window", "いっしょにあそんだメンバー", 920, 584,
                    dialog.MemberInfoParentObj = Ui.Grid("Members", Columns, 264, 328).At(Anchor.Top, 0, -72),
                    Ui.Label("Guide", "ハートをタップして「いいね」をおくろう！ ながおしもできるよ。").At(Anchor.Bottom, 0, 124)
                        .Keep(out dialog.m_GuideText),
                    dialog._share = NativeShareButton.Layout().At(Anchor.BottomRight, -40, 32),
                    dialog.CloseFooter()).At(Anchor.Centre, 0, -10).Popping().Keep(out dialog.m_DialogObject),
            ];
        });

    public void SetResultStatus(
        PromiseDataModel promise, Dictionary<string, UserCharacterDataModel> idols, Dictionary<string, ProfileDataModel> profiles)
    {
        CreateMemberInfo(promise, idols, profiles);
        _share.SetClickAction(() => StartRoutine(Capture()));
        SetResultStatus();
    }

    /// <summary>The likes given, by user id, in the members' order.</summary>
    public Dictionary<string, int> GetEvaluationInfo() =>
        MemberInfoUIList.Where(row => row.EvaluationCount > 0).ToDictionary(row => row.UserID, row => row.EvaluationCount);

    public void SetActiveScreenshot(bool isOn)
    {
        m_DialogObject.SetActive(!isOn);
        DialogBG?.OnOff(!isOn);
    }

    private void CreateMemberInfo(
        PromiseDataModel promise, Dictionary<string, UserCharacterDataModel> idols, Dictionary<string, ProfileDataModel> profiles)
    {
        var others = promise.participants.FindAll(member => member.userId != LocalStorage.UserID);
        foreach (var member in others)
        {
            var row = MemberInfoBase.Clone(MemberInfoParentObj.Owner);
            if (member.OfficialCharaData is { } official)
                row.MakeMemberInfo(official.characterId);
            else
                row.MakeMemberInfo(idols[member.userId], profiles[member.userId]).Forget();
            MemberInfoUIList.Add(row);
        }

        // Six idols leave five others, who stand in one row of narrower cards rather than spill from the window. The
        // developer's live of six official idols leaves six, whose cards narrow further so that the window stays on the screen.
        if (others.Count > Columns)
        {
            var grid = MemberInfoParentObj;
            var width = grid.CellSize.X;
            var narrow = MathF.Min(NarrowWidth, WidestRow * (NarrowWidth + Theme.Gap) / others.Count - Theme.Gap);
            (grid.Columns, grid.CellSize) = (others.Count, grid.CellSize with { X = narrow });
            m_DialogObject.Box.Size += new Vector2(others.Count * (narrow + Theme.Gap) - Columns * (width + Theme.Gap), 0);
        }

        if (others.Exists(member => !member.IsOfficialChara))
            return;
        m_DialogObject.Box.Size -= new Vector2(0, ButtonsHeight);
        MemberInfoParentObj.CellSize -= new Vector2(0, ButtonsHeight);
        m_GuideText.SetActive(false);
    }

    private IEnumerator Capture()
    {
        SetActiveScreenshot(true);
        yield return CaptureScreenshot.Capture(CaptureName);
        SetActiveScreenshot(false);
        if (CaptureScreenshot.GetScreenshotTexture() is { } picture)
        {
            _share.Share(picture, ShareText, ShareText);
            picture.Destroy();
        }

        // A capture that ran out of time may still have written its file.
        var path = SafePath.Join(DataFolder.Root, CaptureName + ".png");
        if (File.Exists(path))
            File.Delete(path);
    }
}
