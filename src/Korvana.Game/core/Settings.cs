using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Korvana.Game.Core;

/// <summary>The values of the packaged settings.json, overridden key by key by the one in the data folder.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public required string LoginUser { get; init; }

    public required string LoginPassword { get; init; }

    /// <summary>The version text that the save file must hold, written backwards.</summary>
    public required string Eita { get; init; }

    public required string TimeServerHost { get; init; }

    public required ushort TimeServerPort { get; init; }

    /// <summary>Closes the welcome message.</summary>
    public required string Signature { get; init; }

    /// <summary>Web addresses by name. One that is empty has no button.</summary>
    public required Dictionary<string, string> Links { get; init; }

    /// <summary>The game service's ids by name.</summary>
    public required Dictionary<string, string> Leaderboards { get; init; }

    public required Dictionary<string, string> Achievements { get; init; }

    /// <summary>The battle screen plays duels, one fighter of the six at a time, in place of the three-fighter battle.</summary>
    public bool DuelBattle { get; init; }

    public static Settings Load(ContentFolder package, string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            var settings = Parse(package.Text(FileName));
            if (File.Exists(path))
            {
                Override(settings, Parse(File.ReadAllText(path)));
            }

            return settings.Deserialize<Settings>(Strict)!;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Could not read {path}: {error.Message}");
        }
    }

    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }) as JsonObject
        ?? throw new JsonException("It must hold one JSON object.");

    private static void Override(JsonObject defaults, JsonObject overrides)
    {
        foreach (var (key, value) in overrides)
        {
            if (defaults[key] is JsonObject group && value is JsonObject part)
            {
                Override(group, part);
            }
            else
            {
                defaults[key] = value?.DeepClone() ?? throw new JsonException($"'{key}' cannot be null.");
            }
        }
    }
}
