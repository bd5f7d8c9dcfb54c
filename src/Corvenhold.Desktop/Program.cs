/*
 * Passes the command-line arguments to GameProcess.Run and exits with its result.
 */
using Corvenhold.Desktop;

return GameProcess.Run(args);
