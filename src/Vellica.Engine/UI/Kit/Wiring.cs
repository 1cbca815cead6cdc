namespace Vellica.Engine.UI.Kit;

/// <summary>
/// The layout builder's words for children, components and handlers. Each returns the widget unless it says otherwise.
/// </summary>
public static class Wiring
{
    extension<T>(T widget) where T : Component
    {
        /// <summary>Adds children; those of a scroll view go into its content.</summary>
        public T With(params ReadOnlySpan<UiNode> children)
        {
            var parent = widget is ScrollView view ? view.Content.Owner : widget.Owner;
            foreach (var child in children)
                child.Object.SetParent(parent);
            return widget;
        }

        /// <summary>Adds a widget that was built at run time to a parent.</summary>
        public T In(UiNode parent)
        {
            widget.Owner.SetParent(parent.Object);
            return widget;
        }

        /// <summary>Adds a component to the widget's object.</summary>
        public T Also(Component component)
        {
            widget.Owner.Add(component);
            return widget;
        }

        /// <summary>Sets anything that the builder has no word for.</summary>
        public T Set(Action<T> adjust)
        {
            adjust(widget);
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        /// <summary>Stores the widget's object in a field, for showing and hiding.</summary>
        public T Keep(out SceneObject field)
        {
            field = widget.Owner;
            return widget;
        }
    }

    /// <summary>Gives the widget a controller, with the children that the controller wires, and returns the controller.</summary>
    public static T As<T>(this Component widget, Func<T, UiNode[]>? children = null) where T : Component, new()
    {
        var controller = widget.Owner.Add<T>();
        widget.With(children?.Invoke(controller));
        return controller;
    }

    /// <summary>Makes any widget, such as a card or a picture, into a button, and returns the button.</summary>
    public static Button Tappable(this Component widget)
    {
        (widget.Get<Graphic>() ?? widget.Owner.Add<HitArea>()).RaycastTarget = true;
        return widget.Owner.Add(new Button { Dip = 0.4f });
    }

    public static Button OnClick<T>(this Button button, T target, Action<T> handler) where T : EngineObject =>
        button.Set(_ => button.Clicked.Bind(target, handler));

    public static Toggle OnChange<T>(this Toggle toggle, T target, Action<T, bool> handler) where T : EngineObject =>
        toggle.Set(_ => toggle.Changed.Bind(target, handler));

    public static ToggleGroup OnChange<T>(this ToggleGroup group, T target, Action<T, int> handler) where T : EngineObject =>
        group.Set(_ => group.Changed.Bind(target, handler));

    public static Slider OnChange<T>(this Slider slider, T target, Action<T, float> handler) where T : EngineObject =>
        slider.Set(_ => slider.Changed.Bind(target, handler));

    public static Dropdown OnChange<T>(this Dropdown dropdown, T target, Action<T, int> handler) where T : EngineObject =>
        dropdown.Set(_ => dropdown.Changed.Bind(target, handler));

    public static TextField OnChange<T>(this TextField field, T target, Action<T, string> handler) where T : EngineObject =>
        field.Set(_ => field.Changed.Bind(target, handler));

    public static TextField OnEndEdit<T>(this TextField field, T target, Action<T, string> handler) where T : EngineObject =>
        field.Set(_ => field.EditEnded.Bind(target, handler));
}
