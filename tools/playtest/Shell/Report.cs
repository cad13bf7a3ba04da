using System.Text.Json;

namespace Skirmline.Playtest;

/// <summary>The one line of JSON with which every command ends.</summary>
internal static class Report
{
    private static readonly JsonSerializerOptions Format =
        new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <summary>Prints the members of <paramref name="figures"/> in snake case and returns the exit code.</summary>
    public static int Print(object figures, bool succeeded)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
        return succeeded ? 0 : 1;
    }
}
