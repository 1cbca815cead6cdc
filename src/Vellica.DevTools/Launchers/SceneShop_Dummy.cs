namespace Vellica.DevTools.Launchers;

[DevTool("shop", "the shop and the gacha")]
public sealed class SceneShop_Dummy() : AbstractDummyScene("SceneShop")
{
    /// <summary>Every idol of a group stands in the gacha, not only the first.</summary>
    public bool _isVip;

    public int _teamGachaNum;

    /// <summary>Whether <see cref="_speed"/> replaces the idols' own turning speed.</summary>
    public bool _isSpeed;

    public float _speed;

    // A flag that is off leaves the shop's as it was, so that a launch does not undo an earlier one.
    protected override Task Prepare()
    {
        if (_isSpeed)
            (SceneShop.ModelSpeed, SceneShop.isModelSpeed) = (_speed, true);
        if (_isVip)
            SceneShop.isVIP = true;
        SceneShop.teamGachaNum = _teamGachaNum;
        return Task.CompletedTask;
    }
}
