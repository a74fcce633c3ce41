using System.Text;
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
        JsonObject settings;
        try
        {
            settings = Parse(package.Text(FileName));
        }
        catch (FormatException error)
        {
            throw new StartException($"The game's own {package.PathOf(FileName)} {error.Message}. Install the game again.");
        }

        var path = Path.Combine(dataFolder, FileName);
        string text;
        try
        {
            text = File.Exists(path) ? File.ReadAllText(path) : "";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                $"{path} could not be read ({error.Message}). Make it readable, or move it out of the data folder to play with the game's own settings.");
        }

        // A file that holds nothing, or only comments, holds no settings, as if there were none.
        try
        {
            if (!HoldsNothing(text))
            {
                Override(settings, Parse(text), path);
            }
        }
        catch (FormatException error)
        {
            throw new StartException($"{path} {error.Message}. Mend it there, or move it out of the data folder to play with the game's own settings.");
        }

        try
        {
            return settings.Deserialize<Settings>(Strict)!;
        }
        catch (JsonException error)
        {
            throw new StartException(Misfit(path, error.Path?.TrimStart('$', '.') ?? ""));
        }
    }

    /// <summary>Reads the text as one JSON object, or says where it is broken.</summary>
    /// <exception cref="FormatException">The text is not one JSON object.</exception>
    private static JsonObject Parse(string json)
    {
        JsonNode? node;
        try
        {
            node = JsonNode.Parse(json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException error)
        {
            var (line, column, atEnd) = Place(json, error);
            var what = atEnd
                ? "the text ends before every { and [ in it is closed"
                : "a quote, comma, colon or bracket is missing or out of place there";
            throw new FormatException($"is broken at line {line}, column {column}: {what}");
        }

        return node as JsonObject ?? throw new FormatException("does not hold its settings between one pair of { and }");
    }

    /// <summary>Whether the text is blank or holds only comments.</summary>
    private static bool HoldsNothing(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            return true;
        }

        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json), new JsonReaderOptions { CommentHandling = JsonCommentHandling.Allow });
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.Comment)
                {
                    return false;
                }
            }

            return true;
        }
        catch (JsonException)
        {
            // Broken, which the parser then says where.
            return false;
        }
    }

    /// <summary>Where the parser stopped, as a player counts: line and column from 1, and whether that is the end of the text.</summary>
    private static (int Line, int Column, bool AtEnd) Place(string json, JsonException error)
    {
        var lines = json.Split('\n');
        var line = (int)(error.LineNumber ?? 0);
        var bytes = Encoding.UTF8.GetBytes(lines.ElementAtOrDefault(line) ?? "");
        var column = Encoding.UTF8.GetCharCount(bytes, 0, (int)Math.Min(error.BytePositionInLine ?? 0, bytes.Length));
        return (line + 1, column + 1, lines.Take(line).Sum(before => before.Length + 1) + column >= json.TrimEnd().Length);
    }

    /// <summary>What is wrong with a setting that the file has but the game cannot use.</summary>
    private static string Misfit(string path, string key)
    {
        var names = key.Split('.');
        var property = typeof(Settings).GetProperties().FirstOrDefault(property => property.Name.Equals(names[0], StringComparison.OrdinalIgnoreCase));
        if (property is null)
        {
            return $"{path} has a setting that the game does not know, \"{key}\". Check its spelling against the game's own {FileName}, or remove it.";
        }

        var type = names.Length > 1 ? typeof(string) : property.PropertyType;
        var kind = type == typeof(string) ? "a text in quotes"
            : type == typeof(ushort) ? "a whole number from 0 to 65535"
            : type == typeof(bool) ? "true or false"
            : "a group of texts in quotes, between { and }";
        return $"The setting \"{key}\" in {path} must be {kind}. Correct it, or remove it to keep the game's own.";
    }

    private static void Override(JsonObject defaults, JsonObject overrides, string path, string group = "")
    {
        foreach (var (key, value) in overrides)
        {
            if (defaults[key] is JsonObject inner && value is JsonObject part)
            {
                Override(inner, part, path, $"{group}{key}.");
            }
            else
            {
                defaults[key] = value?.DeepClone()
                    ?? throw new StartException($"The setting \"{group}{key}\" in {path} is null. Give it a value, or remove it to keep the game's own.");
            }
        }
    }
}
