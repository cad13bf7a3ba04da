/*
 * Builds the OpenAPI description of the backend as UTF-8 JSON. It parses a fixed skeleton, then
 * fills in one POST for each entry of the operation table, with JSON Schemas exported from the
 * request and answer types under the backend's own serializer options.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.Json.Schema;

namespace Skirmline.Server.Backend;

/// <summary>Describes the operations in OpenAPI 3.1, from the very types that serve them.</summary>
internal static class OpenApiDocument
{
    private const string Skeleton = """
        {
          "openapi": "3.1.0",
          "info": { "title": "Skirmline backend", "version": "1" },
          "components": { "securitySchemes": { "session": { "type": "http", "scheme": "bearer" } } }
        }
        """;

    /// <summary>
    /// Without this, the exporter would let a type of unknown nullability, such as the root type it
    /// is given, be null as well.
    /// </summary>
    private static readonly JsonSchemaExporterOptions Export = new() { TreatNullObliviousAsNonNullable = true };

    public static byte[] Describe(OperationTable operations)
    {
        var document = JsonNode.Parse(Skeleton)!;
        document["paths"] = new JsonObject(operations.ByPath.Select(
            entry => KeyValuePair.Create(entry.Key, (JsonNode?)new JsonObject { ["post"] = Describe(entry.Value) })));
        return Encoding.UTF8.GetBytes(document.ToJsonString());
    }

    /// <summary>
    /// "session" must match the scheme's name in the skeleton, while an empty list means that no
    /// login is needed.
    /// </summary>
    private static JsonObject Describe(Operation operation) => new()
    {
        ["operationId"] = operation.Request.Name,
        ["security"] = JsonNode.Parse(operation.NeedsSession ? """[{ "session": [] }]""" : "[]"),
        ["requestBody"] = Body(operation.Request),
        ["responses"] = new JsonObject { ["200"] = Body(operation.Answer), ["4XX"] = Body(typeof(BackendError)) },
    };

    private static JsonObject Body(Type type) => new()
    {
        ["description"] = type.Name,
        ["content"] = new JsonObject { ["application/json"] = new JsonObject { ["schema"] = SchemaOf(type) } },
    };

    private static JsonNode SchemaOf(Type type) => BackendJson.Options.GetJsonSchemaAsNode(type, Export);
}
