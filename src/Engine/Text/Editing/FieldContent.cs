namespace Engine.Text;

/// <summary>What a text field lets the player enter.</summary>
public enum FieldContent
{
    Any,
    Integer,
    Decimal,
}
