namespace Vellica.Game.Scenes.Outfits;

/// <summary>The dressing room's tabs, from left to right. The last two open a dialog instead of a list.</summary>
public enum ItemTab { COORDE_SET, COORDE_TOP, COORDE_BOTTOM, COORDE_SHOSE, COORDE_HEAD, COORDE_HASH, COORDE_SEARCH }
