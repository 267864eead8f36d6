/// <summary>Keeps refused characters out of the text field on its object. No template uses it: a name may hold digits.</summary>
public sealed class InputFieldValidator(TextValidationType textValidationType) : Component
{
    private TextValidator validator = null!;
    private TextField field = null!;

    public char Validate(string text, int charIndex, char addedChar) => validator.ValidatationChar(addedChar);

    protected override void OnAlive() => field = SceneObject.Get<TextField>();

    protected override void OnEnabled()
    {
        validator = TextValidator.CreateValidator(textValidationType);
        field.Validating += Validate;
    }

    protected override void OnDisabled() => field.Validating -= Validate;
}
