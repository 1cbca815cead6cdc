namespace Vellica.Game.Core.Services;

/// <summary>A UI action that goes through the tap debounce.</summary>
public delegate void ExecutorDelegate();
