namespace Pelva.LocalServer.Stories;

/// <summary>What a line is, under the names that the game uses.</summary>
internal enum LineKind
{
    Text,
    Image,
    Sound,
}
