namespace Vellica.Game.Data.Outfits;

/// <summary>Whether an item is a secret one.</summary>
public enum ItemSecretType
{
    ISecretT_DUMMY,
    ISecretT_01,
    ISecretT_NUM,
}
