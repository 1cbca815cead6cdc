/*
 * Keeps a pool of course buttons cloned from one hidden template. MakeGachaButton has to run
 * before the others have anything to work on; after that ShowGachaButton refills the pool for a
 * gacha, and HideGachaButton clears the row while the banners move. The player's status is held
 * here and passed on at each refill.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>The row of course buttons: made once, as many as the most demanding gacha needs, and refilled for each one shown.</summary>
public sealed class GachaUIGachaButtonController : Component
{
    private readonly List<GachaUIGachaButton> m_GachaButtonList = [];
    private GachaUIGachaButton m_ButtonBase = null!;
    private LineLayout m_ButtonParent = null!;
    private MyStatusDataModel myStatusDataModel = new();

    public static GachaUIGachaButtonController Layout(GachaUIController page) =>
        Ui.Group("Courses").As<GachaUIGachaButtonController>(row =>
        [
            row.m_ButtonParent = Ui.Row("Buttons", 24).At(Anchor.Bottom),
            (row.m_ButtonBase = GachaUIGachaButton.Layout("Course", page)).Hidden(),
        ]).Fill();

    public void MakeGachaButton(int maxNum, MyStatusDataModel status)
    {
        SetMyStatusDataModel(status);
        // The pool only grows: with 3 buttons made, a later lineup that needs 2 adds none, and
        // ShowGachaButton turns the third off.
        while (m_GachaButtonList.Count < maxNum)
        {
            var button = m_ButtonBase.Clone(m_ButtonParent.Owner);
            button.Owner.Name = $"Course{m_GachaButtonList.Count}";
            m_GachaButtonList.Add(button);
        }
    }

    /// <summary>The buttons that a gacha needs, filled with its courses; the others hidden.</summary>
    public void ShowGachaButton(GachaData data)
    {
        foreach (var (index, button) in m_GachaButtonList.Index())
        {
            if (index < data.GachaButtonCnt)
                button.SetGachaData(data, index, myStatusDataModel);
            else
                button.Off();
        }
    }

    public void ChangeGachaData(GachaData data)
    {
        ShowGachaButton(data);
        UpdateLimitCnt();
    }

    public void HideGachaButton() => m_GachaButtonList.ForEach(button => button.Off());

    public void UpdateLimitCnt()
    {
        foreach (var button in m_GachaButtonList)
        {
            // A hidden button may still hold the course and limit of an earlier gacha, so it is
            // passed over.
            if (button.Owner.ActiveSelf)
                button.UpdateLimitCnt();
        }
    }

    /// <summary>
    /// Buttons already shown keep their state until the next ShowGachaButton.
    /// </summary>
    public void SetMyStatusDataModel(MyStatusDataModel status) => myStatusDataModel = status;
}
