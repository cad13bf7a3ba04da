/*
 * Deserializes a request's JSON body into the type that its handler expects, with a depth limit
 * and a string check of its own on top of the shared options. Failures of parsing leave as one
 * Refusal, which BackendService turns into a reply.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skirmline.Server.Backend;

/// <summary>Reads requests, refusing whatever is not exactly the expected shape.</summary>
internal static class RequestReader
{
    public const int MaxBytes = 256 * 1024;

    private const int MaxDepth = 16;

    private static readonly JsonSerializerOptions Options = new(BackendJson.Options)
    {
        MaxDepth = MaxDepth,
        Converters = { new StorableText() },
    };

    public static T Read<T>(byte[] body)
    {
        try
        {
            // The JSON literal null is valid JSON but yields no object, so it is refused like
            // broken JSON.
            return JsonSerializer.Deserialize<T>(body, Options) ?? throw new JsonException();
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            throw Refusal.Invalid("The request is not well formed.");
        }
    }

    /// <summary>Not every database can hold the zero character.</summary>
    private sealed class StorableText : JsonConverter<string>
    {
        /// <summary>
        /// GetString throws InvalidOperationException for a token that is not a string, one of the
        /// types that the outer Read turns into a refusal.
        /// </summary>
        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } text && !text.Contains('\0') ? text : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}
