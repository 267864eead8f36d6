namespace Pelva.LocalServer.Stories;

/// <summary>Decides whose deck a character appears in.</summary>
internal enum Gender
{
    Woman,
    Man,
}
