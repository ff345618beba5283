/*
 * Hands the arguments to Launcher and returns its exit code.
 */
using Desktop;

return Launcher.Run(args);
