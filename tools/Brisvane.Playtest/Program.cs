using System.CommandLine;
using Brisvane.Playtest;

var tool = new RootCommand("Plays Brisvane without a window") { PlayCommand.Create(), GenerateCommand.Create() };
return tool.Parse(args).Invoke();
