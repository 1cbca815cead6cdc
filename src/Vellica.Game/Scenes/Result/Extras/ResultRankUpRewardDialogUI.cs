namespace Vellica.Game.Scenes.Result.Extras;

/// <summary>
/// A card with the rewards of a new rank. It flies in from the right, stays a moment, and flies out to the left, at once when
/// it is tapped.
/// </summary>
public sealed class ResultRankUpRewardDialogUI : ResultDialogUIBase
{
    /// <summary>Seconds that the card stays in the middle before it leaves by itself.</summary>
    public const float DIALOG_DISP_TIME_SEC = 3.0f;

    // Where the row of part icons starts, by how many it shows, so that they stand centred on the card: each icon is
    // IconPitch wide and the row begins with IconLead.
    public const int IconDataPosFirst = -110;
    public const int IconDataPosSecond = -200;
    public const int IconDataPosThird = -290;
    private const float IconPitch = 180;
    private const int IconLead = 20;

    private const float FlightSeconds = 0.3f;

    // The card is as tall as its rewards, with room for its ribbon above and a margin below.
    private const float FrameHeight = 176;
    private const float LeastHeight = 320;

    private static readonly Vector2 MoveStartPos = new(1400, 0);
    private static readonly Vector2 MoveEndPos = new(-1400, 0);

    private readonly List<Texture> SpriteList = [];
    private ResultRankUpRewardItemIconBase ItemIconBase = null!;
    private Label ItemTextBase = null!;
    private SceneObject m_ItemIconBase = null!;
    private SceneObject m_ItemTextBase = null!;
    private SceneObject RewardDollarObj = null!;
    private Label RewardDollarLabel = null!;
    private SceneObject RewardTicketObj = null!;
    private Label RewardTicketLabel = null!;
    private SceneObject ItemIconParentObj = null!;
    private SceneObject ItemTextParentObj = null!;
    private SceneObject RewordStartObj = null!;
    private SceneObject RewordEndObj = null!;
    private SceneObject RewordObj = null!;
    private SceneObject _rewards = null!;
    private Vector2 CenterPos;
    private bool m_Complete;
    private bool _isLeaving;

    /// <summary>How many part icons the card shows, which decides where their row starts.</summary>
    public enum IconMateTable { NONE = 0, First = 1, Second = 2, Third = 3, MAX = 4 }

    public static ResultRankUpRewardDialogUI Layout() => Ui.Group("RewardDialog").Hidden().As<ResultRankUpRewardDialogUI>(dialog =>
    {
        dialog.ItemIconBase = ResultRankUpRewardItemIconBase.Layout();
        dialog.ItemTextBase = Ui.Label("Part", Theme.Strong);
        (dialog.m_ItemIconBase, dialog.m_ItemTextBase) = (dialog.ItemIconBase.Owner, dialog.ItemTextBase.Owner);
        var icons = Ui.Row("Icons", 0).Padded(new Insets(IconLead, 0, 0, 0)).At(Anchor.Centre);
        icons.Box.Pivot = new(0, 0.5f);
        return
        [
            Ui.Group("RewordStart", 0, 0).At(Anchor.Centre, MoveStartPos.X, MoveStartPos.Y).Keep(out dialog.RewordStartObj),
            Ui.Group("RewordEnd", 0, 0).At(Anchor.Centre, MoveEndPos.X, MoveEndPos.Y).Keep(out dialog.RewordEndObj),
            Ui.Window("Card", "ランクアップ報酬", 720, 480,
                Ui.Column("Rewards", 16,
                    Ui.Group("IconArea", 680, 152, icons.Keep(out dialog.ItemIconParentObj)),
                    Ui.Column("Texts", 4).Keep(out dialog.ItemTextParentObj),
                    Ui.Counter("Silver", Icon.SilverCoin, dialog.RewardDollarLabel = Ui.Label("Amount"))
                        .Keep(out dialog.RewardDollarObj),
                    Ui.Counter("Tickets", Icon.Ticket, dialog.RewardTicketLabel = Ui.Label("Amount"))
                        .Keep(out dialog.RewardTicketObj)).Keep(out dialog._rewards),
                Ui.Group("Templates", 0, 0, dialog.ItemIconBase, dialog.ItemTextBase).Hidden())
                .Tappable().OnClick(dialog, static d => d.SecondMove()).Keep(out dialog.RewordObj),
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
        RewordObj.Box.AnchoredPosition = RewordStartObj.Box.AnchoredPosition;
        FirstMove();
    }

    /// <summary>Flies the card in, and lets it leave by itself after it has been read.</summary>
    public void FirstMove() => Fly(CenterPos, () => StayThenLeave().Forget());

    public void SecondMove()
    {
        _isLeaving = true;
        Fly(RewordEndObj.Box.AnchoredPosition, () =>
        {
            CloseDialog();
            Owner.Destroy();
        });
    }

    public bool IsMoveComplete() => m_Complete;

    public void SequenceKill() => RewordObj.KillTweens();

    public void Release()
    {
        SpriteList.ForEach(picture => picture.Destroy());
        SpriteList.Clear();
    }

    private async Task StayThenLeave()
    {
        await Wait.Seconds(DIALOG_DISP_TIME_SEC, Owner.Lifetime);
        if (!_isLeaving)
            SecondMove();
    }

    private static void ShowAmount(SceneObject line, Label label, int amount)
    {
        label.Text = $"{amount}";
        line.SetActive(amount != 0);
    }

    private void CreateReward(List<RewardDataModel> rewards)
    {
        foreach (var part in rewards.Where(reward => reward.itemType == ItemType.CHARACTER_PART))
            AddPart(part.itemMasterid, isCapped: false);
        var tickets = rewards.Where(reward =>
            reward.itemType == ItemType.ITEM &&
                MasterItems.Instance.GetItemWithId(reward.itemMasterid)?.itemKind == ItemKind.PROMISE_TICKET);
        ShowAmount(RewardDollarObj, RewardDollarLabel, rewards.Where(reward => reward.itemType == ItemType.DOLLAR).Sum(reward => reward.addCount));
        ShowAmount(RewardTicketObj, RewardTicketLabel, tickets.Sum(reward => reward.addCount));
    }

    // A step whose answer names no parts list gives none.
    private void CreatemyReward(myRewardDataModel reward)
    {
        foreach (var part in (reward.parts ?? []).Where(part => part.typeId == (int)ItemType.CHARACTER_PART))
            AddPart(part.id, isCapped: true);
        PlaceIcons();
        ShowAmount(RewardDollarObj, RewardDollarLabel, reward.dollar);
        ShowAmount(RewardTicketObj, RewardTicketLabel, reward.promiseTicketNum);
    }

    // The row starts where one to three icons stand centred; with more it stays where it was.
    private void PlaceIcons()
    {
        var x = (IconMateTable)ItemIconParentObj.Children.Count switch
        {
            IconMateTable.First => IconDataPosFirst,
            IconMateTable.Second => IconDataPosSecond,
            IconMateTable.Third => IconDataPosThird,
            _ => ItemIconParentObj.Box.AnchoredPosition.X,
        };
        ItemIconParentObj.Box.AnchoredPosition = new(x, 0);
    }

    private void FitToRewards()
    {
        foreach (var column in (SceneObject[])[ItemIconParentObj, ItemTextParentObj, _rewards])
            column.Get<LayoutGroup>()?.Rebuild();
        ItemIconParentObj.Parent!.SetActive(ItemIconParentObj.Children.Count > 0);
        RewordObj.Box.Height = Math.Max(LeastHeight, _rewards.Require<UiRect>().Height + FrameHeight);
    }

    // A step's reward shows three icons and two texts at most; a rank's shows all.
    private void AddPart(string? id, bool isCapped)
    {
        if (string.IsNullOrEmpty(id))
        {
            AddPartText("キャラクターパーツ", isShown: true);
            return;
        }

        if (MasterDataManager.Instance.GetCharacterPartsData(id) is not { } part)
            return;
        if (int.TryParse(part.filename, CultureInfo.InvariantCulture, out var number)
            && Sys.Repository.GetCharacterPartImage(part.partType, number) is { } picture)
        {
            var icon = m_ItemIconBase.Clone(ItemIconParentObj);
            icon.Require<ResultRankUpRewardItemIconBase>().SetIconImage(picture);
            icon.SetActive(!isCapped || ItemIconParentObj.Children.Count <= (int)IconMateTable.Third);
            SpriteList.Add(picture);
        }

        AddPartText(part.name, isShown: !isCapped || ItemTextParentObj.Children.Count < (int)IconMateTable.Second);
    }

    private void AddPartText(string name, bool isShown)
    {
        var text = m_ItemTextBase.Clone(ItemTextParentObj);
        text.Require<Label>().Text = $"{name}　獲得！";
        text.SetActive(isShown);
    }

    private void Fly(Vector2 goal, Action arrived)
    {
        Sys.Atom.PlaySE("Menu", "SE_FE_GET_01");
        SequenceKill();
        m_Complete = false;
        RewordObj.TweenAnchoredPosition(goal, FlightSeconds).OnComplete(arrived + (() => m_Complete = true));
    }
}
