namespace Pelva.Theme;

/// <summary>Adjustments to the pieces of the <see cref="Kit"/>.</summary>
public static class Styling
{
    extension(SceneObject piece)
    {
        /// <summary>Gives the piece a background, which stops the pointer.</summary>
        public SceneObject Filled(Color color, Corners corners = default) =>
            piece.With(new Image { Color = color, Corners = corners });

        public SceneObject Filled(Gradient gradient, Corners corners = default) =>
            piece.With(new Image { Gradient = gradient, Corners = corners });

        public SceneObject Outlined(Color color, float width = Metrics.LineWidth) =>
            piece.Do(self => self.Get<Image>().Outline = new Outline(color, width));

        public SceneObject Shadowed() => piece.Do(self => self.Get<Image>().Shadow = Palette.Lift);

        public SceneObject Tinted(Color color) => piece.Do(self => self.Get<Graphic>().Color = color);

        /// <summary>Lets the pointer through the piece and everything in it.</summary>
        public SceneObject Untouchable() =>
            piece.Do(self => (self.Find<OpacityGroup>() ?? self.Add(new OpacityGroup())).CatchesPointer = false);

        /// <summary>Makes a filled piece a button that lights up and sinks like one.</summary>
        public SceneObject Tappable(out Button button) =>
            piece.With(new Button(), out button).With(new PressLook(button, piece.Get<Image>()) { Drop = 4 });

        public SceneObject Gap(float gap) => piece.Do(self => self.Get<LineLayout>().Spacing = gap);

        public SceneObject Padded(Insets padding) => piece.Do(self => self.Get<LayoutGroup>().Padding = padding);

        /// <summary>Where a text sits in its rectangle, or where the children of a row or column gather.</summary>
        public SceneObject Aligned(Vector2 anchor) => piece.Do(self =>
        {
            self.Find<Label>()?.Alignment = anchor;
            self.Find<LayoutGroup>()?.Alignment = anchor;
        });

        /// <summary>Cuts a text off with an ellipsis after so many lines.</summary>
        public SceneObject Lines(int most) => piece.Do(self => self.Get<Label>().MaxLines = most);

        public SceneObject OneLine() => piece.Lines(1);

        /// <summary>Keeps a text on one line by making it smaller, and only then by cutting it off.</summary>
        public SceneObject Shrinking() =>
            piece.OneLine().Do(self => self.Get<Label>().MinFontSize = self.Get<Label>().FontSize * 0.6f);

        /// <summary>Makes the piece grow into place, with a little overshoot, whenever it appears.</summary>
        public SceneObject Springing() => piece.With(new Animator
        {
            DefaultState = "Spring",
            ["Spring"] = new Timeline().Then(0.6f, t => piece.Rect.Scale = new Vector2(float.Lerp(0.5f, 1, t)), Ease.OutBack),
        });

        /// <summary>Turns the piece clockwise for as long as it shows, which keeps the window redrawing.</summary>
        public SceneObject Turning(float secondsPerTurn) => piece.With(new Animator
        {
            DefaultState = "Turn",
            ["Turn"] = new Timeline { Loops = true }.Then(secondsPerTurn, t => piece.Rect.Rotation = -360 * t, Ease.Linear),
        });
    }
}
