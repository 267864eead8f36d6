/*
 * Pairs each question's layout with the picker that runs it. In each tuple the body comes first,
 * because it fills the out variable, a field, grid or flow, that the picker then uses. The caller
 * makes the ConfirmButton, for instance with Confirm, and passes it in, so the picker can control
 * a button that lies outside the question's body. Single-choice pickers get a function that
 * creates and fills one button per entry.
 */
using Pelva.Theme;
using Vexa.UserProfile.Model;
using static Pelva.Theme.Kit;

namespace Vexa.UserProfile.View;

/// <summary>A question's layout, and the picker that runs it.</summary>
internal delegate (SceneObject Body, TPicker Picker) Question<TPicker>(ConfirmButton confirm);

/// <summary>The six questions, as both the wizard and the profile editor ask them.</summary>
internal static class Questions
{
    /// <summary>
    /// The only question without catalogue entries: its picker reads a text field.
    /// </summary>
    public static (SceneObject, NamePicker) Name(ConfirmButton confirm) => (
        Ask("What should we\ncall you?", "One word: A to Z, digits and ! @ #",
            Column(Field(out var field, "Your name"), Space(Metrics.WideGap), Art(out _, "scenes/account").Height(560))),
        new(confirm, field));

    public static (SceneObject, SinglePicker<AvatarItem>) Avatar(ConfirmButton confirm) => (
        Ask("Which one looks\nmost like you?", "It's the first thing your matches will see.", Grid(3, 248).As(out var grid)),
        new(confirm, item =>
        {
            // Create places the new button in the grid, so the function only has to fill it and
            // return it.
            var button = OptionTemplates.Avatar.Create(grid);
            (button.Avatar, button.FrameColor) = (item.Avatar, item.FrameColor);
            button.SceneObject.Name = item.Url;
            return button;
        }));

    public static (SceneObject, SinglePicker<ZodiacItem>) Zodiac(ConfirmButton confirm) => (
        Ask("What's your\nstar sign?", "Somebody is bound to ask.", Grid(3, 236).As(out var grid)),
        new(confirm, item =>
        {
            // Color tints both the frame and the name, while the icon keeps the template's colour.
            var button = OptionTemplates.Zodiac.Create(grid);
            (button.Icon, button.Text, button.Color) = (item.Icon, item.Name, item.Color);
            return button;
        }));

    /// <summary>
    /// The hint's "three" is fixed text, whereas the real limit is given to InterestsPicker.Show.
    /// Change both together.
    /// </summary>
    public static (SceneObject, InterestsPicker) Interests(ConfirmButton confirm) => (
        Ask("What makes your\nheart beat faster?", "Pick up to three.", Flow().As(out var flow)),
        new(confirm, OptionTemplates.Interest, flow));

    /// <summary>
    /// Pictures would keep their own colours here, but the shipped orientations have none, so these
    /// buttons show only text.
    /// </summary>
    public static (SceneObject, SinglePicker<SexualOrientationItem>) Orientation(ConfirmButton confirm) => (
        Ask("How would you\ndescribe yourself?", "You can change this whenever you like.", Grid(2, 220).As(out var grid)),
        new(confirm, item => Switch(grid, item.Name, item.Icon, isIconColorful: false)));

    /// <summary>
    /// Here the icons are recoloured along with the text whenever the choice changes.
    /// </summary>
    public static (SceneObject, SinglePicker<AttractiveGenderItem>) Gender(ConfirmButton confirm) => (
        Ask("Who would you\nlike to meet?", "This decides who shows up in your deck.", Grid(1, 280).As(out var grid)),
        new(confirm, item => Switch(grid, item.Name, item.Icon, isIconColorful: true)));

    /// <summary>A page with a head, a body that takes the room between, and a foot.</summary>
    public static SceneObject Sheet(params ReadOnlySpan<SceneObject> content) =>
        Page(Column(content).Padded(new Insets(Metrics.Margin, 56, Metrics.Margin, Metrics.Margin)));

    /// <summary>
    /// Returns the piece to place in a layout and, separately, its controller, which starts
    /// switched off until a picker sees an answer.
    /// </summary>
    public static SceneObject Confirm(out ConfirmButton confirm, string text = "Confirm")
    {
        var piece = StyledButton(out var button, ButtonStyle.Main, ButtonText(out var label, text));
        confirm = new(button, label);
        return piece;
    }

    /// <summary>
    /// Only the options scroll; question and hint stay in place above them.
    /// </summary>
    private static SceneObject Ask(string question, string hint, SceneObject options) =>
        Column(
                Text(TextStyle.Hero with { Size = 76 }, question),
                Text(TextStyle.Body, hint).Tinted(Palette.Muted),
                Space(Metrics.SmallGap),
                Scroller(options))
            .Gap(Metrics.SmallGap).GrowTall();

    /// <summary>
    /// IsIconColorful has to be set before the first SwitchState, which reads it to decide whether
    /// to tint the icon.
    /// </summary>
    private static SwitchButton Switch(SceneObject container, string name, Texture? icon, bool isIconColorful)
    {
        var button = OptionTemplates.Switch.Create(container);
        (button.Text, button.IsIconColorful) = (name, isIconColorful);
        // Assigning a texture also activates the icon, so a null is skipped to keep it hidden.
        if (icon is not null)
            button.IconTexture = icon;
        return button;
    }
}
