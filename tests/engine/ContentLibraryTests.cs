/*
 * Keeps the path that was asked for in the error when a content file is missing.
 */
using Vorlik.Game;

namespace Vorlik.Tests;

public class ContentLibraryTests
{
    [Fact]
    public void A_missing_file_is_named_in_the_error()
    {
        var error = Assert.Throws<FileNotFoundException>(() => GameContent.Files.Open("art/nothing.svg"));

        Assert.Contains("art/nothing.svg", error.Message);
    }
}
