/*
 * Runs the desktop host; its result becomes the exit code.
 */
using Cavora.Desktop.Hosting;

return DesktopHost.Run(args);
