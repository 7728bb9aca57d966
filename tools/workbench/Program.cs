using System.CommandLine;

var workbench = new RootCommand("Drives Officer Vorlik without a window.")
{
};

return workbench.Parse(args).Invoke();
