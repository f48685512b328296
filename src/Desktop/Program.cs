using Marrowfield.Desktop;

return DesktopHost.Run(TitleScreen.Definition);
