/*
 * Sends malformed requests to every operation that the server's own OpenAPI description lists, and
 * accepts any answer below 500. Whole bodies are spoilt first, then one member at a time while
 * Plausible fills in the others from the schema. New operations are covered as soon as the
 * description includes them.
 */
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Skirmline.Server.Backend.Tests;

public abstract partial class BackendBehaviour
{
    /// <summary>
    /// These are raw JSON texts, pasted unquoted into the body. Among them are a NUL character,
    /// lone surrogates, an overlong string, a number too large for an integer, and an object with a
    /// repeated key.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null", "\"\"", "\"a\\u0000bcdefgh\"", "\"\\ud800abcdefgh\"", $"\"{new string('x', 40_000)}\"", "-1", "1e99",
        "[null]", """{"id":null}""", """{"a":1,"a":2}""", """{"a":"\ud800"}""", """{"\ud800":1}""",
        """{"userDataKeys":[null]}""",
    ];

    /// <summary>Spoils each member of each described operation in turn, keeping the others plausible.</summary>
    [Fact]
    public async Task No_bad_request_is_a_fault_of_the_server()
    {
        var ann = await Guest("ann");
        var clan = (await ann.Does(new CreateGroupRequest("Wolves"))).Group;
        using var http = new HttpClient { BaseAddress = Host.Address.Root };
        http.DefaultRequestHeaders.Authorization = new("Bearer", ann.Login.SessionToken);
        var paths = (await http.GetFromJsonAsync<JsonObject>("/openapi/v1.json"))!["paths"]!.AsObject();
        // Guards against a description without paths, with which the loop would check nothing and
        // pass.
        Assert.Contains("/v1/catalogue/purchase", paths.Select(entry => entry.Key));

        // False sorts before true, so paths ending in delete come last and do not take the clan
        // away from the others.
        foreach (var (path, item) in paths.OrderBy(entry => entry.Key.EndsWith("delete")))
        {
            var schema = item!["post"]!["requestBody"]!["content"]!["application/json"]!["schema"]!;
            var members = schema["properties"]?.AsObject() ?? [];
            foreach (string body in new[] { "", "{", "null", "[]", new string(' ', 300_000) })
            {
                Assert.InRange(await Post(path, body), 400, 499);
            }

            foreach (var (spoilt, odd) in members.SelectMany(_ => OddValues, (member, odd) => (member.Key, odd)))
            {
                // An odd value can be valid for some member, so success is allowed here, unlike
                // for the broken bodies above.
                var fields = members.Select(it => $"\"{it.Key}\":{(it.Key == spoilt ? odd : Plausible(it.Value!))}");
                Assert.InRange(await Post(path, $"{{{string.Join(',', fields)}}}"), 200, 499);
            }

            Clock.Now += TimeSpan.FromMinutes(5);
        }

        Assert.InRange(await Post("/v1/nothing", "{}"), 400, 499);

        // ToJsonString keeps the quotes, hence the quoted patterns. A type given as a list, such
        // as string or null, falls through to null.
        string Plausible(JsonNode schema) => schema["type"]!.ToJsonString() switch
        {
            "\"integer\"" => "1",
            "\"boolean\"" => "true",
            "\"object\"" => $$"""{"id":"{{clan.Id}}","type":"group"}""",
            "\"string\"" => "\"plausibletxt\"",
            _ => "null",
        };

        async Task<int> Post(string path, string body)
        {
            // The client asks before it sends the body, so a refusal of the 300,000 blanks arrives
            // as a reply and not as a broken connection.
            using var request = new HttpRequestMessage(HttpMethod.Post, path) { Headers = { ExpectContinue = true } };
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
            using var reply = await http.SendAsync(request);
            if (!reply.IsSuccessStatusCode)
            {
                // Every refusal must also be readable as a BackendError with a message.
                Assert.NotEmpty(BackendJson.Read<BackendError>(await reply.Content.ReadAsByteArrayAsync()).Message);
            }

            return (int)reply.StatusCode;
        }
    }
}
