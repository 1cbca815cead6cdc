/*
 * Draws one day's reward with its number and count, either still open or collected.
 * EventLoginBonusItemRow calls SetData for each day it shows, and PlayStampAnim for the day to be
 * stamped, which turns an open day into a collected one before the player's eyes.
 */
namespace Vellica.Game.Scenes.Home.Bonuses;

/// <summary>One day of a login bonus sheet.</summary>
public sealed class EventLoginBonusItem : Component
{
    /// <summary>
    /// Shared by SetData and the animation, so that a day just stamped ends in the same colour as
    /// one collected earlier.
    /// </summary>
    private static readonly Color m_AlreadyGetColor = Tone.Lavender.Light;

    private Image m_ItemIcon = null!;
    private Image m_Stamp = null!;
    private Label m_ItemNum = null!;
    private Label m_DateText = null!;

    private Image m_Image => Require<Image>();

    public static EventLoginBonusItem Layout() => Ui.Card("Day", 124, 138).As<EventLoginBonusItem>(day =>
    [
        day.m_DateText = Ui.Label("Date", Theme.Heading with { Size = 22 }).Sized(112, 30).At(Anchor.Top, 0, -4),
        day.m_ItemIcon = Ui.Image("Icon", 76, 76),
        day.m_ItemNum = Ui.Label("Count", Theme.Strong with { Size = 22 }).Sized(112, 30).At(Anchor.Bottom, 0, 4),
        // A hollow ring round the icon, so that a collected day still shows what it gave and how many.
        day.m_Stamp = Ui.Image("Stamp", Chrome.Ring).Sized(78, 78).Tinted(Tone.Pink.Main).Turned(14)
            .With(Ui.Label("Text", "GET!", Theme.Banner with { Size = 26 }).CentredAt(Anchor.Centre)),
    ]);

    public void SetData(LoginBonusItemMasterDataModel itemData, bool isGet)
    {
        m_ItemIcon.Sprite = Rewards.IconOf(itemData.itemType, itemData.itemMasterId);
        (m_ItemNum.Text, m_DateText.Text) = ("x" + GlobalDefine.GetNumberString(itemData.addCount, false), $"{itemData.no}日目");
        m_Stamp.Owner.SetActive(isGet);
        // White takes the tint off again, so a day can be filled anew whatever it showed before.
        m_ItemIcon.Color = m_Image.Color = isGet ? m_AlreadyGetColor : Color.White;
    }

    /// <param name="parent">Holds the stamp while it is too large for the list's window.</param>
    public void PlayStampAnim(SceneObject parent, Action onComplete)
    {
        var stamp = m_Stamp.Owner;
        // Changing parents keeps the stamp where it is on the screen; at the end of its fall it
        // returns to the day, and so scrolls with it again.
        stamp.SetParent(parent, keepWorldPlacement: true);
        stamp.SetActive(true);
        (stamp.LocalScale, m_Stamp.Alpha) = (new Vector3(3, 3, 1), 0.5f);
        GameManager.Instance.PlaySE(SE.STAMP_01);
        // The stamp shrinks from three times its size in 0.6 seconds while it turns opaque in the
        // first 0.3. The tint then takes 0.2 and the pause 0.1, so onComplete comes after about
        // 0.9 seconds.
        new Sequence(stamp)
            .Append(stamp.TweenScale(1, 0.6f).Eased(Ease.OutBack)).Join(m_Stamp.TweenAlpha(1, 0.3f))
            .Call(() => stamp.SetParent(Owner, keepWorldPlacement: true))
            .Append(m_ItemIcon.TweenColor(m_AlreadyGetColor, 0.2f)).Join(m_Image.TweenColor(m_AlreadyGetColor, 0.2f))
            .Wait(0.1f).Call(onComplete);
    }
}
