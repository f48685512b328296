/*
 * Runs the application's definition in a desktop window and returns the host's exit code.
 */
using Marrowfield.Desktop;
using Marrowfield.Scenes;

return DesktopHost.Run(MarrowfieldApp.Define());
