using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pelva.LocalServer.Stories.Loading;

/// <summary>A piece of a YAML file that knows where it stands. Reading it as something it is not is a located error.</summary>
internal sealed class Node(string file, YamlNode yaml)
{
    public const string QuotingHint = "A text that holds \": \" or starts with punctuation needs quotes around it.";

    public long LineNumber => yaml.Start.Line;

    public bool IsText => yaml is YamlScalarNode;

    public string Text => yaml is YamlScalarNode { Value: { } text } && !string.IsNullOrWhiteSpace(text)
        ? text.Trim()
        : throw Error($"A text is expected here. {QuotingHint}");

    public bool Flag => bool.TryParse(Text, out var flag) ? flag : throw Error("Either true or false is expected here.");

    /// <summary>The entries of a list. A lone text counts as a list of one.</summary>
    public IReadOnlyList<Node> Items => yaml switch
    {
        YamlSequenceNode { Children.Count: > 0 } list => [.. list.Children.Select(item => new Node(file, item))],
        YamlScalarNode => [this],
        _ => throw Error("A list with at least one entry is expected here."),
    };

    public Node this[string key] => Optional(key) ?? throw Error($"\"{key}\" is missing.");

    public static Node Load(string file)
    {
        var stream = new YamlStream();
        using var reader = File.OpenText(file);
        var parser = new Parser(reader);
        try
        {
            stream.Load(parser);
        }
        // The library reports some syntax errors as an invalid operation, without a position.
        catch (Exception error) when (error is YamlException or InvalidOperationException)
        {
            var line = (error as YamlException)?.Start.Line ?? parser.Current?.End.Line;
            throw new ContentException($"{file}, line {line}: {error.Message} {QuotingHint}");
        }
        return stream.Documents is [var only] ? new Node(file, only.RootNode) : throw new ContentException($"{file} is empty.");
    }

    public Node? Optional(string key) =>
        yaml is YamlMappingNode map && map.Children.TryGetValue(key, out var value) ? new Node(file, value) : null;

    /// <summary>Refuses every other key, so that a misspelt one is not silently ignored.</summary>
    public Node Allowing(params string[] keys)
    {
        var stray = (yaml as YamlMappingNode)?.Children.Keys.FirstOrDefault(key => !keys.Contains(key.ToString()));
        return stray is null
            ? this
            : throw new Node(file, stray).Error($"\"{stray}\" does not belong here; {string.Join(", ", keys)} do.");
    }

    public int Number(int min, int max) => int.TryParse(Text, out var number) && number >= min && number <= max
        ? number
        : throw Error($"A whole number from {min} to {max} is expected here.");

    public T OneOf<T>(string? word = null) where T : struct, Enum
    {
        word ??= Text;
        var words = Enum.GetNames<T>().Select(name => name.ToLowerInvariant()).ToList();
        return words.Contains(word)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw Error($"\"{word}\" is not one of {string.Join(", ", words)}.");
    }

    public ContentException Error(string problem) => new(Finding(problem));

    /// <summary>A problem that the server can live with, but a story should not ship with, in the form of an error.</summary>
    public string Finding(string problem) => $"{file}, line {LineNumber}: {problem}";
}
