namespace Vellica.Game.Core.Services;

/// <summary>A process-wide object with no state of its own.</summary>
public sealed class GlobleManager : SingletonClass<GlobleManager>;
