namespace Korvana.Art.Audio;

/// <summary>A file of the music folder; its notation is described in the sound folder's README.</summary>
internal sealed record Song
{
    /// <summary>Beats a minute.</summary>
    public double Tempo { get; init; } = 120;

    /// <summary>Beats a bar.</summary>
    public int Beats { get; init; } = 4;

    /// <summary>The names of the sections, in playing order.</summary>
    public string[] Form { get; init; } = [];

    public Dictionary<string, Section> Sections { get; init; } = [];

    internal sealed record Section
    {
        /// <summary>One chord for each bar.</summary>
        public string Chords { get; init; } = "";

        /// <summary>What each instrument plays. A line shorter than the section is repeated.</summary>
        public Dictionary<string, string> Parts { get; init; } = [];
    }
}
