using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace VRK;

/// <summary>
/// The local store's JSON: named sections, each of which holds counts by product id, written as texts.
/// </summary>
public sealed class StoreDocument
{
    private readonly JsonObject root = [];

    /// <summary>Keeps what is well formed; anything else reads as empty.</summary>
    public static StoreDocument Parse(string json)
    {
        var document = new StoreDocument();
        foreach (var section in MembersOf(json))
        {
            document.Merge(section.Name, section.Value.GetRawText());
        }

        return document;
    }

    /// <summary>Copies the members of a JSON object into a section.</summary>
    public void Merge(string section, string json)
    {
        foreach (var member in MembersOf(json))
        {
            Section(section)[member.Name] = member.Value.ValueKind == JsonValueKind.Array
                ? new JsonArray([.. member.Value.EnumerateArray().Select(item => JsonValue.Create(item.ToString()))])
                : member.Value.ToString();
        }
    }

    public bool Has(string section, string id) => root[section]?[id] is not null;

    public string? Text(string section, string id) => (root[section]?[id] as JsonValue)?.GetValue<string>();

    /// <summary>0 for a value that is missing or no integer.</summary>
    public int Count(string section, string id) =>
        int.TryParse(Text(section, id), CultureInfo.InvariantCulture, out var count) ? count : 0;

    public void Set(string section, string id, int count) =>
        Section(section)[id] = count.ToString(CultureInfo.InvariantCulture);

    public void Remove(string section, string id) => Section(section).Remove(id);

    public List<string> Ids(string section) => [.. Section(section).Select(member => member.Key)];

    public string ToJson(string section) => Section(section).ToJsonString();

    public string ToJson() => root.ToJsonString();

    private static List<JsonProperty> MembersOf(string json)
    {
        try
        {
            var value = JsonElement.Parse(json);
            return value.ValueKind == JsonValueKind.Object ? [.. value.EnumerateObject()] : [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private JsonObject Section(string name) => (root[name] ??= new JsonObject()).AsObject();
}
