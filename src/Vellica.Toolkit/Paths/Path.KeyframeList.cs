namespace Sorrelin.Paths;

public abstract partial class Path
{
    /// <summary>Values at distances along the path on the same object, which movers apply to a component as they go.</summary>
    public abstract class KeyframeList : ScriptableComponentWithEditor
    {
        public Path? path { get; private set; }

        public abstract bool isSorted { get; }

        public abstract string targetPropertyName { get; }

        public abstract Type targetComponentType { get; }

        public abstract void Sort();

        public virtual void Reset() => path = Get<Path>();

        public abstract void UpdateMovingObject(KeyframeListTargetComponentPair pair, MoveAlongPath movingObject);

        protected override void Awake()
        {
            if (path == null)
                Reset();
        }
    }
}
