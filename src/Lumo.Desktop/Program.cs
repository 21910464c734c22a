using Lumo.Desktop;

// The game asking itself, in a process of its own, what GL draws with here.
if (args is [GlProbe.Option])
    return GlProbe.Answer(Console.Out);
WindowsTerminal.Attach();
return LaunchOptions.Parse(args, DesktopGame.Play);
