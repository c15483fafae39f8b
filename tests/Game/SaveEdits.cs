using System.Text.Json.Nodes;

namespace Orvix.Tests;

/// <summary>Reaches into a save read as plain JSON by a path such as "userLevelDatas/0/timuDatas/3/coin".</summary>
static class SaveEdits
{
    public static JsonNode Get(JsonNode root, string pointer) => pointer.Split('/', StringSplitOptions.RemoveEmptyEntries)
        .Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);

    /// <summary>Whether a save holds something at a path.</summary>
    public static bool Has(JsonNode root, string pointer) => pointer.Split('/').Aggregate((JsonNode?)root,
        (node, step) => node is JsonArray list && int.TryParse(step, out var index) ? list.ElementAtOrDefault(index)
            : node is JsonObject record ? record[step] : null) != null;

    /// <summary>Puts a value, given as JSON text, at a path.</summary>
    public static void Set(JsonNode root, string pointer, string value)
    {
        var (up, last) = (pointer.Contains('/') ? pointer[..pointer.LastIndexOf('/')] : "", pointer.Split('/')[^1]);
        if (int.TryParse(last, out var index)) Get(root, up)[index] = JsonNode.Parse(value);
        else Get(root, up)[last] = JsonNode.Parse(value);
    }
}
