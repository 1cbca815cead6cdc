/*
 * Lets the player choose a limited number of hash tags and returns them through a callback on
 * closing. Init fills the scroller and stores the callback, and Open starts from a copy of the
 * caller's choice. Each tap edits that list, and ShowTicks then redraws the count and the
 * scroller's ticks from it, so the list alone decides what is shown.
 */
namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>A dialog in which she ticks up to five of her hash tags.</summary>
public sealed class ScanHashTagSelectDialog : BaseBehaviour
{
    public const int SCAN_HASHTAG_MAX = 5;

    private Label m_SelectHashTagCountText = null!;
    private CoordinateHaveHashTagScroller m_HashTagScroller = null!;
    private List<HashTagMasterDataModel> m_NowSelectHashTagList = [];
    private Action<List<HashTagMasterDataModel>>? m_OnClose;

    public static ScanHashTagSelectDialog Layout() => Ui.Group("HashTagSelect").As<ScanHashTagSelectDialog>(dialog =>
    [
        Ui.Dialog("Dialog", "ハッシュタグ", 800, 560,
            dialog.m_HashTagScroller = CoordinateHaveHashTagScroller.Layout("Tags", 728, 376).At(Anchor.Top, 0, -60),
            Ui.Row("Chosen", 8,
                dialog.m_SelectHashTagCountText = Ui.Label("Count", "0", Theme.Heading),
                Ui.Label("Most", $"/ {SCAN_HASHTAG_MAX}")).At(Anchor.BottomLeft, 64, 48),
            Ui.Footer(Ui.Yes("けってい").OnClick(dialog, static d => Debounce(d.OnClickClose)))),
    ]).Hidden();

    public void Init(List<HashTagMasterDataModel> haveHash, Action<List<HashTagMasterDataModel>> onClose)
    {
        m_OnClose = onClose;
        m_HashTagScroller.SetData(haveHash, chip => Debounce(() => OnClickSelectHashTag(chip.DataModel!)));
    }

    public void Open(List<HashTagMasterDataModel> nowSelectHashTagList)
    {
        // Works on a copy, so taps leave the caller's list as it was until the callback delivers
        // the new one.
        m_NowSelectHashTagList = [.. nowSelectHashTagList];
        On();
        ShowTicks();
    }

    private void OnClickSelectHashTag(HashTagMasterDataModel tag)
    {
        // Remove both tests and unticks: it returns true only if the tag was in the list. A chosen
        // tag can therefore still be taken off at the limit, while adding needs a count of 4 or
        // less.
        if (m_NowSelectHashTagList.Remove(tag))
        {
            GM.PlaySE(SE.BACK);
        }
        else if (m_NowSelectHashTagList.Count < SCAN_HASHTAG_MAX)
        {
            m_NowSelectHashTagList.Add(tag);
            GM.PlaySE(SE.JINGLE_FE_COORD_01);
        }
        else
        {
            // A sixth tag is refused without a word.
            return;
        }

        ShowTicks();
    }

    private void ShowTicks()
    {
        m_SelectHashTagCountText.Text = $"{m_NowSelectHashTagList.Count}";
        m_HashTagScroller.SetSelectingHashTagIds(m_NowSelectHashTagList.Select(tag => tag.id));
    }

    private void OnClickClose()
    {
        GM.PlaySE(SE.OK);
        // Passes the working list itself; the next Open replaces it with a new one.
        m_OnClose?.Invoke(m_NowSelectHashTagList);
        Off();
    }
}
