namespace Vellica.Game.Scenes.Home.Presents;

/// <summary>The look of a row that names a kind of present and says how many: the name on the left, the count on the right.</summary>
internal static class PresentCountRow
{
    /// <summary>Lays the row out and hands its two labels to the row's component to keep.</summary>
    public static T Layout<T>(string name, string nameLabel, Action<T, Label, Label> keep) where T : Component, new() =>
        Ui.Card(name, 0, 60).FillAcross().As<T>(row =>
        {
            var title = Ui.Label(nameLabel, Theme.BodyLeft).Fill(24, 0, 180, 0);
            var count = Ui.Label("Count", Theme.Number).Sized(150, 40).At(Anchor.Right, -24);
            keep(row, title, count);
            return [title, count];
        });
}
