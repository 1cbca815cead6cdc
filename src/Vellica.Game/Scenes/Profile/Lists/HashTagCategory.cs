namespace Vellica.Game.Scenes.Profile.Lists;

/// <summary>A tab of the hash-tag list. <see cref="None"/> shows the tags of all pieces.</summary>
public enum HashTagCategory { None = -1, Tops, Bottoms, Shoes, HairAcce, MyChara }
