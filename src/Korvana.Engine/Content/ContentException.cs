namespace Korvana.Engine;

/// <summary>A fault in a content file; the message starts with the file and the entry.</summary>
public sealed class ContentException(string place, string problem) : Exception($"{place}: {problem}");
