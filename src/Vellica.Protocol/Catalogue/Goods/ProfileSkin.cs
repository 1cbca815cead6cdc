namespace Vellica.Protocol.Catalogue;

/// <summary>A background of the profile.</summary>
/// <param name="Exchange">Its cost in exchange tickets; 0 for one that is owned from the start.</param>
public sealed record ProfileSkin(int Number, string Name, string Pattern, IReadOnlyList<string> Colours, int Exchange = 0)
{
    public string Id => $"skin-{Number}";

    public string File => $"skin_{Number:00}";
}
