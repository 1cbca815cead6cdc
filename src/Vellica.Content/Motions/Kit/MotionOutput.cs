using Vellica.Engine.Assets.Models;
using Vellica.Game.Data.Tables;

namespace Vellica.Content.Motions.Kit;

/// <summary>Puts motions and their lists where the game looks for them.</summary>
public static class MotionOutput
{
    /// <summary>What a content group that makes motions must list among its sources.</summary>
    public static IEnumerable<string> Sources =>
    [
        "src/Vellica.Content/Motions/Kit", "src/Vellica.Content/Motions/Library", "src/Vellica.Content/Modelling",
        "src/Vellica.Content/Idols/Anatomy/Skeleton.cs", "src/Vellica.Content/Idols/Poses.cs",
    ];

    /// <summary>A motion lies in the folder named by its first two letters.</summary>
    public static At PlaceOf(string motion) => At.Bundle($"Convert/Motion/{motion[..2]}/@{motion}");

    /// <summary>A list is stored as the first sheet of its name.</summary>
    public static At PlaceOfList(string path) => At.Bundle(path + "Sheet1");

    public static void Motion(this ContentOutput output, string name, Performance performance) =>
        output.Clip(PlaceOf(name), () => ClipFile.Write(BodyClip.Bake(name, performance)));

    public static void Camera(this ContentOutput output, string name, CameraWork camera) =>
        output.Clip(PlaceOf(name), () => ClipFile.Write(camera.Bake(name)));

    /// <summary>The motions <paramref name="stem"/>_A1, _A2 ... of the idols of a scene, and its camera, _C1.</summary>
    public static void Scene(this ContentOutput output, string stem, CameraWork camera, params Performance[] idols)
    {
        output.Camera(stem + "_C1", camera);
        foreach (var (index, performance) in idols.Index())
        {
            output.Motion($"{stem}_A{index + 1}", performance with { Seed = performance.Seed + index });
        }
    }

    public static void MotionList(this ContentOutput output, string path, params IEnumerable<(string Tag, string Motion)> rows) =>
        output.Table(PlaceOfList(path), ListOf(rows));

    public static QyxMotionListData ListOf(IEnumerable<(string Tag, string Motion)> rows) => new()
    {
        parameter_list = [.. rows.Select(row => new QyxMotionListData.Parameter { TagName = row.Tag, FileName = row.Motion })],
    };
}
