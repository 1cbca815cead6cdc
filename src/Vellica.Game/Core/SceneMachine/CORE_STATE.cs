namespace Vellica.Game.Core.SceneMachine;

/// <summary>The states through which the scene machine takes a scene.</summary>
public enum CORE_STATE { ON_INIT, ON_LOAD, ON_MOVE, ON_UNLOAD, ON_FINAL, ON_NETERROR, END, MAX_NUM }
