namespace Vellica.Game.Core.CommonUI;

/// <summary>The layers of the common cameras, from the back to the front.</summary>
public static class Layers
{
    /// <summary>UI behind the 3D scene, such as a menu's backdrop.</summary>
    public const int BackUI = 8;

    public const int World = 0;
    public const int UI = Canvas.DefaultLayer;

    /// <summary>3D objects in front of the UI.</summary>
    public const int Front3D = 9;

    public const int FrontUI = 10;
    public const int ForefrontUI = 11;

    /// <summary>The shadows of the idols' legs on a stage.</summary>
    public const int ProjShadow = 12;

    /// <summary>What a camera of the 3D scene sees.</summary>
    public const int WorldMask = ~(1 << BackUI | 1 << UI | 1 << Front3D | 1 << FrontUI | 1 << ForefrontUI);
}
