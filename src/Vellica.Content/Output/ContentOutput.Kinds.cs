using System.Text;

namespace Vellica.Content.Output;

public sealed partial class ContentOutput
{
    /// <summary>A picture painted on a clear canvas, with y downwards.</summary>
    public void Picture(At place, int width, int height, Action<SKCanvas> paint, PictureSettings? settings = null) =>
        Picture(place, () => Pictures.Png(width, height, paint), settings);

    /// <summary>A picture given as PNG or JPEG.</summary>
    public void Picture(At place, Func<byte[]> encode, PictureSettings? settings = null) =>
        Add(place, AssetKind.Picture, encode, settings is null ? "" : Encoding.UTF8.GetString(AssetJson.Write(settings)));

    /// <summary>An object that the game loads as its own class.</summary>
    public void Table(At place, object table) => Table(place, () => table);

    public void Table(At place, Func<object> make) => Data(place, () => AssetJson.Write(make()));

    public void Data(At place, Func<byte[]> make) => Add(place, AssetKind.Data, make);

    /// <summary>A model given as binary glTF.</summary>
    public void Model(At place, Func<byte[]> encode) => Add(place, AssetKind.Model, encode);

    /// <summary>An animation clip given as binary glTF.</summary>
    public void Clip(At place, Func<byte[]> encode) => Add(place, AssetKind.Clip, encode);

    /// <summary>A bundle that stands for the template registered under <paramref name="templatePath"/>.</summary>
    public void Template(At place, string templatePath) =>
        Add(place, AssetKind.Template, () => Encoding.UTF8.GetBytes(templatePath));
}
