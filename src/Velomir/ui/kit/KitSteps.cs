namespace Velomir;

/// <summary>Steps for UI templates that return their object, like the engine's own.</summary>
public static class KitSteps
{
    extension(SceneObject node)
    {
        /// <summary>Adds a widget with the element that it needs.</summary>
        public SceneObject Themed(Behaviour widget) => node.With(new UiElement()).With(widget);

        /// <summary>The widget keeps the look that the template gives it.</summary>
        public SceneObject Unthemed() => node.Set<UiElement>(element => element.IsThemeable = false);

        public SceneObject Tinted(Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject TakingPointer() => node.Set<Graphic>(graphic => graphic.TakesPointer = true);

        /// <summary>The pointer passes through the object and everything below it.</summary>
        public SceneObject Passive() => node.With(new CanvasGroup { TakesPointer = false });

        /// <param name="layer">One of <see cref="UiLayer"/>.</param>
        public SceneObject OnLayer(int layer) => node.With(new SortingGroup { Layer = layer });

        /// <summary>Takes the room that is left over in its row or column.</summary>
        public SceneObject Flexible() => node.With(new LayoutElement { Flexible = 1 });

        /// <summary>Stays where it is put, though its parent is a row or column.</summary>
        public SceneObject Floating() => node.With(new LayoutElement { IgnoreLayout = true });

        /// <summary>As wide as its column, and this high.</summary>
        public SceneObject High(float height) => node.Across(0.5f, 0, height);
    }
}
