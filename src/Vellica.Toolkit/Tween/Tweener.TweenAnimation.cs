namespace Sorrelin.Tween;

public sealed partial class Tweener
{
    /// <summary>Turns a tweener's factor into a property of something, while it is enabled.</summary>
    public abstract class TweenAnimation : ScriptableComponentWithEditor
    {
        private Tweener? _tweener;

        /// <summary>Takes up the tweener's present pose on being enabled, without waiting for its next update.</summary>
        public bool syncOnEnable;

        [NotCloned]
        private bool _attached;

        [TweenerReference]
        public Tweener? tweener
        {
            get => _tweener;
            set
            {
                if (value == _tweener)
                    return;
                Detach();
                _tweener = value;
                if (IsActiveAndEnabled)
                    Attach();
            }
        }

        public abstract void OnTween(float factor);

        public abstract void OnRecord();

        public abstract void OnRestore();

        public void Attach()
        {
            var lives = _tweener is { IsDestroyed: false };
            if (_attached && lives)
                return;
            _attached = lives;
            if (lives)
                _tweener!._animations.Add(this);
        }

        public void Detach()
        {
            if (!_attached)
                return;
            if (_tweener is { IsDestroyed: false })
                _tweener._animations.Remove(this);
            _attached = false;
        }

        protected override void OnEnable()
        {
            Attach();
            if (_attached && syncOnEnable)
                OnTween(_tweener!.interpolator.Evaluate(_tweener.normalizedTime));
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
