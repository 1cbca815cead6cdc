namespace Vellica.Game.UI.Tutorials;

/// <summary>A named list of steps. <see cref="TutorialStep"/> makes the steps.</summary>
public sealed class TutorialData(string id, params TutorialData.Tutorial[] data)
{
    public string id = id;
    public Tutorial[] data = data;

    /// <summary>One step: what it lights up, what it says, and what a tap does.</summary>
    public sealed class Tutorial
    {
        /// <summary>The target is lit, but no tap reaches it.</summary>
        public bool isWholeBlockIncludeTarget;

        public SceneObject? target;

        /// <summary>The active object to look for when the step starts, if it has no <see cref="target"/>.</summary>
        public string targetName = "";

        /// <summary>An object below the target to light up in its place.</summary>
        public string targetNameSub = "";

        public DescriptionKey descriptionKey;

        /// <summary>It opens only in a step without a talk.</summary>
        public PopupKey popupKey;

        public Signal prepareAction = new();

        /// <summary>The player may tap the target. Otherwise a tap anywhere ends the step.</summary>
        public bool allowAction;

        /// <summary>Its bound handlers take the place of the target's own reaction.</summary>
        public Signal action = new();

        public Tutorial On(string name, string subName = "")
        {
            (targetName, targetNameSub) = (name, subName);
            return this;
        }

        public Tutorial PreparedBy<T>(T owner, Action<T> handler) where T : EngineObject
        {
            prepareAction.Bind(owner, handler);
            return this;
        }

        public Tutorial Running<T>(T owner, Action<T> handler) where T : EngineObject
        {
            action.Bind(owner, handler);
            return this;
        }
    }
}
