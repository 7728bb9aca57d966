/*
 * Writes one level file for each case, runs the replay verb on it and compares the whole output
 * and the status with what is expected.
 */
namespace Vorlik.Tests;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each has a folder of its own, which Dispose
    /// deletes with the file in it.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The first case slides right over the coin to column 3, then down to row 2: hero=2,3 is row
    /// first, with the wall as 0.
    /// </summary>
    [Theory]
    [InlineData("a.txt", "solution: RD\n=====\n=H$.=\n=...=\n=====", " open turns=2 coins=1 hero=2,3")]
    [InlineData("a.txt", "solution: RLL\n=====\n=H?.X\n=====", " won turns=1 coins=0")]
    [InlineData("049.txt", "solution: LRR\n======\n=HP?.=\n======", " lost turns=2 coins=0")]
    [InlineData("8.txt", "solution: R\n=====\n=H.I=\n=====", " won turns=1 coins=0")]
    [InlineData("wide.txt", "solution: R\n======================\n=H...................X\n======================",
        " won turns=1 coins=0")]
    [InlineData("a.txt", "solution: R\n====\n=H*=\n====", ":3: '*' is not a cell symbol")]
    [InlineData("a.txt", "solution: R\n===\n=.=\n===", ":2: the map has no hero")]
    public void A_file_gets_one_line(string name, string text, string report)
    {
        string file = Path.Combine(folder, name);
        File.WriteAllText(file, text);
        var lines = new StringWriter();

        int status = ReplayVerb.Run([file], lines, lines);

        // A report that begins with a colon names a faulty line and goes with status 1; a played
        // level gives 0, even when lost.
        Assert.Equal((file + report, report[0] == ':' ? 1 : 0), (lines.ToString().TrimEnd(), status));
    }
}
