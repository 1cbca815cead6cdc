/*
 * Holds one list of choices per part slot, which an editor walks by index. GetSize gives the
 * length, the other getters read one property of the entry, and ToString builds its label. An
 * index outside the list, or a slot that lacks the property, gives a neutral value instead of an
 * exception. The choices are filled in by Layout, while the display names come from ItemData,
 * which is set only when the component awakes.
 */
namespace Vellica.Game.Character.Databases;

/// <summary>The lists that the developers' part editors step through.</summary>
public sealed class DataBaseEditData : DataBase
{
    private const string Nothing = "なし";

    public ModelT[] HairAccessory = [];
    public ModelT[] Hair = [];
    public ModelT[] Face = [];
    public ModelT[] Tops = [];
    public ModelT[] Bottoms = [];
    public ModelT[] Shoes = [];
    public ModelT[] Leg = [];
    public ModelT[] Mike = [];
    public ColorT[] HairColor = [];
    public TextureT[] Skin = [];
    public TextureT[] EyeColor = [];

    /// <summary>
    /// Null until Awake, and after it too when DontDestroy is off. Labels then lack the name but
    /// keep the model, as in " : QKCW1701_H01A".
    /// </summary>
    public DataBaseItemData? ItemData { get; private set; }

    /// <summary>
    /// Leg counts as 0 although its list is filled and GetModelName can still read it. A slot
    /// without a list also gives 0, through the empty array that ModelsOf returns.
    /// </summary>
    public int GetSize(Chara3DModel slot) => slot switch
    {
        Chara3DModel.Leg => 0,
        Chara3DModel.HairColor => HairColor.Length,
        Chara3DModel.Skin or Chara3DModel.EyeColor => TexturesOf(slot).Length,
        _ => ModelsOf(slot).Length,
    };

    /// <summary>
    /// ElementAtOrDefault answers null for a negative index as well as for one past the end, so
    /// both give an empty name.
    /// </summary>
    public string GetModelName(Chara3DModel slot, int idx) => ModelsOf(slot).ElementAtOrDefault(idx)?.Model ?? "";

    public string GetTextureName(Chara3DModel slot, int idx) => TexturesOf(slot).ElementAtOrDefault(idx)?.Texture ?? "";

    /// <summary>
    /// Comparing with true turns the null of a missing entry into false.
    /// </summary>
    public bool GetMakeup(Chara3DModel slot, int idx) =>
        slot == Chara3DModel.EyeColor && EyeColor.ElementAtOrDefault(idx)?.Makeup == true;

    public string GetFacePaint(Chara3DModel slot, int idx) =>
        (slot == Chara3DModel.EyeColor ? EyeColor.ElementAtOrDefault(idx)?.FacePaint : null) ?? "";

    /// <summary>
    /// A missing entry gives white, which leaves it distinct from an entry made with the
    /// parameterless ColorT, whose colour is black.
    /// </summary>
    public Color GetColor(Chara3DModel slot, int idx) =>
        (slot == Chara3DModel.HairColor ? HairColor.ElementAtOrDefault(idx)?.Color : null) ?? Color.White;

    /// <summary>The editor's label for an entry.</summary>
    public string ToString(Chara3DModel slot, int idx) => slot switch
    {
        Chara3DModel.HairColor => HairColor.ElementAtOrDefault(idx)?.Name ?? Nothing,
        Chara3DModel.Skin or Chara3DModel.EyeColor => TexturesOf(slot).ElementAtOrDefault(idx)?.Name ?? Nothing,
        Chara3DModel.HairAccessory or Chara3DModel.Mic when GetModelName(slot, idx) == "" => Nothing,
        > Chara3DModel.Shoes and not Chara3DModel.Mic => "",
        _ when idx >= GetSize(slot) => Nothing,
        _ => $"{ItemData?.GetName(slot, GetModelName(slot, idx))} : {GetModelName(slot, idx)}",
    };

    // Only a database that outlives its scene holds on to the item database, which outlives every scene.
    protected override void Awake()
    {
        base.Awake();
        if (DontDestroy)
            ItemData = Common.GetDataBaseItemData();
    }

    [Template("Common/DataBaseEditData")]
    private static SceneObject Layout()
    {
        // This is a fresh table, separate from the ItemData that names the entries later. A model
        // that ItemData does not know is still listed, but its label has no name.
        var items = DataBaseItemData.Packaged();
        // Accessories and microphones start with an empty model, so index 0 means none and the
        // packaged ribbon is at index 1, for a size of 2. The eye colours run from QKCW1201_M01A
        // at index 0 to QKCW1208_M01A at index 7.
        return Holding(new DataBaseEditData
        {
            HairAccessory = [new(), .. Models(items.HairAccessory)],
            Hair = Models(items.Hair),
            Face = Models(items.Face),
            Tops = Models(items.Tops),
            Bottoms = Models(items.Bottoms),
            Shoes = Models(items.Shoes),
            Leg = Models(items.Leg),
            Mike = [new(), .. Models(items.Mike)],
            HairColor = [new("ピンク", Tone.Pink.Light), new("ゴールド", Tone.Gold.Light), new("スカイ", Tone.Sky.Light)],
            Skin = [.. "ABCD".Select(letter => new TextureT($"はだ{letter}", $"{letter}"))],
            EyeColor = [.. Enumerable.Range(1, 8).Select(n => new TextureT($"ひとみ{n}", $"QKCW120{n}_M01A", Makeup: true))],
        });

        // The order of the table is kept, so an index here equals the index in the item table,
        // except in the two lists that begin with an empty choice.
        static ModelT[] Models(DataBaseItemData.ItemDataT[] table) => Array.ConvertAll(table, item => new ModelT(item.Model));
    }

    private TextureT[] TexturesOf(Chara3DModel slot) =>
        slot == Chara3DModel.Skin ? Skin : slot == Chara3DModel.EyeColor ? EyeColor : [];

    /// <summary>
    /// Slots that hold colours or textures fall to the empty array, which is why GetModelName gives
    /// them an empty name.
    /// </summary>
    private ModelT[] ModelsOf(Chara3DModel slot) => slot switch
    {
        Chara3DModel.HairAccessory => HairAccessory,
        Chara3DModel.Hair => Hair,
        Chara3DModel.Face => Face,
        Chara3DModel.Tops => Tops,
        Chara3DModel.Bottoms => Bottoms,
        Chara3DModel.Shoes => Shoes,
        Chara3DModel.Leg => Leg,
        Chara3DModel.Mic => Mike,
        _ => [],
    };

    /// <summary>A model to choose; an empty name stands for none.</summary>
    public sealed record ModelT(string Model = "");

    /// <summary>A hair colour to choose; unnamed black unless given.</summary>
    public sealed record ColorT(string Name, Color Color)
    {
        /// <summary>
        /// A colour cannot be a default parameter value, as it is no compile-time constant, so the
        /// defaults need this constructor.
        /// </summary>
        public ColorT()
            : this("", Color.Black)
        {
        }
    }

    /// <summary>A skin or an eye colour to choose.</summary>
    public sealed record TextureT(string Name = "", string Texture = "", bool Makeup = false, string FacePaint = "");
}
