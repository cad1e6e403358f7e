/*
 * Passes the arguments and console streams on and returns the exit code.
 */
using Cavora.Cli;

return CavoraCli.Run(args, Console.Out, Console.Error);
