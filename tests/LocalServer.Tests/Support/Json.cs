/*
 * Extends JsonNode with readers that share one path walk: Find gives null for what is missing,
 * while At and the typed readers over it throw.
 */
using System.Text.Json.Nodes;

namespace Pelva.LocalServer.Tests;

/// <summary>Short ways to read a reply, by dotted member path. A missing member fails the test.</summary>
internal static class Json
{
    /// <summary>
    /// "a.b" reads node["a"]["b"], and an empty path gives the node itself.
    /// </summary>
    public static JsonNode? Find(this JsonNode? node, string path) =>
        path.Split('.', StringSplitOptions.RemoveEmptyEntries).Aggregate(node, (parent, name) => parent?[name]);

    public static JsonNode At(this JsonNode node, string path) =>
        node.Find(path) ?? throw new KeyNotFoundException($"No {path} in {node}");

    public static string Text(this JsonNode node, string path) => (string)node.At(path)!;

    public static int Number(this JsonNode node, string path) => (int)node.At(path);

    public static bool Flag(this JsonNode node, string path) => (bool)node.At(path);

    /// <summary>
    /// JSON nulls are dropped, so the list can be shorter than the array.
    /// </summary>
    public static List<JsonNode> List(this JsonNode node, string path = "") => [.. node.At(path).AsArray().OfType<JsonNode>()];

    public static List<string> Ids(this JsonNode node, string path = "") => [.. node.List(path).Select(item => item.Text("_id"))];
}
