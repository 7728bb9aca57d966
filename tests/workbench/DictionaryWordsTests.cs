namespace Vorlik.Tests;

public sealed class DictionaryWordsTests
{
    // The words that a reader sees, and the marks between them left out.
    [Theory]
    [InlineData("zh", "冒泡的东西。而且违法。", "冒泡|的|东西|而且|违法")]
    [InlineData("ja", "「ヒント」で道がわかる。", "ヒント|で|道|が|わかる")]
    public void The_dictionary_parts_a_text_into_its_words(string language, string text, string words)
    {
        var found = DictionaryWords.Of(text, language).Select(word => text[word]);
        Assert.Equal(words, string.Join('|', found));
    }
}
