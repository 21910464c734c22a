using System.CommandLine;

return new RootCommand("Lumo Zandria, a dollhouse for small children.").Parse(args).Invoke();
