/*
 * Sets the C heap's options before the game allocates much, then runs the command line.
 */
using Brimful.Desktop;

NativeHeap.Configure();
return LaunchOptions.Run(args, Launcher.Play);
