namespace Sorrelin.Tween;

public sealed partial class Tweener
{
    /// <summary>Turns a tweener's factor into a property of something, while it is enabled.</summary>
    public abstract class TweenAnimation : ScriptableComponentWithEditor
    {
        /// <summary>Takes up the tweener's present pose on being enabled, without waiting for its next update.</summary>
        public bool syncOnEnable;

        [TweenerReference]
        public Tweener? tweener
        {
            get;
            set
            {
                if (value == field)
                    return;
                Detach();
                field = value;
                if (IsActiveAndEnabled)
                    Attach();
            }
        }

        public abstract void OnTween(float factor);

        public abstract void OnRecord();

        public abstract void OnRestore();

        public void Attach()
        {
            if (tweener != null && !tweener._animations.Contains(this))
                tweener._animations.Add(this);
        }

        public void Detach() => tweener?._animations.Remove(this);

        protected override void OnEnable()
        {
            Attach();
            if (syncOnEnable && tweener != null)
                OnTween(tweener.interpolator.Evaluate(tweener.normalizedTime));
        }

        protected override void OnDisable() => Detach();

        /// <summary>The component in a target field, looked up on this object and kept there when the field is empty or its component destroyed.</summary>
        protected T Target<T>(ref T? target) where T : Component
            => target is { IsDestroyed: false } ? target : target = Require<T>();

        /// <summary>As <see cref="Target{T}"/>, but null when this object has no such component.</summary>
        protected T? TargetOrNone<T>(ref T? target) where T : Component
            => target is { IsDestroyed: false } ? target : target = Get<T>();
    }
}
