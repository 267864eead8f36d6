namespace Engine.UI;

/// <summary>
/// Words for placing an object in a template; of two that disagree, the later holds. An object fills its parent until it is
/// given a width or height; <see cref="At"/> then says where it sits. Inside a layout group the same sizes are what it asks
/// for.
/// </summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public SceneObject Width(float width) => target.Fix(Axis.Horizontal, width);

        public SceneObject Height(float height) => target.Fix(Axis.Vertical, height);

        public SceneObject Size(float width, float height) => target.Width(width).Height(height);

        public SceneObject Size(float side) => target.Size(side, side);

        /// <summary>Takes the height, or both sizes, from the content.</summary>
        public SceneObject FitContent(bool width = false, bool height = true)
        {
            var fitter = target.Find<ContentFitter>() ?? target.Add(new ContentFitter());
            (fitter.FitsWidth, fitter.FitsHeight) = (width, height);
            if (width)
                target.Width(0);
            return height ? target.Height(0) : target;
        }

        /// <summary>Puts the object's own <paramref name="anchor"/> point on the parent's, then shifts it (y up).</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = target.Rect;
            var shift = new Vector2(x, y);
            for (var axis = 0; axis < 2; axis++)
            {
                var isStretched = rect.AnchorMin[axis] != rect.AnchorMax[axis];
                var kept = isStretched
                    ? rect.SizeDelta[axis] * (anchor[axis] - rect.Pivot[axis]) + rect.AnchoredPosition[axis]
                    : 0;
                rect.AnchoredPosition = rect.AnchoredPosition.WithElement(axis, kept + shift[axis]);
                rect.Pivot = rect.Pivot.WithElement(axis, anchor[axis]);
                if (!isStretched)
                    Pin(rect, axis);
            }
            return target;
        }

        /// <summary>Keeps a distance from the parent's edges, on the axes along which the object still fills it.</summary>
        public SceneObject Inset(Insets insets)
        {
            var rect = target.Rect;
            var (min, max) = (new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
            for (var axis = 0; axis < 2; axis++)
            {
                if (rect.AnchorMin[axis] == rect.AnchorMax[axis])
                    continue;
                rect.OffsetMin = rect.OffsetMin.WithElement(axis, min[axis]);
                rect.OffsetMax = rect.OffsetMax.WithElement(axis, max[axis]);
            }
            return target;
        }

        /// <summary>In a layout group: takes a share of the spare width, whatever its content's.</summary>
        public SceneObject GrowWide(float share = 1) =>
            target.Asking(element => (element.FlexibleWidth, element.PreferredWidth) = (share, 0));

        public SceneObject GrowTall(float share = 1) =>
            target.Asking(element => (element.FlexibleHeight, element.PreferredHeight) = (share, 0));

        public SceneObject MinWidth(float width) => target.Asking(element => element.MinWidth = width);

        public SceneObject MinHeight(float height) => target.Asking(element => element.MinHeight = height);

        public SceneObject MaxWidth(float width) => target.Asking(element => element.MaxWidth = width);

        /// <summary>In a layout group: keeps its own anchors and takes no room.</summary>
        public SceneObject Floating() => target.Asking(element => element.IgnoreLayout = true);

        public SceneObject Rotated(float degrees) => target.Do(self => self.Rect.Rotation = degrees);

        public SceneObject Hidden() => target.Do(self => self.SetActive(false));

        public SceneObject Named(string name) => target.Do(self => self.Name = name);

        /// <summary>Hands the object out of the middle of a template expression.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Adds a component and hands it out of the middle of a template expression.</summary>
        public SceneObject With<T>(T component, out T added) where T : Component => (added = target.Add(component)).SceneObject;

        public SceneObject Do(Action<SceneObject> change)
        {
            change(target);
            return target;
        }

        private SceneObject Asking(Action<LayoutElement> change) =>
            target.Do(self => change(self.Find<LayoutElement>() ?? self.Add(new LayoutElement())));

        private SceneObject Fix(Axis axis, float size)
        {
            if (target.Find<LayoutElement>() is { } element)
            {
                if (axis == Axis.Horizontal)
                    (element.FlexibleWidth, element.PreferredWidth) = (null, null);
                else
                    (element.FlexibleHeight, element.PreferredHeight) = (null, null);
            }
            Pin(target.Rect, (int)axis);
            target.Rect.SizeDelta = target.Rect.SizeDelta.WithElement((int)axis, size);
            return target;
        }
    }

    private static void Pin(LayoutRect rect, int axis)
    {
        rect.AnchorMin = rect.AnchorMin.WithElement(axis, rect.Pivot[axis]);
        rect.AnchorMax = rect.AnchorMax.WithElement(axis, rect.Pivot[axis]);
    }
}
