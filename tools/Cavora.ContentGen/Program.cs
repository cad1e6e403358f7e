/*
 * Hands the arguments to ContentCommands, whose result becomes the process exit code.
 */
using Cavora.ContentGen;

return ContentCommands.Run(args, Console.Out, Console.Error);
