using Lumo.Desktop;

return LaunchOptions.Parse(args, DesktopGame.Play);
