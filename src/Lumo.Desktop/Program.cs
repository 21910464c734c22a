using Lumo.Desktop;

WindowsTerminal.Attach();
return LaunchOptions.Parse(args, DesktopGame.Play);
