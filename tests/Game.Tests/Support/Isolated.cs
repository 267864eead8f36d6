using System.Reflection;
using System.Runtime.Loader;

namespace Game.Tests.Support;

/// <summary>
/// Runs a script on the headless host in a fresh copy of the game, whose static services therefore start from nothing.
/// The script may capture values of any type but the game's and the tests' own, which exist once in every copy: strings,
/// numbers, a clock, a folder and the local server all pass, and so do the game's enumerations. A fixture may
/// capture the test's own script, which is copied along.
/// </summary>
public static class Isolated
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Run(Func<HeadlessHost, Task> script, HeadlessOptions? options = null) => HeadlessHost.Run(Copy(script), options);

    public static Task Run(Action<HeadlessHost> script, HeadlessOptions? options = null) => HeadlessHost.Run(Copy(script), options);

    private static T Copy<T>(T script) where T : Delegate => (T)CopyValue(script, typeof(T), new GameCopy())!;

    /// <summary>Rebuilds a closure, and what it captured, out of the copy's types.</summary>
    private static object? CopyValue(object? value, Type placeType, GameCopy context)
    {
        if (value is Delegate { Method: var original } function && GameCopy.Holds(original.Module.Assembly.GetName()))
        {
            var method = (MethodInfo)context.Twin(original.Module.Assembly).ManifestModule.ResolveMethod(original.MetadataToken)!;
            return method.CreateDelegate(placeType, CopyValue(function.Target, typeof(object), context));
        }
        if (value?.GetType() is not { } type || !GameCopy.Holds(type.Assembly.GetName()))
            return value;
        var twinType = context.Twin(type.Assembly).GetType(type.FullName!, throwOnError: true)!;
        if (type.IsEnum)
            return Enum.ToObject(twinType, value);
        if (context.Twins.TryGetValue(value, out var twin))
            return twin;

        twin = context.Twins[value] = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twinType);

        // The compiler caches delegates in fields named <>9__, and makes them again when they are empty.
        foreach (var field in type.GetFields(AllFields).Where(field => !field.Name.StartsWith("<>9__", StringComparison.Ordinal)))
        {
            var place = twinType.GetField(field.Name, AllFields)!;
            place.SetValue(twin, CopyValue(field.GetValue(value), place.FieldType, context));
        }
        return twin;
    }

    private sealed class GameCopy : AssemblyLoadContext
    {
        public Dictionary<object, object> Twins { get; } = new(ReferenceEqualityComparer.Instance);

        public static bool Holds(AssemblyName name) => name.Name is "Game" or "Desktop" or "Game.Tests";

        public Assembly Twin(Assembly original) => LoadFromAssemblyName(original.GetName());

        protected override Assembly? Load(AssemblyName name) =>
            Holds(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
    }
}
