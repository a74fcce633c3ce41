using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Korvana.Game.Core;

/// <summary>The values of the packaged settings.json, overridden key by key by the one in the data folder.</summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    /// <summary>How many { and [ may be open inside each other; the settings need two.</summary>
    private const int Deepest = 64;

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
        var own = new Source(package.PathOf(FileName), Packaged: true);
        var settings = Read(own) ?? [];
        Fit(settings, own);

        var path = Path.Combine(dataFolder, FileName);
        var mine = new Source(path, Packaged: false);

        // A file that holds nothing, or only comments, holds no settings, as if there were none.
        if (Path.Exists(path) && Read(mine) is { } overrides)
        {
            Override(settings, overrides, mine);
        }

        return Fit(settings, mine);
    }

    /// <summary>Reads a settings file, or refuses it in words that say where it is wrong and what to do.</summary>
    /// <returns>Its settings, or null if it holds none.</returns>
    private static JsonObject? Read(Source file)
    {
        if (Directory.Exists(file.Path))
        {
            throw file.Refuse($"{file.Title} is a folder, not a file", "Move it out of the data folder to play with the game's own settings");
        }

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file.Path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw file.Refuse($"{file.Title} is missing", "Put it back, or play with the game's own settings");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw file.Refuse(
                $"{file.Title} could not be read ({error.Message})", "Make it readable, or move it out of the data folder to play with the game's own settings");
        }

        try
        {
            return Parse(Decode(bytes));
        }
        catch (FormatException error)
        {
            throw file.Refuse($"{file.Title} {error.Message}", "Mend it there, or move it out of the data folder to play with the game's own settings");
        }
    }

    /// <summary>The text of the file: UTF-8, or UTF-16 or UTF-32 if a byte order mark at its start says so.</summary>
    /// <exception cref="FormatException">The bytes are no UTF-8.</exception>
    private static string Decode(byte[] bytes)
    {
        var utf8 = bytes.AsSpan();
        if (utf8.StartsWith((byte[])[0xFF, 0xFE]) || utf8.StartsWith((byte[])[0xFE, 0xFF]) || utf8.StartsWith((byte[])[0, 0, 0xFE, 0xFF]))
        {
            using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
            return reader.ReadToEnd();
        }

        if (utf8.StartsWith(Encoding.UTF8.Preamble))
        {
            utf8 = utf8[Encoding.UTF8.Preamble.Length..];
        }

        var text = new char[utf8.Length];
        if (Utf8.ToUtf16(utf8, text, out var read, out var written, replaceInvalidSequences: false) != OperationStatus.Done)
        {
            var (line, column, _) = Place(utf8, read);
            throw new FormatException($"is not UTF-8 text: the byte at line {line}, column {column} is no character in it, so save the file again as UTF-8");
        }

        return new string(text, 0, written);
    }

    /// <summary>Reads the text as one JSON object, or says where it is broken.</summary>
    /// <returns>The object, or null if the text is blank or holds only comments.</returns>
    /// <exception cref="FormatException">The text is not one JSON object.</exception>
    private static JsonObject? Parse(string json)
    {
        var utf8 = Encoding.UTF8.GetBytes(json);
        JsonNode? node;
        try
        {
            if (!Check(utf8))
            {
                return null;
            }

            node = JsonNode.Parse(utf8, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = Deepest });
        }
        catch (JsonException error)
        {
            var (line, column, atEnd) = Place(utf8, Offset(utf8, error));
            var what = atEnd
                ? "the text ends before every { and [ in it is closed"
                : "a quote, comma, colon or bracket is missing or out of place there";
            throw new FormatException($"is broken at line {line}, column {column}: {what}");
        }

        return node as JsonObject ?? throw new FormatException("does not hold its settings between one pair of { and }");
    }

    /// <summary>Reads the text through once for what the parser would not say where: a key given twice in one group, nesting too deep, or half a character.</summary>
    /// <returns>Whether the text holds anything but blanks and comments.</returns>
    /// <exception cref="FormatException">One of those is there.</exception>
    /// <exception cref="JsonException">The text is no JSON.</exception>
    private static bool Check(ReadOnlySpan<byte> utf8)
    {
        if (utf8.Trim(" \t\r\n"u8).IsEmpty)
        {
            return false;
        }

        var reader = new Utf8JsonReader(
            utf8, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Allow, AllowTrailingCommas = true, MaxDepth = Deepest + 1 });
        var open = new Stack<(string Name, HashSet<string>? Keys)>();
        var (key, holds) = ("", false);
        while (reader.Read())
        {
            holds |= reader.TokenType != JsonTokenType.Comment;
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject or JsonTokenType.StartArray:
                    if (reader.CurrentDepth >= Deepest)
                    {
                        var (line, column, _) = Place(utf8, (int)reader.TokenStartIndex);
                        throw new FormatException($"is nested too deep at line {line}, column {column}: more than {Deepest} {{ and [ are open there");
                    }

                    // The game reads its own keys in any capitals, and the keys within a group as they are written.
                    var name = open.TryPeek(out var outer) && outer.Keys is null ? outer.Name : key;
                    var names = open.Count == 0 ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
                    open.Push((name, reader.TokenType == JsonTokenType.StartObject ? new HashSet<string>(names) : null));
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    open.Pop();
                    break;
                case JsonTokenType.PropertyName:
                    var (group, keys) = open.Peek();
                    key = group.Length == 0 ? Text(ref reader, utf8) : $"{group}.{Text(ref reader, utf8)}";
                    if (!keys!.Add(key))
                    {
                        var (line, column, _) = Place(utf8, (int)reader.TokenStartIndex);
                        throw new FormatException($"has the setting \"{key}\" twice, again at line {line}, column {column}: keep one of them");
                    }

                    break;
                case JsonTokenType.String:
                    Text(ref reader, utf8);
                    break;
            }
        }

        return holds;
    }

    /// <summary>The text in quotes where the reader stands.</summary>
    /// <exception cref="FormatException">It holds half of a character.</exception>
    private static string Text(ref Utf8JsonReader reader, ReadOnlySpan<byte> utf8)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            var (line, column, _) = Place(utf8, (int)reader.TokenStartIndex);
            throw new FormatException(
                $"is broken at line {line}, column {column}: the text in quotes there holds half of a character, a \\u code from D800 to DFFF without its other half");
        }
    }

    /// <summary>Where in the bytes the parser stopped.</summary>
    private static int Offset(ReadOnlySpan<byte> utf8, JsonException error)
    {
        var start = 0;
        for (var line = 0L; line < (error.LineNumber ?? 0) && utf8[start..].IndexOf((byte)'\n') is var next and >= 0; line++)
        {
            start += next + 1;
        }

        return (int)Math.Min(start + (error.BytePositionInLine ?? 0), utf8.Length);
    }

    /// <summary>A place in the bytes as a player counts: line and column from 1, and whether nothing but blanks follows it.</summary>
    private static (int Line, int Column, bool AtEnd) Place(ReadOnlySpan<byte> utf8, int offset)
    {
        var before = utf8[..offset];
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return (before.Count((byte)'\n') + 1, Encoding.UTF8.GetCharCount(before[lineStart..]) + 1, offset >= utf8.TrimEnd(" \t\r\n"u8).Length);
    }

    /// <summary>Deserializes the settings, or says which one the game cannot use.</summary>
    private static Settings Fit(JsonObject settings, Source file)
    {
        try
        {
            return settings.Deserialize<Settings>(Strict)!;
        }
        catch (JsonException error)
        {
            throw Misfit(file, error.Path?.TrimStart('$', '.') ?? "", settings);
        }
    }

    /// <summary>What is wrong with a setting that the file has but the game cannot use, or the first one that it lacks.</summary>
    private static StartException Misfit(Source file, string key, JsonObject settings)
    {
        var properties = typeof(Settings).GetProperties();
        var lacking = properties.FirstOrDefault(property => property.IsDefined(typeof(RequiredMemberAttribute), false)
            && !settings.Any(setting => setting.Key.Equals(property.Name, StringComparison.OrdinalIgnoreCase)));
        if (key.Length == 0 && lacking is not null)
        {
            return file.Refuse($"{file.Title} does not have the setting \"{JsonNamingPolicy.CamelCase.ConvertName(lacking.Name)}\"", "Add it");
        }

        var names = key.Split('.');
        var property = properties.FirstOrDefault(property => property.Name.Equals(names[0], StringComparison.OrdinalIgnoreCase));
        if (property is null)
        {
            return file.Refuse(
                $"{file.Title} has a setting that the game does not know, \"{key}\"", $"Check its spelling against the game's own {FileName}, or remove it");
        }

        var type = names.Length > 1 ? typeof(string) : property.PropertyType;
        var kind = type == typeof(string) ? "a text in quotes"
            : type == typeof(ushort) ? "a whole number from 0 to 65535"
            : type == typeof(bool) ? "true or false"
            : "a group of texts in quotes, between { and }";
        return file.Refuse($"The setting \"{key}\" in {file.Name} must be {kind}", "Correct it, or remove it to keep the game's own");
    }

    private static void Override(JsonObject defaults, JsonObject overrides, Source file, string group = "")
    {
        foreach (var (given, value) in overrides)
        {
            // A setting of the game's own in other capitals is that setting, and is not read as a second one beside it.
            var key = group.Length > 0
                ? given
                : defaults.Select(setting => setting.Key).FirstOrDefault(own => own.Equals(given, StringComparison.OrdinalIgnoreCase)) ?? given;
            if (defaults[key] is JsonObject inner && value is JsonObject part)
            {
                Override(inner, part, file, $"{group}{key}.");
            }
            else
            {
                defaults[key] = value?.DeepClone()
                    ?? throw file.Refuse($"The setting \"{group}{given}\" in {file.Name} is null", "Give it a value, or remove it to keep the game's own");
            }
        }
    }

    /// <summary>A settings file, named as the game names it to the player.</summary>
    /// <param name="Packaged">It came with the game, so the player mends it by installing the game again.</param>
    private sealed record Source(string Path, bool Packaged)
    {
        /// <summary>Its name at the start of a sentence.</summary>
        public string Title => Packaged ? $"The game's own {Path}" : Path;

        /// <summary>Its name within a sentence.</summary>
        public string Name => Packaged ? $"the game's own {Path}" : Path;

        /// <summary>Refuses the start for a problem with this file, with what the player can do about it.</summary>
        public StartException Refuse(string problem, string advice) => new($"{problem}. {(Packaged ? "Install the game again" : advice)}.");
    }
}
