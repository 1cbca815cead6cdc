namespace Vellica.Game.Scenes.Photos.Studio;

/// <summary>A pose of the studio: its thumbnail, and the tag of its motion.</summary>
public sealed record PoseItemData(string ThumbnailName, string Tag);

/// <summary>A background of the studio: its thumbnail, and its picture.</summary>
public sealed record BgItemData(string ThumbnailName, string ImagePath);
