/*
 * Lists the pointer shapes a handler can ask for; Arrow is the fallback when none does.
 */
namespace Engine.Input;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
