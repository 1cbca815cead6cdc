/*
 * Draws one result of a gacha as a framed, tappable picture with either a "NEW" or a mileage
 * badge. Layout builds the parts once, and SetItemData then fills them from a result and resets
 * the colours. SetShadowMask reads the newness that SetItemData stored, so it has to come after
 * it. Release lets go of the item's picture before the icon is thrown away.
 */
namespace Vellica.Game.Scenes.Shop.Gachas;

/// <summary>One drawn item in the results, framed by its rarity; a tap opens its details.</summary>
public sealed class GachaUIGachaResultItemIcon : BaseBehaviour
{
    public const float Size = 192;

    // Items that the player had before are shown in this shade.
    private static readonly Color SHADOW_COLOR = Color.Hex(0xDAD2E2);
    private static readonly Color NORMAL_COLOR = Color.White;

    /// <summary>
    /// The four frames take the tones of rarities 1 to 4; SetItemData picks among them.
    /// </summary>
    private readonly Sprite m_RSprite = Chrome.Tile(CommonCoordinateItemRarity.ToneOf(1));
    private readonly Sprite m_SRSprite = Chrome.Tile(CommonCoordinateItemRarity.ToneOf(2));
    private readonly Sprite m_VRSprite = Chrome.Tile(CommonCoordinateItemRarity.ToneOf(3));
    private readonly Sprite m_PVRSprite = Chrome.Tile(CommonCoordinateItemRarity.ToneOf(4));

    private Image m_Frame = null!;
    private Image _plate = null!;
    private Image m_ItemTexture = null!;
    private CommonCoordinateItemRarity _rarity = null!;
    private SceneObject _new = null!;
    private SceneObject _mileageBadge = null!;
    private Label _mileage = null!;
    private bool m_IsNew;

    public static GachaUIGachaResultItemIcon Layout()
    {
        var frame = Ui.Image("Result", Size, Size);
        var button = frame.Tappable().Cmn(SE.OK_02);
        return frame.As<GachaUIGachaResultItemIcon>(icon =>
        {
            icon.m_Frame = frame;
            // The controller is looked up at the moment of the tap, so the icon needs no reference
            // to it; under no controller, a tap does nothing.
            button.OnClick(icon, static i => i.GetInParents<GachaUIController>()?.OnClickResultItem(i.Box));
            return
            [
                icon._plate = Ui.Image("Plate", Chrome.Rounded).Fill(12, 12, 12, 16),
                icon.m_ItemTexture = Ui.Image("Item", 0, 0).Fitted().Fill(20),
                (icon._rarity = CommonCoordinateItemRarity.Layout(88)).At(Anchor.BottomRight, 0, 8),
                Ui.Badge("New", "NEW").At(Anchor.TopLeft, -4, 4).Keep(out icon._new),
                Ui.Badge("Mileage", "", Theme.Positive).At(Anchor.TopLeft, -4, 4).Keep(out icon._mileageBadge)
                    .Set(badge => icon._mileage = badge.Owner.Require("Text").Require<Label>()),
            ];
        });
    }

    public void SetItemData(LotteryResult result)
    {
        m_IsNew = result.isNew;
        var tone = CommonCoordinateItemRarity.ToneOf(result.rarity);
        // Rarities 4 to 9 share the top frame, while 1 and anything outside 2 to 9 fall back to
        // the plain one. A rarity of 7 therefore gets the frame made from tone 4, though the plate
        // below is coloured by its own tone.
        m_Frame.Sprite = result.rarity switch
        {
            2 => m_SRSprite,
            3 => m_VRSprite,
            >= 4 and <= 9 => m_PVRSprite,
            _ => m_RSprite,
        };
        _plate.Color = tone.Pale;
        // Undoes the shade that SetShadowMask may have left on the frame and picture.
        m_Frame.Color = m_ItemTexture.Color = NORMAL_COLOR;
        m_ItemTexture.Sprite = result.Picture;
        _rarity.SetRarity((CoordinateItemRarity)result.rarity);
        // Both badges sit in the same corner, so exactly one of them may be active.
        _new.SetActive(m_IsNew);
        _mileageBadge.SetActive(!m_IsNew);
        _mileage.Text = $"+{result.mileages}P";
    }

    /// <summary>Greys what the player had before, so that what is new stands out.</summary>
    public void SetShadowMask()
    {
        // A new item keeps its plate colour from SetItemData; one owned before gets a silver plate
        // under the shaded frame and picture.
        var shade = m_IsNew ? NORMAL_COLOR : SHADOW_COLOR;
        (m_Frame.Color, m_ItemTexture.Color, _plate.Color) = (shade, shade, m_IsNew ? _plate.Color : Tone.Silver.Light);
    }

    public void Release() => m_ItemTexture.Sprite = null;
}
