/*
 * Rewrites the Chinese and Japanese tables in place with fresh line-break marks; WordMarks does
 * the marking and names the tables.
 */
using System.CommandLine;

namespace Vorlik.Workbench;

sealed class WordsVerb : Command
{
    public WordsVerb()
        : base("words", "Marks where a line may end between the words of the Chinese and Japanese texts.")
    {
        var folder = new Argument<string>("DIR") { Description = "content/text" };
        Add(folder);
        SetAction(line =>
        {
            string root = line.GetValue(folder)!;
            foreach (var (table, language) in WordMarks.Tables)
            {
                // Names come from the language's main table, so consent/zh-Hant is marked with
                // those of zh.json.
                var names = WordMarks.NamesIn(File.ReadAllText(Path.Combine(root, $"{language}.json")));
                string path = Path.Combine(root, $"{table}.json");
                File.WriteAllText(path, WordMarks.Written(File.ReadAllText(path), language, names));
            }
        });
    }
}
