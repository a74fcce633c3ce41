/*
 * Runs the content check on a copy of the shipped content, first as it is and then with entries
 * broken on purpose. Break and copy.Edit change the copy by regular expression, and Check returns
 * the exit code, 0 for sound and 1 for faults, with the report. Each test has a copy of its own,
 * so the faults of one do not reach another.
 */
using Korvana.Tests.Content;

namespace Korvana.Tests.Dev;

public sealed class ContentCheckTests : IDisposable
{
    private readonly ContentCopy copy = new();

    [Fact]
    public void TheShippedContentIsSound() => Assert.Equal((0, "The content is sound."), Check());

    /// <summary>
    /// The faults all go in before a single check, so the check has to carry on past the first one
    /// and report the rest.
    /// </summary>
    [Fact]
    public void OneRunNamesTheFileAndEntryOfEveryKindOfFault()
    {
        // Building the array does the editing: each Break changes the copy and returns the place
        // that its message must start with. Replacements use ${1} where a digit follows, since
        // $199998 would be read as a group number. The last two faults come from the edits after
        // the array, whose places are not needed.
        string[] expected =
        [
            Break("enemies", @"^(7),\d+,", "$1,99999,") + ": there is no '99999' in catalogue/fighters.csv",
            Break("fighters", "^47,[^,]+,", "47,kid tavin,") + ": the name 'kid tavin' is also at catalogue/fighters.csv:",
            Break("fighters", "^(653,(?:[^,]*,){7})222 ", "${1}99998 ") + ": there is no '99998' in catalogue/skills.csv",
            Break("fighters", "^(654,(?:[^,]*,){9})54,", "${1}999,") + ": there is no '999' in catalogue/leader-skills.csv",
            Break("skills", @"^(101,[^,]+),\d+,", "$1,30,") + ": Kite Palm is a blow",
            Break("skills", "^(56,[^,]+),0,", "$1,31,") + ": ",
            Break("items", "^115,", "777,") + ": there is no picture Itens/ListaMeus_Itens_777",
            Break("enemies", @"^(60,\d+,[^,]+),\d+,", "$1,20,") + ": enemy 60 is met in the one-to-one",
            Break("enemies", @"^(655,\d+,[^,]+),\d+,", "$1,13,") + ": enemy 655 is met in the one-to-one or the tournament arena",
            "catalogue/enemies.csv: raid: the pool has 15 entries, and its draw needs 16",
            "the duel's healing: item 69 of catalogue/items.csv is spent, but nothing drops or grants it",
        ];
        // Takes enemy 108 out of the raid pool, which leaves the 15 entries that the message
        // counts, one short of a draw.
        Break("enemies", @"^(108,\d+),raid,", "$1,spare,");
        // The lookbehind skips five columns and any numbers before it in the sixth, so only a 69
        // in that list becomes 0. Item 69 is then no longer dropped, though the duel's healing
        // still spends it.
        Break("enemies", @"(?<=^([^,\n]*,){5}[\d ]*)\b69\b", "0");

        var (exitCode, report) = Check();

        Assert.Equal(1, exitCode);
        // Only the expected messages are looked for; further faults caused by the same edits do
        // not fail the test.
        Assert.All(expected, fault => Assert.Contains(fault, report));
    }

    /// <summary>Each table that the tournament and the loader read, with one entry broken.</summary>
    [Fact]
    public void CheckNamesTheBrokenEntryOfEachTournamentAndEnemyTable()
    {
        (string File, string Pattern, string Replacement, string Fault)[] breaks =
        [
            ("screens/tournament.yaml", "516, 516", "516, 99999", "storyTables: 3: there is no '99999' in catalogue/enemies.csv"),
            ("screens/tournament.yaml", "431, 657", "431, 99998", "universeTables: 6: there is no '99998' in catalogue/enemies.csv"),
            ("screens/tournament.yaml", "236, 124", "236, 99997", "christmas: there is no '99997' in catalogue/enemies.csv"),
            ("screens/tournament.yaml", @"\[20, 78\]", "[78, 20]", "oneToOneRanges: place 4: a place draws from its lowest enemy to its highest"),
            ("screens/tournament.yaml", "\"\\.\\.\\.\"", "\"\"", "taunts: 8: a taunt says something"),
            ("screens/tournament.yaml", "ruvels: 350000,", "ruvels: -350000,", "cupPrizes: rank 3: a prize pays something, and nothing below 0"),
            ("screens/tournament.yaml", @"^  - \{ ruvels: 50000000, .*\n", "", "rungPrizes: the ladder pays a prize for each of its 10 rungs"),
            ("screens/enemies.yaml", "^  441:", "  99996:", "legends: 99996: there is no '99996' in catalogue/enemies.csv"),
            ("screens/enemies.yaml", "129: 7000000000", "129: 0", "greatPoints: 129: an enemy's training points are above 0"),
        ];
        // The patterns match the shipped values themselves, such as "516, 516", so a change to
        // those values in the content needs the same change here.
        foreach (var (file, pattern, replacement, _) in breaks)
        {
            copy.Edit(file, pattern, replacement);
        }

        var (exitCode, report) = Check();

        Assert.Equal(1, exitCode);
        // Each message must carry both the file and the place within it, such as the rank or the
        // enemy's code, since a bare file name would not lead to the entry.
        Assert.All(breaks, broken => Assert.Contains($"{broken.File}: {broken.Fault}", report));
    }

    public void Dispose() => copy.Dispose();

    /// <summary>Edits a catalogue table of the copy and returns the place of the first edit.</summary>
    private string Break(string table, string pattern, string replacement) => copy.Edit($"catalogue/{table}.csv", pattern, replacement);

    private (int ExitCode, string Report) Check()
    {
        var output = new StringWriter();
        // The tuple is evaluated from left to right, so Run has filled the output before it is
        // read; the other way round the report would be empty.
        return (ContentCheck.Run(copy.Folder, output), output.ToString().Trim());
    }
}
