using System.CommandLine;

return new RootCommand("Plays Brisvane without a window").Parse(args).Invoke();
