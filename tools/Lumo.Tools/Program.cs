using System.CommandLine;

var root = new RootCommand("Tools for making and checking Lumo Zandria.");
return root.Parse(args).Invoke();
