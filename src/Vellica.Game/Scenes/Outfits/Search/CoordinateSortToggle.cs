namespace Vellica.Game.Scenes.Outfits.Search;

/// <summary>Styles one row of the orders' list: the chosen row in strong type, and an arrow for the direction.</summary>
public sealed class CoordinateSortToggle : Component
{
    private Image m_ArrowImage = null!;
    private Label m_Text = null!;
    private Sprite m_SelectUpperArrowSprite = null!;
    private Sprite m_SelectDownArrowSprite = null!;
    private Sprite m_UnselectedUpperArrowSprite = null!;
    private Sprite m_UnselectedDownArrowSprite = null!;
    private TextStyle m_SelectTextMaterial = null!;
    private TextStyle m_UnselectTextMaterial = null!;

    /// <summary>Gives the option row of a drop-down's list this styling, in place of its own two looks' lettering.</summary>
    public static void Dress(Toggle row)
    {
        var styled = row.Owner.Add<CoordinateSortToggle>();
        styled.m_Text = row.GetInChildren<Label>(includeInactive: true)!;
        foreach (var other in row.GetAllInChildren<Label>(includeInactive: true).Where(label => label != styled.m_Text))
            other.Owner.DestroyImmediate();
        styled.m_Text.Owner.SetParent(row.Owner);
        styled.m_Text.Box.Fill(44, 0, 8, 0);
        styled.m_ArrowImage = Ui.Sign("Arrow", Icon.Up, 24, Tone.Pink.Main).At(Anchor.Left, 12).In(row.Box);
        (styled.m_SelectUpperArrowSprite, styled.m_SelectDownArrowSprite) =
            (Chrome.Sign(Icon.Up, 24), Chrome.Sign(Icon.Down, 24));
        (styled.m_UnselectedUpperArrowSprite, styled.m_UnselectedDownArrowSprite) =
            (Chrome.Sign(Icon.Up, 24), Chrome.Sign(Icon.Down, 24));
        (styled.m_SelectTextMaterial, styled.m_UnselectTextMaterial) =
            (Theme.Heading with { Size = 24, Wrap = false, Align = Anchor.Left },
                Theme.BodyLeft with { Size = 24, Wrap = false });
        row.OnChange(styled, static (s, isOn) => s.OnValueChanged(isOn));
    }

    public void OnValueChanged(bool isOn)
    {
        // The list's first child dismisses it, so the options in ascending order sit at odd places.
        var isUpper = Owner.SiblingIndex % 2 == 1;
        m_Text.Style = isOn ? m_SelectTextMaterial : m_UnselectTextMaterial;
        m_ArrowImage.Sprite = (isOn, isUpper) switch
        {
            (true, true) => m_SelectUpperArrowSprite,
            (true, false) => m_SelectDownArrowSprite,
            (false, true) => m_UnselectedUpperArrowSprite,
            _ => m_UnselectedDownArrowSprite,
        };
        m_ArrowImage.Color = isOn ? Tone.Pink.Main : Tone.Lavender.Deep;
    }

    // The rows are switched on or left off while the list is made, before it shows. The arrow says which way each
    // row orders, so the row leaves that out of its words.
    protected override void OnEnable()
    {
        m_Text.Text = m_Text.Text.TrimEnd('▲', '▼', ' ');
        OnValueChanged(Require<Toggle>().IsOn);
    }
}
