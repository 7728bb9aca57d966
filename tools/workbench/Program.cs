/*
 * Parses the arguments, runs the verb that they name and returns its status as the exit code; a
 * verb is reachable only through this list.
 */
using System.CommandLine;
using Vorlik.Workbench;

var workbench = new RootCommand("Drives Officer Vorlik without a window.")
{
    new BenchVerb(),
    new BuildingsVerb(),
    new DesignVerb(),
    new LevelsVerb(),
    new LinesVerb(),
    new RecordingsVerb(),
    new ReplayVerb(),
    new ScreensVerb(),
    new SheetsVerb(),
    new StoryVerb(),
    new SoakVerb(),
    new WordsVerb(),
};

return workbench.Parse(args).Invoke();
