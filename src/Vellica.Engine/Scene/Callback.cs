namespace Vellica.Engine.Scene;

/// <summary>The calls that the engine makes to a component, named after its methods.</summary>
internal enum Callback { FixedUpdate, Update, LateUpdate, Awake, OnEnable, Start, OnDisable, OnDestroy }
