using System.Collections.Concurrent;
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Korvana.Engine;

/// <summary>The text files that a designer edits. Each is read once and must be treated as read-only. Thread-safe.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<(string File, Type Type), object> loaded = new();

    /// <summary>The content that was packaged beside the program.</summary>
    public static ContentFolder Packaged { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string Root { get; } = root;

    public string PathOf(string file) => Path.Combine(Root, file);

    public string Text(string file) => File.Exists(PathOf(file))
        ? File.ReadAllText(PathOf(file))
        : throw new ContentException(file, "the file is missing");

    /// <summary>Reads a YAML file whose camelCase keys are the properties of <typeparamref name="T"/>.</summary>
    public T Yaml<T>(string file)
        where T : notnull => Once(file, () =>
    {
        try
        {
            return new DeserializerBuilder()
                .WithNamingConvention(CamelCaseNamingConvention.Instance)
                .WithCaseInsensitivePropertyMatching()
                .WithDuplicateKeyChecking()
                .Build()
                .Deserialize<T>(Text(file));
        }
        catch (YamlException error)
        {
            throw new ContentException($"{file}:{error.Start.Line}", error.GetBaseException().Message);
        }
    });

    /// <summary>Reads a CSV file with a header line; lines that start with # are comments.</summary>
    public IReadOnlyList<ContentRow> Table(string file) => Once(file, () =>
    {
        var format = new CsvConfiguration(CultureInfo.InvariantCulture) { AllowComments = true, TrimOptions = TrimOptions.Trim };
        using var parser = new CsvParser(new StringReader(Text(file)), format);
        var rows = new List<ContentRow>();
        var columns = parser.Read() ? parser.Record!.Index().ToDictionary(column => column.Item, column => column.Index) : [];
        while (parser.Read())
        {
            rows.Add(new ContentRow($"{file}:{parser.RawRow}", columns, parser.Record!));
        }

        return rows;
    });

    /// <summary>Builds something from a file, such as an index of its rows, once.</summary>
    public T Once<T>(string file, Func<T> build)
        where T : notnull => (T)loaded.GetOrAdd((file, typeof(T)), _ => build());
}
