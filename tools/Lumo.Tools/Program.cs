/*
 * Gathers the tool's verbs under one root command, parses the arguments and returns the exit code
 * of the verb that ran as that of the process.
 */
using System.CommandLine;
using Lumo.Tools;

var root = new RootCommand("Tools for making and checking Lumo Zandria.");
root.Subcommands.Add(new CheckCommand());
root.Subcommands.Add(new BakeCommand());
root.Subcommands.Add(new PlayCommand());
root.Subcommands.Add(new SoakCommand());
root.Subcommands.Add(new ShotCommand());
root.Subcommands.Add(new SheetCommand());
root.Subcommands.Add(new SoundsCommand());
root.Subcommands.Add(new BenchCommand());
root.Subcommands.Add(new IconsCommand());
return root.Parse(args).Invoke();
