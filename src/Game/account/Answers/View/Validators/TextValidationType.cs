/// <summary>
/// RomanAlphabet makes CreateValidator build the letters-only validator; another value gives an
/// empty pattern.
/// </summary>
public enum TextValidationType
{
    RomanAlphabet = 0,
}
