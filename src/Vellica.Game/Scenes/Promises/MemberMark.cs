namespace Vellica.Game.Scenes.Promises;

/// <summary>The round letter on a member's icon that says she is an official idol, a friend or the player herself.</summary>
public static class MemberMark
{
    public static UiRect Layout(string name, string letter, Tone tone) => Ui.Image(name, Chrome.Round(tone)).Sized(32, 32)
        .With(Ui.Label("Letter", letter, Theme.Strong with { Size = 19, Wrap = false }).Fill(0, 0, 0, 2)).Box;

    /// <summary>Puts marks at the bottom right of an icon, hidden until one is shown.</summary>
    public static UiRect On(UserIcon icon, params UiNode[] marks) =>
        icon.Box.With(Ui.Row("Markers", 2, marks).At(Anchor.BottomRight, 6, -4).Hidden());
}
