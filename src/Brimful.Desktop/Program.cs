using Brimful.Desktop;

return LaunchOptions.Run(args, Launcher.Play);
