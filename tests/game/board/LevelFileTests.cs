/*
 * Pins the text form of a level by parsing a fourteen-cell sample and writing it back, then by
 * feeding in broken texts and checking the file name and line at the head of the error.
 */
namespace Vorlik.Tests;

public class LevelFileTests
{
    [Fact]
    public void A_level_is_read_top_row_first_and_written_back_the_same()
    {
        const string text = "solution: RDUL\n=HPeE#%\nOXB$?I.\n";

        var level = LevelFile.Parse(text.ReplaceLineEndings("\r\n"), "a.txt");

        Assert.Equal([13, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 0], level.LevelMap.Cast<int>());
        Assert.Equal([3, 1, 0, 2], level.TurnsInHintPanel.Select(move => (int)move));
        Assert.Equal(text, LevelFile.Write(level));
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("===\n=H=", 1)]
    [InlineData("solution: RX\n=H=", 1)]
    [InlineData("solution: R\n", 2)]
    [InlineData("solution: R\n===\n=H", 3)]
    [InlineData("solution: R\n===\n\n=H=", 3)]
    [InlineData("solution: R\n===\n=H=\n=z=", 4)]
    [InlineData("solution: R\n=H=\n=H=", 3)]
    public void A_malformed_file_is_refused_with_its_name_and_line(string text, int line)
    {
        var error = Assert.Throws<FormatException>(() => LevelFile.Parse(text, "bad.txt"));

        Assert.StartsWith($"bad.txt:{line}: ", error.Message);
    }
}
