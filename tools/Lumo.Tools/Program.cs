using System.CommandLine;
using Lumo.Tools;

var root = new RootCommand("Tools for making and checking Lumo Zandria.");
root.Subcommands.Add(new CheckCommand());
root.Subcommands.Add(new PlayCommand());
return root.Parse(args).Invoke();
