/*
 * Derives two outfits from one brand's record: an ordinary one, and a super one that copies it and
 * swaps only the model, rarity, top, bottom and accessory.
 */
using Vellica.Protocol.Catalogue;
using Vellica.Repository.DataModel;

namespace Vellica.Content.Idols.Wardrobe;

/// <summary>The costume that a brand's outfits change into in a live.</summary>
public sealed record GlowCostume(
    int Brand, string Top, string Bottom, string Shoes, string Accessory, string Pattern, string[] Colours)
{
    /// <summary>
    /// Brand is added to this: brand 3 gets models 2603 and 2703.
    /// </summary>
    private const int FirstModel = 2600;
    private const int FirstSuperModel = 2700;

    public Outfit Ordinary => new(
        Number: -1, FirstModel + Brand, Name: "", Brand, Rarity: 3, MusicGenre.None, Season: 0, Pattern, default, Colours,
        Tags: [], Text: "", Top, Bottom: Bottom, Shoes: Shoes, Accessory: Accessory);

    public Outfit Super =>
        Ordinary with { Model = FirstSuperModel + Brand, Rarity = 4, Top = "corset", Bottom = "gown", Accessory = "crown" };
}
