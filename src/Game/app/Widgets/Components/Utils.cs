namespace Pelva.Helper;

/// <summary>Marks for tools that inspect components. Nothing uses them at present.</summary>
public static class Utils
{
    /// <summary>A field that such a tool should show but not let anyone edit. It has no effect at run time.</summary>
    [AttributeUsage(AttributeTargets.Field)]
    public sealed class ReadOnlyAttribute : Attribute;
}
