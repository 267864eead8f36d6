using Pelva.Helper;

namespace Vexa.Experimental.Utils;

/// <summary>The older name of <see cref="StringHelper.WrapTextByLinePixelsLength"/>. Nothing calls it.</summary>
public static class RichTextExtensions
{
    public static string WrapTextByLinePixelsLength(this Label textComponent, string text, float pixels) =>
        StringHelper.WrapTextByLinePixelsLength(text, textComponent, pixels);
}
