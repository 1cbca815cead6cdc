namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>A card with the rewards of a new rank. It flies in from the right, and out to the left when it is tapped.</summary>
public sealed class ResultRankUpRewardDialogUI : ResultDialogUIBase
{
    private const float FlightSeconds = 0.3f;
    private const int MostIcons = 3;

    // The card is as tall as its rewards, with room for its ribbon above and a margin below.
    private const float FrameHeight = 176;
    private const float LeastHeight = 320;

    private static readonly Vector2 MoveStartPos = new(1400, 0);
    private static readonly Vector2 MoveEndPos = new(-1400, 0);

    private readonly List<Texture> SpriteList = [];
    private ResultRankUpRewardItemIconBase ItemIconBase = null!;
    private Label ItemTextBase = null!;
    private SceneObject RewardDollarObj = null!;
    private Label RewardDollarLabel = null!;
    private SceneObject RewardTicketObj = null!;
    private Label RewardTicketLabel = null!;
    private SceneObject ItemIconParentObj = null!;
    private SceneObject ItemTextParentObj = null!;
    private SceneObject _rewards = null!;
    private Vector2 CenterPos;
    private bool m_Complete;

    public static ResultRankUpRewardDialogUI Layout() =>
        Ui.Window("RewardDialog", "ランクアップ報酬", 720, 480).Hidden().As<ResultRankUpRewardDialogUI>(dialog =>
        {
            dialog.Tappable().OnClick(dialog, static d => d.SecondMove());
            (dialog.ItemIconBase, dialog.ItemTextBase) = (ResultRankUpRewardItemIconBase.Layout(), Ui.Label("Part"));
            return
            [
                Ui.Column("Rewards", 16,
                    Ui.Row("Icons", 24).Keep(out dialog.ItemIconParentObj),
                    Ui.Column("Texts", 4).Keep(out dialog.ItemTextParentObj),
                    Ui.Counter("Silver", Icon.SilverCoin, dialog.RewardDollarLabel = Ui.Label("Amount"))
                        .Keep(out dialog.RewardDollarObj),
                    Ui.Counter("Tickets", Icon.Ticket, dialog.RewardTicketLabel = Ui.Label("Amount"))
                        .Keep(out dialog.RewardTicketObj)).Keep(out dialog._rewards),
            ];
        });

    public override void SetResultStatus() => SetResultStatus([]);

    public void SetResultStatus(List<RewardDataModel> rewards)
    {
        CenterPos = Vector2.Zero;
        CreateReward(rewards);
        FitToRewards();
        Off();
    }

    public void SetmyRewordStatus(myRewardDataModel reward)
    {
        CenterPos = Vector2.Zero;
        CreatemyReward(reward);
        FitToRewards();
        Off();
    }

    public override void OpenDialog()
    {
        base.OpenDialog();
        UIRect.AnchoredPosition = MoveStartPos;
        FirstMove();
    }

    public void FirstMove() => Fly(CenterPos, null);

    public void SecondMove() => Fly(MoveEndPos, () =>
    {
        CloseDialog();
        Owner.Destroy();
    });

    public bool IsMoveComplete() => m_Complete;

    public void SequenceKill() => Owner.KillTweens();

    public void Release()
    {
        SpriteList.ForEach(picture => picture.Destroy());
        SpriteList.Clear();
    }

    private static void ShowAmount(SceneObject line, Label label, int amount)
    {
        label.Text = $"{amount}";
        line.SetActive(amount != 0);
    }

    private void CreateReward(List<RewardDataModel> rewards)
    {
        foreach (var part in rewards.Where(reward => reward.itemType == ItemType.CHARACTER_PART))
            AddPart(part.itemMasterid);
        var tickets = rewards.Where(reward =>
            reward.itemType == ItemType.ITEM &&
                MasterItems.Instance.GetItemWithId(reward.itemMasterid)?.itemKind == ItemKind.PROMISE_TICKET);
        ShowAmount(RewardDollarObj, RewardDollarLabel, rewards.Where(reward => reward.itemType == ItemType.DOLLAR).Sum(reward => reward.addCount));
        ShowAmount(RewardTicketObj, RewardTicketLabel, tickets.Sum(reward => reward.addCount));
    }

    private void CreatemyReward(myRewardDataModel reward)
    {
        foreach (var part in reward.parts.Where(part => part.typeId == (int)ItemType.CHARACTER_PART).Take(MostIcons))
            AddPart(part.id);
        ShowAmount(RewardDollarObj, RewardDollarLabel, reward.dollar);
        ShowAmount(RewardTicketObj, RewardTicketLabel, reward.promiseTicketNum);
    }

    private void FitToRewards()
    {
        foreach (var column in (SceneObject[])[ItemIconParentObj, ItemTextParentObj, _rewards])
            column.Get<LayoutGroup>()?.Rebuild();
        UIRect.Height = Math.Max(LeastHeight, _rewards.Require<UiRect>().Height + FrameHeight);
    }

    private void AddPart(string? id)
    {
        var part = MasterDataManager.Instance.GetCharacterPartsData(id);
        if (part is null && !string.IsNullOrEmpty(id))
            return;
        ItemTextBase.Clone(ItemTextParentObj).Text = $"{part?.name ?? "キャラクターパーツ"}　獲得！";
        if (part is null || !int.TryParse(part.filename, CultureInfo.InvariantCulture, out var number) ||
            Sys.Repository.GetCharacterPartImage(part.partType, number) is not { } picture)
            return;
        ItemIconBase.Clone(ItemIconParentObj).SetIconImage(picture);
        SpriteList.Add(picture);
    }

    private void Fly(Vector2 goal, Action? arrived)
    {
        Sys.Atom.PlaySE("Menu", "SE_FE_GET_01");
        SequenceKill();
        m_Complete = false;
        Owner.TweenAnchoredPosition(goal, FlightSeconds).OnComplete(arrived + (() => m_Complete = true));
    }
}
