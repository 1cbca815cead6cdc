namespace Vellica.Game.Character.ImageEffects;

/// <summary>Copies the picture as it is. It takes the same values as a <see cref="Hole"/>.</summary>
public sealed class TavoroCopy : Hole
{
    public override string ShaderName => EffectShaders.Copy;

    protected override void Start() => CreateTexture("TavoroCopy", 1024);
}
