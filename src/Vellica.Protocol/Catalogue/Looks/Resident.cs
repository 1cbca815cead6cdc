namespace Vellica.Protocol.Catalogue;

/// <summary>An idol whose account the server plays. Her pictures lie under <see cref="PictureFolder"/> of the CDN.</summary>
/// <param name="Photos">How many photos she has published.</param>
public sealed record Resident(
    int Number, string Name, int Rank, string Birthday, int Skin, int Photos, string Catchphrase, string Introduction, Look Look)
{
    public const string PictureFolder = "user/";

    public string Id => $"resident-{Number}";

    public string IconPath => $"residents/{Id}/icon.png";

    /// <param name="slot">From 1 to <see cref="Photos"/>.</param>
    public string PhotoPath(int slot) => $"residents/{Id}/photo{slot}.png";
}
